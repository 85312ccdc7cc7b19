namespace Ringhold.Game;

/// <summary>An endless rain of gem sprites across the screen.</summary>
public sealed class dropDowenEffect : ArenaLauncher
{
    private const int PairsPerCycle = 10;

    /// <summary>Pixels to either side.</summary>
    private const int Spread = 490;

    public required Template Diamond { get; init; }

    public required Template DiamondRed { get; init; }

    // A hidden sprite's timer is stopped, so it would fall for ever once it is shown again.
    protected override void OnDeactivate() => Node.Children.ToList().ForEach(gem => gem.Destroy());

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; i < PairsPerCycle; i++)
        {
            Drop(Diamond);
            Drop(DiamondRed);
            yield return Wait.Seconds(0.09f);
        }
    }

    private void Drop(Template gem) =>
        Node.AddChild(gem.Build().Placed(new Vector2(Rng.Cosmetic.Next(-Spread, Spread), 0f)));
}
