namespace Ringhold.Game;

/// <summary>The on-screen stick. It appears wherever the finger goes down.</summary>
public sealed class movementJoystick : Component
{
    private Vector2 joystickTouchPos;

    /// <summary>The knob.</summary>
    public required Node joystick { get; init; }

    public required Node joystickBG { get; init; }

    /// <summary>Holds the knob and the background.</summary>
    public required Node JoystickUi { get; init; }

    /// <summary>Points up when it is not turned; so does the gun.</summary>
    public Node? ArrowDirecteur { get; init; }

    public Node? Gun { get; init; }

    /// <summary>The direction in which the stick is pushed, of length 1, or zero.</summary>
    public Vector2 joystickVec { get; private set; }

    /// <summary>How far the knob goes, in pixels.</summary>
    private float joystickRadius => (joystickBG.Get<Box>().Height ?? 0f) * 0.25f;

    public void PointerDown(Vector2 point)
    {
        JoystickUi.Show();
        Canvases.LayOut();
        joystick.Position = joystickBG.Position = joystickTouchPos = point;
    }

    public void Drag(Vector2 point)
    {
        joystickVec = (point - joystickTouchPos).Normalized();
        joystick.Position = joystickTouchPos.MoveTowards(point, joystickRadius);
        JoystickUi.Show();
    }

    public void PointerUp()
    {
        joystickVec = joystick.LocalPosition = joystickBG.LocalPosition = Vector2.Zero;
        JoystickUi.Hide();
    }

    protected override void OnUpdate()
    {
        var angle = MathF.Atan2(-joystickVec.X, joystickVec.Y) * Maths.RadiansToDegrees;
        ArrowDirecteur?.Active = joystickVec != Vector2.Zero;
        ArrowDirecteur?.Rotation = angle;
        if (Gun is { Active: true })
        {
            Gun.LocalRotation = angle;
        }
    }
}
