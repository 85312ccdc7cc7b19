namespace Ringhold.Game;

/// <summary>Whirls its blades round the core, ever faster and ever wider, for as long as it is out.</summary>
public sealed class SamuraiDrone : Component
{
    /// <summary>The name of its blades, by which enemies look their damage up.</summary>
    public const string BladesName = "Blade Dancer";

    private const float TopAngularVelocity = 3f;

    /// <summary>Seconds between two cuts at one enemy.</summary>
    private const float Tick = 1f;

    /// <summary>What the radii, in units, and the angular velocity gain in a second.</summary>
    private const float Growth = 0.5f;

    private float angle;
    private float AngularVelocity;
    private Vector2 currentRadii;

    public Vector2 InitialRadii { get; init; } = new(6f);

    /// <summary>Radians per second.</summary>
    public float InitialAngularVelocity { get; init; } = 1f;

    public Vector2 CalculateSpiralPosition() => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * currentRadii;

    protected override void OnActivate()
    {
        PlayerStats.SetProjectileDamage(BladesName, PlayerStats.CurrentAttack, Tick, useCloneStringInName: false);
        currentRadii = InitialRadii;
        AngularVelocity = InitialAngularVelocity;
    }

    protected override void OnFirstFrame() => Node.Position = CalculateSpiralPosition();

    protected override void OnFixedStep()
    {
        if (AngularVelocity < TopAngularVelocity)
        {
            AngularVelocity += Growth * Time.Delta;
        }

        currentRadii += new Vector2(Growth * Time.Delta);
        angle += AngularVelocity * Time.Delta;
        Node.Position = Vector2.Lerp(Node.Position, CalculateSpiralPosition(), Time.Delta);
    }
}
