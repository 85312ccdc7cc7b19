namespace Ringhold.Game;

/// <summary>The green protector, which lays circling points.</summary>
public sealed class ProtectedGreen : ArenaLauncher
{
    public required Template Rotatore { get; init; }

    public required Node Points { get; init; }

    /// <summary>Holds the points back.</summary>
    public bool UpdateFixe { get; set; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.Seconds(0.4f);
        if (!UpdateFixe)
        {
            Launch(Rotatore, Points);
        }
    }
}
