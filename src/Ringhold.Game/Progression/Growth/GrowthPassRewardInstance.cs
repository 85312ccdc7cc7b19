/*
 * Shows one reward and pays it when its button is clicked. The owning row decides the state and
 * passes it to SetLockState, which stores it and sets the cell's look; Claim checks the stored
 * state before paying. Paying does not change the state here: the cell turns Claimed when the row
 * next calls SetLockState with the changed list.
 */
namespace Ringhold.Game;

/// <summary>One cell of the growth pass.</summary>
public sealed class GrowthPassRewardInstance : Component
{
    private const float UnavailableAlpha = 0.6f;

    private readonly Claim claim = new();
    /// <summary>
    /// Until the row's first SetLockState, a click pays nothing.
    /// </summary>
    private GrowthPassState _growthPassState = GrowthPassState.UnAvailable;

    public enum GrowthPassState
    {
        Claimed,
        Available,
        UnAvailable,
    }

    public required GrowthPassReward Reward { get; init; }

    public required Image rewardIcon { get; init; }

    public required Label amount { get; init; }

    public required Button claimButton { get; init; }

    public required Node claimedText { get; init; }

    public required Node unClaimedText { get; init; }

    public required Node unClaimedBg { get; init; }

    public required InputGroup cG { get; init; }

    /// <summary>Records the cell as claimed, in the transaction that pays it.</summary>
    public Action? actionOnClaim { get; set; }

    public void SetRewardIconAndQuantity()
    {
        rewardIcon.Sprite = PlayerCurrencyManager.GetCurrencySo(Reward.mCurrencyType).currencyIconBig;
        amount.Text = "x" + Reward.rewardQuantity;
    }

    public void SetLockState(GrowthPassState growthPassState)
    {
        _growthPassState = growthPassState;
        cG.Alpha = growthPassState == GrowthPassState.UnAvailable ? UnavailableAlpha : 1f;
        claimedText.Active = growthPassState == GrowthPassState.Claimed;
        // Claimed and UnAvailable both disable the button; the claimed text and the alpha tell
        // them apart.
        claimButton.Interactable = unClaimedText.Active = unClaimedBg.Active =
            growthPassState == GrowthPassState.Available;
    }

    protected override void OnCreate() => claimButton.Clicked.Bind(Claim);

    private void Claim()
    {
        if (_growthPassState == GrowthPassState.Available && actionOnClaim is not null)
        {
            var payout = new Payout().Add(Reward.mCurrencyType, Reward.rewardQuantity);
            claim.Pay(payout, actionOnClaim, payout.Burst, Log.Info);
        }
    }
}
