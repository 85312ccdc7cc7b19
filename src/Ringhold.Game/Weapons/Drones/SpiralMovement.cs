namespace Ringhold.Game;

/// <summary>Circles the core, a little wider with every turn. After a pause it goes on where it was.</summary>
public sealed class SpiralMovement : MovementScript
{
    private float angle;

    /// <summary>What is moved, if not the node itself.</summary>
    public Node? spiralTarget { get; init; }

    public Vector2 InitialRadii { get; init; } = new(2f, 3f);

    /// <summary>Radians per second.</summary>
    public float AngularVelocity { get; init; } = 1f;

    /// <summary>Its length is added to both radii after each turn.</summary>
    public Vector2 RadiiIncreaseRate { get; init; } = new(0.1f);

    private Node Target => spiralTarget ?? Node;

    public Vector2 CalculateSpiralPosition()
    {
        var circlesCompleted = MathF.Floor(angle / MathF.Tau);
        var currentRadii = InitialRadii + new Vector2(circlesCompleted * RadiiIncreaseRate.Length());
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * currentRadii;
    }

    /// <summary>Goes back to the first turn, so that one run's widening does not reach into the next.</summary>
    public void Rewind() => angle = 0f;

    protected override void OnFirstFrame() => Target.Position = CalculateSpiralPosition();

    protected override void OnFixedStep()
    {
        angle += AngularVelocity * Time.Delta;
        Target.Position = Vector2.Lerp(Target.Position, CalculateSpiralPosition(), Time.Delta);
    }
}
