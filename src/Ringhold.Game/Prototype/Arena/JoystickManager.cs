/*
 * Turns the stick's direction into the body's velocity on each update, once BooleanManager reports
 * that the game has started. The same update picks the animation and mirrors the character and its
 * gun to the side of the push.
 */
namespace Ringhold.Game;

/// <summary>The arena's character, steered by the stick while the run flag is set.</summary>
public sealed class JoystickManager : Component
{
    public const float GunScale = 0.2446888f;
    public const string Walking = "CharacterBody";
    public const string Standing = "0";

    private bool moving;

    public required movementJoystick joystickMovement { get; init; }

    public required Body rb { get; init; }

    public required Animator anim { get; init; }

    /// <summary>Units per second.</summary>
    public float playerSpeed { get; init; } = 5f;

    public Node? Gun { get; init; }

    protected override void OnUpdate()
    {
        if (!BooleanManager.Instance.GameStart)
        {
            return;
        }

        // Velocity is written at the end of this method, so the animation follows what an earlier
        // update set.
        var state = rb.Velocity == Vector2.Zero ? Standing : Walking;
        if (anim.State != state)
        {
            anim.Play(state);
        }

        var stick = joystickMovement.joystickVec;
        FaceTheStick(MathF.Sign(stick.X));
        if (moving != (stick.Y != 0f))
        {
            moving = !moving;
            Log.Info(moving ? "Move" : "Not Move");
        }

        rb.Velocity = moving ? stick * playerSpeed : Vector2.Zero;
    }

    private void FaceTheStick(int side)
    {
        // A centred or vertical stick keeps the last facing; a scale of 0 would flatten the node.
        if (side == 0)
        {
            return;
        }

        Node.LocalScale = Node.LocalScale with { X = side };
        if (Gun is { Active: true })
        {
            // Facing left gives the gun a scale of (-0.2446888, 0.2446888).
            Gun.LocalScale = new Vector2(side, 1f) * GunScale;
        }
    }
}
