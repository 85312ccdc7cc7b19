/*
 * Checks the rules for a player's balances through PlayerCurrencyManager: a map of changes is
 * applied whole or not at all, a purchase the balance cannot cover is refused, and what changed
 * reaches achievements and the log. Each test sets balances or faults first, makes its calls, then
 * reads the result with Rig.Fetch. The last test also restarts the game, so its totals come from
 * what was stored.
 */
using static Ringhold.Game.CurrencyType;

namespace Ringhold.Game.Tests;

public sealed class WalletTests : GameTest
{
    /// <summary>Stands for one gold more than the player holds.</summary>
    private const int AllGoldAndOne = int.MinValue;

    /// <summary>
    /// Four golden blueprints are held, so -3 leaves 1, while -5 is refused and takes the 100 gold
    /// of the same map down with it. The last two rows fail one backend call each and expect the
    /// same untouched balances.
    /// </summary>
    [Theory]
    [InlineData(-3, -100, null, true)]
    [InlineData(-3, 0, null, true)]
    [InlineData(-5, 100, null, false)]
    [InlineData(1, AllGoldAndOne, null, false)]
    [InlineData(1, 100, "SetPlayerData", false)]
    [InlineData(1, 100, "AdjustMultipleCurrencies", false)]
    public void GoldenBlueprintsAndTheRestOfTheirMapChangeTogether(int golden, int gold, string? failing, bool succeeds)
    {
        var held = Tuning.Starting(GD);
        // Attribute arguments must be constants, but the starting gold is read at run time, so the
        // marker becomes the real amount here: with 1000 held, -1001.
        gold = gold == AllGoldAndOne ? -held - 1 : gold;
        Rig.Give(GB, 4);
        Rig.Faults().Fail(failing ?? "", BackendErrorKind.Function, times: 1);
        Dictionary<string, int> changes = new() { ["GB"] = golden, ["GD"] = gold };
        List<bool> outcomes = [];

        PlayerCurrencyManager.AdjustMultipleCurrencies(
            changes.Where(change => change.Value != 0).ToDictionary(),
            _ => outcomes.Add(true),
            _ => outcomes.Add(false));
        Rig.Wait(2f);

        // Comparing the whole list also catches a callback that fires twice, or both callbacks
        // firing.
        Assert.Equal([succeeds], outcomes);
        Assert.Equal(succeeds ? (4 + golden, held + gold) : (4, held), (Rig.Fetch(GB), Rig.Fetch(GD)));
        Assert.Equal($"{Rig.Fetch(GB)}", Rig.Stored("GB"));
        // A shortage is refused without the connection message; a failed call shows it.
        Assert.Equal(failing is not null, Rig.Sees("NO INTERNET CONNECTION FOUND"));
    }

    [Theory]
    [InlineData(GB)]
    [InlineData(GK)]
    public void QuickPurchasesCannotOverspendAndNoRefreshShowsAnOlderBalance(CurrencyType currency)
    {
        Rig.Give(currency, 5);
        List<int> seen = [];
        var refused = 0;
        void Look() => seen.Add(PlayerStats.Currencies.GetCurrency(currency));
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(Look);

        for (var i = 0; i < 3; i++)
        {
            PlayerCurrencyManager.GetPlayerVirtualCurrency();
            PlayerCurrencyManager.SetPlayerVirtualCurrency(
                $"{currency}", 2, CurrencyEditMode.Subtract, actionOnFail: () => refused++);
        }

        // Three purchases of 2 from 5 go 5, 3, 1, and the third is refused.
        Assert.Equal((1, 1), (Rig.Fetch(currency), refused));
        // A refresh answered late with an older balance would make the seen values rise again.
        Assert.Equal(seen.OrderDescending(), seen);
    }

    [Fact]
    public void RandomBlueprintsAreAddedToThoseOfTheSameMap()
    {
        PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["RB"] = 50, ["TB"] = 2, ["BB"] = 2, ["SB"] = 2 });

        var held = Tuning.Starting(TB) + Tuning.Starting(BB) + Tuning.Starting(SB);
        // The 50 under RB are spread over the three kinds by chance, so just the sum is fixed: 50
        // + 2 + 2 + 2 = 56.
        Assert.Equal(held + 56, Rig.Fetch(TB) + Rig.Fetch(BB) + Rig.Fetch(SB));
    }

    [Fact]
    public void ChangesThatSucceedAreReportedToMissionsAchievementsAndTheLog()
    {
        var log = Rig.RecordLog();
        var missionsSaved = $"{AllAchievementsSystem.AllTime.achievementsKey} progress updated successfully!";
        PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["GD"] = -100, ["EN"] = -5, ["GM"] = 7 });
        PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["GD"] = 20, ["GM"] = 3 });
        PlayerCurrencyManager.SetPlayerVirtualCurrency("EN", 3, CurrencyEditMode.Subtract);
        PlayerCurrencyManager.SetPlayerVirtualCurrency("GD", 99999, CurrencyEditMode.Subtract);
        Rig.Give(GD, 30);
        Assert.Equal(3, log.Count(line => line.Text == missionsSaved));

        Rig.Restart(quit: false);

        Assert.Equal(100, AllAchievementsSystem.Weekly.GetAchievement("ConsumeGold")?.CurrentProgress1);
        // The 5 spent through the map do not count here, just the 3 spent by the single call.
        Assert.Equal(3, AllAchievementsSystem.Daily.GetAchievement("ConsumeEnergy")?.CurrentProgress1);
        // 20 from the second map and 30 from Give; the gems below are 7 + 3.
        Assert.Equal(50, AllAchievementsSystem.AllTime.GetAchievement("Gold")?.CurrentProgress1);
        Assert.Equal(10, AllAchievementsSystem.AllTime.GetAchievement("Gem")?.CurrentProgress1);
        Assert.Equal(10, Online.Services.GameServices.StepsOf("gem-2"));
        Assert.Equal(10, Online.Services.LogServer.GetRows(BackendGameLog.PlayerTable).Rows[0].Number("Gem"));
    }
}
