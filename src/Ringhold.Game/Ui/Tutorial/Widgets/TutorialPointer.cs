namespace Ringhold.Game;

public enum Gesture
{
    Click,

    /// <summary>Hold the button and go round the target.</summary>
    Circle,

    /// <summary>Drag the target up onto the field.</summary>
    DragUp,
}

/// <summary>A hand that shows where to act, and how. It takes no touches.</summary>
public sealed class TutorialPointer : Component
{
    public const float CircleRadius = 270f;
    public const float DragLength = 620f;

    /// <summary>From the middle of the hand's picture to its fingertip.</summary>
    private static readonly Vector2 Fingertip = new(-18f, 76f);

    /// <summary>A screen point; null while there is nothing to point at.</summary>
    public required Func<Vector2?> Target { get; init; }

    public required Gesture Gesture { get; init; }

    public required Node Hand { get; init; }

    public required Node Halo { get; init; }

    /// <summary>Where it points now.</summary>
    public Vector2? Point { get; private set; }

    /// <summary>Near the lower edge the hand comes from above, so that it stays on the screen.</summary>
    public static bool ComesFromAbove(Vector2 point) => point.Y < 200f;

    public static Node Build(Gesture gesture, Func<Vector2?> target)
    {
        var halo = gesture == Gesture.Circle ? Ui.Icon("tutorial/orbit", 600) : Ui.Icon("tutorial/halo", 130);
        var hand = Ui.Picture("tutorial/hand").Size(140, 170);
        return Ui.Box(halo.Hidden(), hand.Hidden()).Named("Pointer")
            .With(new TutorialPointer { Target = target, Gesture = gesture, Hand = hand, Halo = halo });
    }

    protected override void OnDeactivate() => Point = null;

    protected override void OnLateUpdate()
    {
        Point = Target();
        Hand.Active = Halo.Active = Point is not null;
        if (Point is not { } point)
        {
            return;
        }

        var beat = MathF.Abs(MathF.Sin(Time.Now * 4f));
        var finger = point + Gesture switch
        {
            Gesture.Circle => Maths.Direction(Time.Now * -120f) * CircleRadius,
            Gesture.DragUp => Vector2.UnitY * DragLength * Ease.OutQuad.At(Maths.Repeat(Time.Now / 1.4f, 1f)),
            _ => new Vector2(10f, -26f) * beat,
        };

        var side = Gesture == Gesture.Click && ComesFromAbove(point) ? -1f : 1f;
        Hand.LocalRotation = side < 0f ? 180f : 0f;
        Hand.Position = point + (finger - point - Fingertip) * side;
        Halo.Position = point;
        Halo.SetScale(Gesture == Gesture.Circle ? 1f : 0.9f + 0.2f * beat);
    }
}
