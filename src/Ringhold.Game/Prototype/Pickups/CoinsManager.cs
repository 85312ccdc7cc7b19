namespace Ringhold.Game;

/// <summary>
/// A coin. It is counted when the character touches it, and then clings to the character for a moment.
/// </summary>
public sealed class CoinsManager : ArenaPickup
{
    private const float Speed = 10f;
    private const float ClingSeconds = 0.9f;

    private bool MoveOn;

    public required AudioSource Effect { get; init; }

    protected override void OnFirstFrame() => Effect.Volume = 0.5f;

    protected override void OnUpdate()
    {
        if (MoveOn)
        {
            Arena.Approach(Node, Player.Position, Speed);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            After(0f, () => MoveOn = true);
            Arena.ScorePanel.CoinsInt++;
            Effect.Play();
            FlashingLed(ClingSeconds);
        }
    }
}
