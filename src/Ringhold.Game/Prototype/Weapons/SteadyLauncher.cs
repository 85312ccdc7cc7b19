namespace Ringhold.Game;

/// <summary>Launches a copy every so many seconds: the drones, and the thrower of fire gas.</summary>
public sealed class SteadyLauncher(Template shot, Node parent, float seconds) : ArenaLauncher
{
    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(seconds);
        Launch(shot, parent);
    }
}
