namespace Ringhold.Game;

public enum Gesture
{
    Click,

    /// <summary>Hold the button and go round the target.</summary>
    Circle,

    /// <summary>Drag the target up onto the field.</summary>
    DragUp,
}

/// <summary>The side of its target on which the hand of a click lies, pointing at it.</summary>
public enum HandSide
{
    Below,
    Above,
    Right,
    Left,
}

/// <summary>Where a hand points, in screen pixels.</summary>
/// <param name="Point">Where the fingertip rests, on what it points at.</param>
/// <param name="Target">What it points at, which is to be seen whole: the hand lies beside it.</param>
/// <param name="Side">Where the hand lies.</param>
public readonly record struct Aim(Vector2 Point, Rect Target, HandSide Side = HandSide.Below)
{
    /// <summary>At a point on something of no known size.</summary>
    public static Aim At(Vector2 point) => new(point, new Rect(point, point));

    /// <summary>Where the hand of a click lies, through the whole of its poke.</summary>
    public Rect Hand => TutorialPointer.HandAt(Point, Side);
}

/// <summary>A hand that shows where to act, and how. It takes no touches.</summary>
public sealed class TutorialPointer : Component
{
    public const float CircleRadius = 270f;
    public const float DragLength = 620f;

    /// <summary>Pixels from what the hand points at to the frame about it, and how much farther it beats out.</summary>
    public const float FrameMargin = 12f;
    public const float FrameBeat = 8f;

    private static readonly Vector2 HandSize = new(140f, 170f);

    /// <summary>From the middle of the hand's picture to its fingertip, as it points up.</summary>
    private static readonly Vector2 Fingertip = new(-18f, 76f);

    /// <summary>How far the hand of a click moves as it pokes, as it points up.</summary>
    private static readonly Vector2 Poke = new(10f, -26f);

    /// <summary>A screen point; null while there is nothing to point at.</summary>
    public required Func<Aim?> Target { get; init; }

    public required Gesture Gesture { get; init; }

    public required Node Hand { get; init; }

    /// <summary>A ring about the point, for what has no size of its own.</summary>
    public required Node Halo { get; init; }

    /// <summary>A frame about what the hand points at, which leaves it in view.</summary>
    public required Node Frame { get; init; }

    /// <summary>Where it points now. It is taken before the late updates, which may lay things out around it.</summary>
    public Aim? Aim { get; private set; }

    public Vector2? Point => Aim?.Point;

    /// <summary>Where the hand of a click lies through the whole of its poke, its fingertip at that point.</summary>
    public static Rect HandAt(Vector2 point, HandSide side)
    {
        var turn = Turn(side);
        var rest = point - Fingertip.Rotated(turn);
        var poked = rest + Poke.Rotated(turn);
        var size = side is HandSide.Right or HandSide.Left ? new Vector2(HandSize.Y, HandSize.X) : HandSize;
        return new Rect(Vector2.Min(rest, poked) - size / 2f, Vector2.Max(rest, poked) + size / 2f);
    }

    public static Node Build(Gesture gesture, Func<Vector2?> target) =>
        Build(gesture, () => target() is { } point ? Game.Aim.At(point) : null);

    public static Node Build(Gesture gesture, Func<Aim?> target)
    {
        var halo = gesture == Gesture.Circle ? Ui.Icon("tutorial/orbit", 600) : Ui.Icon("tutorial/halo", 130);
        var frame = Ui.Picture("ui/frame").Tinted(Theme.Gold);
        var hand = Ui.Picture("tutorial/hand").Size(HandSize.X, HandSize.Y);
        return Ui.Box(halo.Hidden(), frame.Hidden(), hand.Hidden()).Named("Pointer").With(new TutorialPointer
        {
            Target = target,
            Gesture = gesture,
            Hand = hand,
            Halo = halo,
            Frame = frame,
        });
    }

    protected override void OnDeactivate() => Aim = null;

    protected override void OnUpdate() => Aim = Target();

    protected override void OnLateUpdate()
    {
        var framed = Aim is { Target.Size: { X: > 0f, Y: > 0f } } && Gesture == Gesture.Click;
        Hand.Active = Aim is not null;
        Halo.Active = Hand.Active && !framed;
        Frame.Active = Hand.Active && framed;
        if (Aim is not { Point: var point } aim)
        {
            return;
        }

        var beat = MathF.Abs(MathF.Sin(Time.Now * 4f));
        var turn = Gesture == Gesture.Click ? Turn(aim.Side) : 0f;
        var finger = Gesture switch
        {
            Gesture.Circle => Maths.Direction(Time.Now * -120f) * CircleRadius,
            Gesture.DragUp => Vector2.UnitY * DragLength * Ease.OutQuad.At(Maths.Repeat(Time.Now / 1.4f, 1f)),
            _ => (Poke * beat).Rotated(turn),
        };

        Hand.LocalRotation = turn;
        Hand.Position = point + finger - Fingertip.Rotated(turn);
        Halo.Position = point;
        Halo.SetScale(Gesture == Gesture.Circle ? 1f : 0.9f + 0.2f * beat);
        // About a control at the screen's edge the frame keeps to the screen, where it is seen whole.
        var frame = Rect.Around(aim.Target.Center, aim.Target.Size + new Vector2(FrameMargin + FrameBeat * beat) * 2f)
            .Intersect(Screen.Bounds);
        Frame.Size(frame.Width, frame.Height).Position = frame.Center;
    }

    /// <summary>Degrees by which the hand, that points up, is turned to lie on that side.</summary>
    private static float Turn(HandSide side) => side switch
    {
        HandSide.Above => 180f,
        HandSide.Right => 90f,
        HandSide.Left => -90f,
        _ => 0f,
    };
}
