namespace Ringhold.Game;

/// <summary>Keeps the tile of a pass up to date with its two cooldowns.</summary>
public sealed class PassTile : Component
{
    public required IAPItem Pass { get; init; }

    public required Label DailyStatus { get; init; }

    public required Button BonusButton { get; init; }

    public required Label BonusStatus { get; init; }

    protected override void OnUpdate()
    {
        // The player holds both passes from the start, which is why their gems come without a purchase.
        var next = TimeLeft(Pass.id) is { } time ? $", next gems in {time}" : "";
        DailyStatus.Text = Pass.IsBought() ? "Active" + next : "";
        BonusButton.Interactable = Pass.CanClaimOneTime;
        BonusStatus.Text = TimeLeft(Pass.singleTimeClaimId) ?? "Claim";
    }

    private static string? TimeLeft(string id) => CooldownManager.IsLoaded && !CooldownManager.CanPerformAction(id)
        ? CooldownManager.GetRemainingTimeFormatted(id)
        : null;
}
