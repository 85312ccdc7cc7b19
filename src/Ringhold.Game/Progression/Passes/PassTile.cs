namespace Ringhold.Game;

/// <summary>Keeps the tile of a pass up to date with its two claims.</summary>
public sealed class PassTile : Component
{
    public required IAPItem Pass { get; init; }

    public required Label ActiveStatus { get; init; }

    /// <summary>
    /// Pays the day's gems when the day turns while the tile is open, or after they failed on opening.
    /// </summary>
    public required Button DailyButton { get; init; }

    public required Label DailyStatus { get; init; }

    public required Button BonusButton { get; init; }

    public required Label BonusStatus { get; init; }

    protected override void OnUpdate()
    {
        // The player holds both passes from the start, which is why their gems come without a purchase.
        ActiveStatus.Text = Pass.IsBought() ? "Active" : "";
        Present(DailyButton, DailyStatus, Pass.CanClaimDaily, Pass.id);
        Present(BonusButton, BonusStatus, Pass.CanClaimOneTime, Pass.singleTimeClaimId);
    }

    /// <summary>
    /// A claim that has nothing to pay says when it next will. Until the cooldowns are read, none can pay.
    /// </summary>
    private static void Present(Button button, Label status, bool canClaim, string id)
    {
        button.Interactable = canClaim;
        status.Text = !CooldownManager.IsLoaded ? "Loading"
            : CooldownManager.CanPerformAction(id) ? "Claim"
            : CooldownManager.GetRemainingTimeFormatted(id);
    }
}
