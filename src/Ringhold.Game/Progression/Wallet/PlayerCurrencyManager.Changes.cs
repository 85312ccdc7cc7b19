namespace Ringhold.Game;

// A change that would take a balance below zero fails whole. On success the mirror follows a frame after the callback.
public sealed partial class PlayerCurrencyManager
{
    /// <summary>Changes one currency by an amount that is not negative.</summary>
    public static void SetPlayerVirtualCurrency(
        string currencyCode,
        int amount,
        CurrencyEditMode editMode,
        Action? actionOnSuccess = null,
        Action? actionOnFail = null)
    {
        var change = editMode == CurrencyEditMode.Add ? amount : -amount;
        Dictionary<string, int> changes = new() { [currencyCode] = change };

        void Succeed()
        {
            ReportSpending(changes);
            actionOnSuccess?.Invoke();
            RefreshAfter(changes);
        }

        void Fail(string report)
        {
            Log.Error(report);
            actionOnFail?.Invoke();
        }

        if (currencyCode == GoldenCode && amount >= 0)
        {
            ChangeGoldenBlueprints(change, alongWith: null, Succeed, Fail);
            return;
        }

        var edit = new { EditMode = editMode.ToString(), Amount = amount, CurrencyCode = currencyCode };
        ServerFunctionHandler.Call("setVirtualCurrency", edit, _ => Succeed(), error => Fail(error.Report));
    }

    /// <summary>
    /// Makes all of the signed changes or none, and answers with the new balances of the backend's currencies. The map
    /// is changed: "RB" gives way to its split and "GB" is taken out. An empty map does nothing and calls nothing.
    /// </summary>
    public static void AdjustMultipleCurrencies(
        Dictionary<string, int>? currencyAdjustments,
        Action<Dictionary<string, int>>? onSuccess = null,
        Action<string>? onError = null)
    {
        if (currencyAdjustments is not { Count: > 0 })
        {
            return;
        }

        SplitRandomBlueprints(currencyAdjustments);
        var hasGolden = currencyAdjustments.Remove(GoldenCode, out var golden);
        Dictionary<string, int> changes = new(currencyAdjustments);
        Dictionary<string, int> balances = [];

        void Send(Action? onDone, Action<string>? onFailed) => ServerFunctionHandler.Call(
            "AdjustMultipleCurrencies",
            changes,
            ServerFunctionHandler.Reading<Dictionary<string, int>>(result =>
            {
                balances = result;
                ReportSpending(changes);
                RefreshAfter(changes);
                onDone?.Invoke();
            }),
            error => onFailed?.Invoke(error.Message));

        void Succeed() => onSuccess?.Invoke(balances);

        if (hasGolden)
        {
            ChangeGoldenBlueprints(golden, changes.Count > 0 ? () => Send(null, null) : null, Succeed, onError);
        }
        else
        {
            Send(Succeed, onError);
        }
    }

    /// <summary>Replaces a map's random blueprints by their split, on top of the blueprints that it holds.</summary>
    public static void SplitRandomBlueprints(Dictionary<string, int> amounts)
    {
        if (amounts.Remove(nameof(CurrencyType.RB), out var random))
        {
            foreach (var (code, share) in GetRandomBlueprint(random))
            {
                amounts[code] = amounts.GetValueOrDefault(code) + share;
            }
        }
    }

    private static void ChangeGoldenBlueprints(int change, Action? alongWith, Action onSuccess, Action<string>? onError)
    {
        int Changed(int balance)
        {
            if ((long)balance + change is < 0 or > int.MaxValue)
            {
                Transaction.Refuse($"The balance of {GoldenCode} cannot change by {change}.");
            }

            return balance + change;
        }

        void Send() => Transaction.Run(
            () =>
            {
                GoldenBlueprints.Replace(Changed);
                alongWith?.Invoke();
            },
            () =>
            {
                MirrorGoldenBlueprints();
                onSuccess();
            },
            onError);

        if (GoldenBlueprints.IsLoaded || Transaction.IsGathering)
        {
            Send();
        }
        else
        {
            GoldenBlueprints.Load(Send);
        }
    }

    private static void RefreshAfter(Dictionary<string, int> changes) => GetPlayerVirtualCurrency(() =>
    {
        OnVirtualCurrencyFetched.Raise();
        ReportGains(changes);
    });

    /// <summary>A change that spends both gold and energy counts only the gold.</summary>
    private static void ReportSpending(Dictionary<string, int> changes)
    {
        if (changes.GetValueOrDefault(nameof(CurrencyType.GD)) is < 0 and var gold)
        {
            AllAchievementsSystem.Weekly.IncrementAchievementProgress("ConsumeGold", -gold);
        }
        else if (changes.GetValueOrDefault(nameof(CurrencyType.EN)) is < 0 and var energy)
        {
            AllAchievementsSystem.Daily.IncrementAchievementProgress("ConsumeEnergy", -energy);
        }
    }

    /// <summary>Gold and gems gained in one change are saved to the missions together.</summary>
    private static void ReportGains(Dictionary<string, int> changes)
    {
        var missions = AllAchievementsSystem.AllTime;
        var gold = changes.GetValueOrDefault(nameof(CurrencyType.GD));
        var gems = changes.GetValueOrDefault(nameof(CurrencyType.GM));
        if (gold > 0)
        {
            missions.IncrementAchievementProgress("Gold", gold, save: false);
        }

        if (gems > 0)
        {
            BackendGameLog.Instance.IncrementAchievement("Gem", gems);
            GameServicesAchievementsManager.UpdateGemAchievements(gems);
            missions.IncrementAchievementProgress("Gem", gems, save: false);
        }

        if (gold > 0 || gems > 0)
        {
            missions.SavePlayerAchievementProgress();
        }
    }
}
