namespace Ringhold.Game;

/// <summary>Turns its node while drawing its children ever faster to the middle. Each showing starts afresh.</summary>
public sealed class UISpiralAnimation : Component
{
    private (Node Element, Vector2 Start)[] elements = [];
    private float elapsedTime;

    /// <summary>Seconds until the pull is at its strongest.</summary>
    public float animationDuration { get; init; } = 5f;

    /// <summary>Degrees per second.</summary>
    public float rotationSpeed { get; init; } = 50f;

    /// <summary>The share of the way that an element covers in a frame, at the strongest pull.</summary>
    public float convergenceSpeed { get; init; } = 0.5f;

    protected override void OnFirstFrame() =>
        elements = [.. Node.Children.Select(child => (child, child.LocalPosition))];

    protected override void OnActivate()
    {
        elapsedTime = 0f;
        foreach (var (element, start) in elements)
        {
            element.LocalPosition = start;
        }
    }

    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        Node.LocalRotation += rotationSpeed * Time.Delta;
        var pull = Maths.Clamp01(Maths.Clamp01(elapsedTime / animationDuration) * convergenceSpeed);
        foreach (var (element, _) in elements)
        {
            element.LocalPosition *= 1f - pull;
        }

        elapsedTime = elapsedTime < animationDuration ? elapsedTime : 0f;
    }
}
