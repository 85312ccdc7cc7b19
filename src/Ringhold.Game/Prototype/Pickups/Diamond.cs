/*
 * Moves a pickup in two phases, steered by two flags. A collider tagged for road detection sets
 * FollowPlayer, and the fixed steps then push the node up; BackPoint clears StartMove, which ends
 * the push and lets the late update draw the node to the character.
 */
namespace Ringhold.Game;

/// <summary>Lies still until the character is near; then it hops up and flies into the character.</summary>
public sealed class Diamond : ArenaPickup
{
    private const float HopForce = 15f;
    private const float HopSeconds = 0.4f;
    private const float Speed = 15f;
    private const float Worth = 0.15f;
    private const float LingerSeconds = 0.8f;

    private bool FollowPlayer;
    private bool StartMove = true;
    private Body? body;

    public required Template Flasher { get; init; }

    public required AudioSource Audio { get; init; }

    protected override void OnFirstFrame() => Audio.Volume = 0.5f;

    protected override void OnFixedStep()
    {
        if (!BooleanManager.Instance.GameStart || !FollowPlayer || !StartMove)
        {
            return;
        }

        // The body is missing only on the first step of the hop, so this also starts the timer
        // just once.
        if (body is null)
        {
            body = Node.Add(new Body());
            After(HopSeconds, BackPoint);
        }

        body.AddForce(Node.Up * HopForce);
    }

    protected override void OnLateUpdate()
    {
        if (BooleanManager.Instance.GameStart && !StartMove)
        {
            Arena.Approach(Node, Player.Position, Speed);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Or-ed, so that a later touch by some other collider does not clear it.
        FollowPlayer |= other.Tag == Arena.RoadDetections;
        if (other.Tag == Tags.Player)
        {
            GameManager.Instance.ValureLevel += Worth;
            Arena.Copy(Flasher, Node.Position, Node.Rotation);
            Audio.Play();
            After(LingerSeconds, Node.Destroy);
        }
    }

    private void BackPoint() => StartMove = false;
}
