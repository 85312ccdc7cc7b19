namespace Ringhold.Game;

/// <summary>Sends in a giant face now and then.</summary>
public sealed class InfinityManager : ArenaLauncher
{
    public required Template Face { get; init; }

    /// <summary>Where a face appears, and its parent.</summary>
    public required Node Pos1 { get; init; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(14f);
        Arena.Copy(Face, Pos1.Position, Node.Rotation, Pos1);
        yield return Wait.Seconds(80f);
    }
}
