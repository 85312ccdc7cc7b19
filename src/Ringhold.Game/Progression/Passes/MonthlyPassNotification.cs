namespace Ringhold.Game;

/// <summary>When shown, collects the day's gems of all passes and shows them as one reward.</summary>
public sealed class MonthlyPassNotification : Component
{
    public required IReadOnlyList<IAPItem> passItems { get; init; }

    protected override void OnActivate()
    {
        if (!passItems.Any(pass => pass.CanClaimDaily))
        {
            return;
        }

        var gems = 0;
        Transaction.Run(
            () => gems = passItems.Sum(pass => Math.Max(0, pass.ProcessOnBoughtOrNot())),
            onSuccess: () => new Payout().Add(CurrencyType.GM, gems).Show());
    }
}
