namespace Ringhold.Engine;

/// <summary>A value between two ends, shown by a filled image. Disabled, it is a plain bar.</summary>
public sealed class Slider : Control
{
    public required Image Fill { get; init; }

    public Box? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1f;

    /// <summary>Held between the ends.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    }

    /// <summary>The value as a share of the way between the ends.</summary>
    public float Fraction => Max > Min ? Maths.Clamp01((Value - Min) / (Max - Min)) : 0f;

    /// <summary>Raised for every change of the value, by the finger or by code.</summary>
    public Signal<float> Changed { get; } = new();

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPress(Vector2 point) => Follow(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Follow(point);

    protected override void OnCreate() => Show();

    private void Follow(Vector2 point)
    {
        var rect = Node.Get<Box>().ScreenRect;
        var grip = Handle?.ScreenRect.Width ?? 0f;
        Value = Maths.Lerp(Min, Max, (point.X - rect.Min.X - grip / 2f) / (rect.Width - grip));
    }

    private void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.Anchor = new Vector2(Fraction, 0.5f);
    }
}
