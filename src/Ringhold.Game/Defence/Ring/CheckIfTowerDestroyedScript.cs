namespace Ringhold.Game;

/// <summary>A tower of the ring. It falls when the segments on both of its sides are down.</summary>
public sealed class CheckIfTowerDestroyedScript : Component
{
    public required IReadOnlyList<Barricade> barricadesBesideMe { get; init; }

    protected override void OnCreate()
    {
        foreach (var segment in barricadesBesideMe)
        {
            segment.mustHaveFunctionsOnDisable.Bind(FallIfAlone);
        }
    }

    private void FallIfAlone()
    {
        if (!barricadesBesideMe.Any(segment => segment.IsUp))
        {
            Node.Hide();
        }
    }
}
