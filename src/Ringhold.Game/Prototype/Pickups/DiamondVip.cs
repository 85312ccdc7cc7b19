namespace Ringhold.Game;

/// <summary>A gem. It flies at the character as soon as it drops, and is lost if that takes over a second.</summary>
public sealed class DiamondVip : ArenaPickup
{
    private const float Speed = 10f;
    private const float LifeSeconds = 1f;

    /// <summary>What the gem would add to the gauge in this frame: 0 or 1.</summary>
    private int Checking;

    /// <summary>Only a green gem is counted.</summary>
    public bool Green { get; init; }

    protected override void OnFirstFrame() => After(LifeSeconds, Node.Destroy);

    protected override void OnLateUpdate()
    {
        Checking = Rng.Range(0, 2);
        Arena.Approach(Node, Player.Position, Speed);
        if (!UIManager.Instance.MapReady)
        {
            Node.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
        {
            return;
        }

        GameManager.Instance.ValureLevel += Checking;
        if (Green)
        {
            Arena.ScorePanel.GemsInt++;
        }

        FlashingLed(linger: 0f);
    }
}
