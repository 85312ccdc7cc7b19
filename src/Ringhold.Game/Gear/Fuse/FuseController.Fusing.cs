namespace Ringhold.Game;

// Carrying a fuse out. What it takes and what it gives are one transaction, and nothing is shown before that is
// through.
public sealed partial class FuseController
{
    private Dictionary<string, int> refundToShow = [];

    public void Fuse()
    {
        if (targetGearInstances is not [{ } basePiece, not null, not null] || newGearInstance is not { } result)
        {
            return;
        }

        var golden = currencyUsed;
        Exchange(
            [.. targetGearInstances.OfType<GearInstance>().Where(piece => piece.itemInstanceId != PlaceholderId)],
            [result],
            golden > 0 ? new() { [nameof(CurrencyType.GB)] = -golden } : [],
            () => _fuseMachineUI.Setup(basePiece, result));
    }

    public void FuseAll()
    {
        var plan = FusePlan.ForAll(allMergePlayerGears.Values, maxNewMergeAllItems);
        if (plan.Results.Count == 0)
        {
            return;
        }

        plan.Consumed.ForEach(piece => Log.Info($"Revoke : {piece.itemInstanceId}"));
        Log.Info($"Revoke Items Count : {plan.Consumed.Count}");
        Log.Info($"Reward Items Count : {plan.Results.Count}");
        var refund = plan.Refund.Where(entry => entry.Value > 0).ToDictionary();
        Exchange(plan.Consumed, plan.Results, refund, () =>
        {
            Log.Info("Success Apparently");
            refundToShow = refund;
            _fuseMachineUI.AllMerge(plan.Results);
        });
    }

    /// <summary>The refund of a fuse-all is shown once the player has seen the new pieces.</summary>
    private IEnumerator<Wait> ShowRefund()
    {
        yield return Wait.Until(() => !ChestBoxGearsPopUp.Instance.rewardPanel.Active);
        if (refundToShow.Count > 0)
        {
            RewardsPopUpManager.Instance.ShowRefunds(PreRewardPopUp.Of(refundToShow));
        }
    }

    private void Exchange(
        List<GearInstance> consumed, List<GearInstance> results, Dictionary<string, int> currencies, Action show)
    {
        var gears = GearsManager.Instance;
        List<string> ids = [.. consumed.Select(piece => piece.itemInstanceId ?? "")];
        GearsManager.Trade(
            () =>
            {
                ServerFunctionHandler.instance.RevokeItems(ids, null);
                gears.GrantGearInstances([.. results.Select(piece => new GearInstance(piece))]);
                PlayerCurrencyManager.AdjustMultipleCurrencies(currencies);
            },
            () =>
            {
                GearAchievements.ReportFuses(results.Count);

                // Until the new inventory is in, the old one must not offer the same fuse again.
                ClearSelection();
                allMergePlayerGears.Clear();
                gears.GetPlayerInventory();
                show();
            },
            OnOpenFuseScreen);
    }
}
