/*
 * Waits two seconds in each pass of Cycle, throws one cup and then three more, and ends with five
 * seconds of rest.
 */
namespace Ringhold.Game;

/// <summary>Throws four fire cups, frames apart, so that a circling target scatters them.</summary>
public sealed class RanshoneManager : ArenaLauncher
{
    public required Template RanshonePerf { get; init; }

    public required Node LocalisationFrom { get; init; }

    public required Node LocalisationRansh { get; init; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(2f);
        Throw();
        // With the wait inside the loop this makes two waits between the first and second cup, but
        // one between the later ones.
        yield return Wait.EndOfFrame;
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.EndOfFrame;
            Throw();
        }

        yield return Wait.Seconds(5f);
    }

    private void Throw() =>
        Arena.Copy(RanshonePerf, LocalisationFrom.Position, LocalisationFrom.Rotation, LocalisationRansh);
}
