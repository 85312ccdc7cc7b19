namespace Ringhold.Game;

/// <summary>Slides a row of pages sideways, by its value or under the finger.</summary>
public sealed class PageScrollbar : Control
{
    /// <summary>The pages move faster than the finger, so that a short swipe turns one.</summary>
    private const float Leverage = 2f;

    /// <summary>A row that is centred on this node.</summary>
    public required Node Pages { get; init; }

    /// <summary>Pixels from the first page to the last.</summary>
    public required float Length { get; init; }

    /// <summary>From 0, the first page, to 1, the last.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>Raised with 1 for the next page and -1 for the one before.</summary>
    public Signal<int> Wheeled { get; } = new();

    protected override bool TakesWheel => true;

    protected override bool TakesDrag(Vector2 direction) => true;

    protected override void OnDrag(Vector2 point, Vector2 delta) => Value -= delta.X * Leverage / Length;

    protected override void OnWheel(float notches) => Wheeled.Raise(-MathF.Sign(notches));

    protected override void OnLateUpdate() => Pages.LocalPosition = new Vector2((0.5f - Value) * Length, 0f);
}
