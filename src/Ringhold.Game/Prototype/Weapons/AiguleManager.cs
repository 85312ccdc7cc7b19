/*
 * Launches the first needle a second after activation and each later one eleven seconds after the
 * last, 10 plus 1.
 */
namespace Ringhold.Game;

/// <summary>Launches needles.</summary>
public sealed class AiguleManager : ArenaLauncher
{
    public required Template Aigule { get; init; }

    public required Node ContainerAigule { get; init; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(1f);
        Launch(Aigule, ContainerAigule);
        yield return Wait.Seconds(10f);
    }
}
