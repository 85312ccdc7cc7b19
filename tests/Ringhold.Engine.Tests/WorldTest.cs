namespace Ringhold.Engine.Tests;

/// <summary>Gives each test a fresh, empty world without a window.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest() => Host = new HeadlessHost(new World(new WorldOptions { Seed = 1 }));

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.World.Dispose();
        Host.ThrowIfFaulted();
    }
}
