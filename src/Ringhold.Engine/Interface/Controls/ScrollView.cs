namespace Ringhold.Engine;

/// <summary>A window on content that is dragged, flung and wheeled along one axis, and may snap to pages.</summary>
public sealed class ScrollView : Control
{
    private const float PixelsPerNotch = 180f;

    /// <summary>The share of the way to its goal that the content covers in a frame.</summary>
    private const float Glide = 0.2f;

    /// <summary>How many frames' worth of its last speed a flung list travels on.</summary>
    private const float FlingFrames = 14f;

    private float offset;
    private float goal;
    private float speed;
    private bool held;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child that is anchored at the start of the axis and fits its content along it.</summary>
    public required Box Content { get; init; }

    /// <summary>Pixels from one page to the next; 0 for a list that rests anywhere.</summary>
    public float PageLength { get; init; }

    /// <summary>Raised when a drag, the wheel or <see cref="GoToPage"/> has settled on another page.</summary>
    public Signal<int> PageChanged { get; } = new();

    public int Page { get; private set; }

    /// <summary>Pixels scrolled from the top or the left. Setting it jumps.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            goal = value;
            Move(value);
        }
    }

    /// <summary>The largest offset, as of the last layout.</summary>
    public float Range => MathF.Max(0f, Length(Content.Rect) - Length(Node.Get<Box>().Rect));

    public bool IsMoving => held || offset != goal;

    /// <summary>A finger drags the content.</summary>
    public bool IsHeld => held;

    protected internal override bool TakesWheel => Range > 0f;

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void GlideTo(float target) => goal = target;

    public void GoToPage(int page, bool jump = false)
    {
        Canvases.LayOut();
        var last = Node.ActiveInScene ? Maths.RoundToInt(Range / PageLength) : int.MaxValue;
        var before = Page;
        Page = Math.Clamp(page, 0, last);
        goal = Page * PageLength;
        Move(jump ? goal : offset);
        if (Page != before)
        {
            PageChanged.Raise(Page);
        }
    }

    /// <summary>Brings a node of the content as near to the middle of the window as it can get.</summary>
    public void ScrollTo(Node target, bool jump = false)
    {
        Canvases.LayOut();
        var apart = Node.Get<Box>().Rect.Center - Node.ToLocal(target.Position);
        goal = Math.Clamp(offset + Vector2.Dot(apart, Forward), 0f, Range);
        Move(jump ? goal : offset);
    }

    protected internal override bool TakesDrag(Vector2 direction) =>
        MathF.Abs(direction.Y) > MathF.Abs(direction.X) == (Axis == Axis.Vertical);

    protected internal override void OnDragBegin(Vector2 point) => (held, speed) = (true, 0f);

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        var step = Vector2.Dot(delta, Forward);
        speed = float.Lerp(speed, step, 0.5f);
        var pastAnEnd = offset < 0f || offset > Range;
        Offset += pastAnEnd ? step * 0.3f : step;
    }

    protected internal override void OnDragEnd(Vector2 point)
    {
        held = false;
        goal = offset + speed * FlingFrames;
        if (PageLength > 0f)
        {
            var fling = Math.Clamp(speed * FlingFrames / PageLength, -0.5f, 0.5f);
            GoToPage(Maths.RoundToInt(offset / PageLength + fling));
        }
    }

    protected internal override void OnWheel(float notches)
    {
        if (PageLength > 0f)
        {
            GoToPage(Page - MathF.Sign(notches));
        }
        else
        {
            goal -= notches * PixelsPerNotch;
        }
    }

    protected override void OnActivate() => held = false;

    protected override void OnLateUpdate()
    {
        held &= Pointer.IsDown;
        if (held)
        {
            return;
        }

        if (goal < 0f || goal > Range)
        {
            // The content may have been filled in this very frame.
            Canvases.LayOut();
            goal = Math.Clamp(goal, 0f, Range);
        }

        Move(MathF.Abs(goal - offset) < 0.5f ? goal : float.Lerp(offset, goal, Glide));
    }

    private float Length(Rect rect) => Axis == Axis.Vertical ? rect.Height : rect.Width;

    private void Move(float value)
    {
        offset = value;
        Content.Node.LocalPosition = Forward * value;
    }
}
