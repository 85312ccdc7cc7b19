/*
 * Spends each pass of Cycle on one wall: a second's wait, the launch, then five seconds before the
 * pass ends.
 */
namespace Ringhold.Game;

/// <summary>Launches brick walls.</summary>
public sealed class Brick : ArenaLauncher
{
    public required Template Bricking { get; init; }

    public required Node LocalisationBrick { get; init; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(1f);
        Launch(Bricking, LocalisationBrick);
        yield return Wait.Seconds(5f);
    }
}
