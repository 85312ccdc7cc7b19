namespace Ringhold.Game.Tests;

/// <summary>Gives each test the real game, just started on a new profile, without a window.</summary>
public abstract class GameTest(RigOptions? options = null) : IDisposable
{
    protected Rig Rig { get; } = new(options);

    public void Dispose() => Rig.Dispose();
}
