namespace Ringhold.Game;

/// <summary>Turns its node under a dragging finger, and lets it spin on after a flick. It starts off.</summary>
public sealed class PhysicsBasedRotation : Component
{
    private bool isDragging;
    private Vector2 lastMousePosition;
    private float startTime;

    public PhysicsBasedRotation() => Enabled = false;

    public required Body bottleRigidbody { get; init; }

    /// <summary>The torque impulse of a flick of one screen width a second.</summary>
    public float spinSpeed { get; private set; } = 3f;

    /// <summary>Degrees turned for each pixel dragged.</summary>
    public float smoothTime { get; private set; } = 0.22f;

    /// <summary>Pixels a second that a flick must exceed.</summary>
    public float minimumSwipeVelocity { get; private set; } = 400f;

    public static bool IsPointerOverUIObject() => Canvases.IsPointerOver;

    public bool IsDragging() => isDragging;

    public void UpdateAngularDrag(float value) => bottleRigidbody.AngularDrag = value;

    public void UpdateMinimumVelocity(float value) => minimumSwipeVelocity = value;

    public void UpdateSpinSpeed(float value) => spinSpeed = value;

    public void UpdateSmoothTime(float value) => smoothTime = value;

    protected override void OnDeactivate() => LetGo();

    protected override void OnFixedStep()
    {
        if (BooleanManager.Instance.isGamePaused)
        {
            LetGo();
            return;
        }

        switch (Pointer.Phase)
        {
            // A drag that begins on a card or a button belongs to that.
            case TouchPhase.Began when !IsPointerOverUIObject():
            case TouchPhase.Stationary when isDragging:
                isDragging = true;
                bottleRigidbody.AngularVelocity = 0f;
                lastMousePosition = Pointer.Position;
                startTime = Time.Now;
                break;
            case TouchPhase.Moved when isDragging:
                Node.Rotation += Pointer.Delta.Length() * Sense(Pointer.Delta) * smoothTime;

                // A mouse often reports its release without a move, so a flick counts from before the last one.
                lastMousePosition = Pointer.Position - Pointer.Delta;
                startTime = Time.Now - Time.Delta;
                break;
            case TouchPhase.Ended when isDragging:
                isDragging = false;
                Flick();
                break;
        }
    }

    private void LetGo()
    {
        isDragging = false;
        bottleRigidbody.AngularVelocity = 0f;
    }

    /// <summary>1 when a movement of the finger goes anticlockwise around the node, otherwise -1.</summary>
    private float Sense(Vector2 movement)
    {
        var arm = Pointer.Position - Camera.Main.WorldToScreen(Node.Position);
        return arm.X * movement.Y - arm.Y * movement.X >= 0f ? 1f : -1f;
    }

    private void Flick()
    {
        var seconds = Time.Now - startTime;
        var swipeVelocity = seconds > 0f ? (Pointer.Position - lastMousePosition) / seconds : Vector2.Zero;
        if (swipeVelocity.Length() > minimumSwipeVelocity)
        {
            // The spin carries on the way the drag went, on whichever side of the node that was.
            var strength = MathF.Abs(swipeVelocity.X) + MathF.Abs(swipeVelocity.Y);
            bottleRigidbody.AddTorqueImpulse(Sense(swipeVelocity) * strength * spinSpeed / Screen.Width);
        }
    }
}
