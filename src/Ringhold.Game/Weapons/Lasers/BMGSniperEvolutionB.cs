namespace Ringhold.Game;

/// <summary>
/// A beam that nothing stops. It burns for a fixed amount a second, and the damage area along it strikes each enemy
/// that it sweeps over with the gun's own damage.
/// </summary>
public sealed class BMGSniperEvolutionB : Laser
{
    private const int DamagePerSecond = 100;

    /// <summary>The outline that is stretched along the beam.</summary>
    public required BoxCollider Reach { get; init; }

    public override void UpdateLaser()
    {
        Stretch();
        var length = Reach.Node.ToLocal(lineRenderer.Points[1]).X;
        Reach.Size = Reach.Size with { X = length };
        Reach.Offset = new Vector2(length / 2f, 0f);
    }

    protected override void OnActivate()
    {
        Reach.Node.Get<DestroyItems>().damage = damage;
        damage = DamagePerSecond;
        Ignite();
    }
}
