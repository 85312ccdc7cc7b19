namespace Ringhold.Game;

/// <summary>A gift that drifts over its node's box until it is taken, once a day, for an advertisement.</summary>
public sealed class FloatingRewards : Component
{
    private const string floatingKey = "FloatingGiftReward";
    private const string RandomBlueprints = "BPrandom";
    private const float BubbleSize = 170f;

    /// <summary>Pixels per second.</summary>
    private const float movespeed = 100f;

    private readonly Claim claim = new();
    private readonly Body rigidbody = new();

    /// <summary>An id is a currency code, or "BPrandom" for random blueprints.</summary>
    public required IReadOnlyList<ItemOffer> RewardList { get; init; }

    private Node Bubble => rigidbody.Node;

    /// <summary>How far the bubble's middle may be from that of the box.</summary>
    private Vector2 Reach => Vector2.Max(Node.Get<Box>().Rect.Size - new Vector2(BubbleSize), Vector2.One) / 2f;

    private static bool IsDue => CooldownManager.CanPerformAction(floatingKey);

    public void GetRandomReward()
    {
        if (IsDue && !claim.IsPending)
        {
            AdsManager.Ads.ShowAd(Pay);
        }
    }

    protected override void OnCreate()
    {
        var button = new Button();
        button.Clicked.Bind(GetRandomReward);
        Node.AddChild(Ui.Icon("shop/gift-bubble", BubbleSize).Named("Gift").Hidden()
            .With(rigidbody, button, new ButtonAnimator { timeLimit = 0.15f }));
    }

    protected override void OnDeactivate() => Bubble.Hide();

    protected override void OnFixedStep()
    {
        if (IsDue && !Bubble.Active && Node.Get<Box>().Rect.Width > 0f)
        {
            Launch();
        }

        Bubble.Active &= IsDue;
        var (at, velocity) = (Bubble.LocalPosition, rigidbody.Velocity);
        rigidbody.AddImpulse(new Vector2(Bounce(at.X, velocity.X, Reach.X), Bounce(at.Y, velocity.Y, Reach.Y)));
    }

    /// <summary>The impulse that turns the bubble back, if it is past an edge and still moving outwards.</summary>
    private static float Bounce(float position, float speed, float reach) =>
        MathF.Abs(position) > reach && position * speed > 0f ? -2f * speed : 0f;

    private void Launch()
    {
        var (along, side) = (Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Next(2) * 2f - 1f);
        var onEdge = Rng.Cosmetic.Next(2) == 0 ? new Vector2(side, along) : new Vector2(along, side);
        Bubble.LocalPosition = Reach * onEdge;
        Bubble.Show();
        rigidbody.AddImpulse(Maths.Direction(Rng.Cosmetic.Range(0f, 360f)) * movespeed);
    }

    private void Pay()
    {
        if (!IsDue)
        {
            return;
        }

        var gift = Rng.Pick(RewardList);
        var isBlueprints = gift.Id == RandomBlueprints;
        var payout = new Payout().Add(isBlueprints ? nameof(CurrencyType.RB) : gift.Id, gift.Amount);
        claim.Run(
            () =>
            {
                payout.Grant();
                CooldownManager.PerformAction(floatingKey, CooldownManager.OneDay);
            },
            payout.Show,
            message => Log.Error(
                isBlueprints ? "Error adjusting currencies: " + message : "Error adjusting currencies."));
    }

    /// <summary>One thing that the gift may hold.</summary>
    public sealed record ItemOffer(string Id, int Amount);
}
