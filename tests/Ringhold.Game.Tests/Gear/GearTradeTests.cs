/*
 * Plays gear and tech trades through the game's buttons and compares pieces, balances and base
 * attack with what the trade should leave. Trades maps a name to the way to its button, the
 * button, and the expected text, and the theories look trades up there by name. State writes the
 * live game and After writes the expectation, both through Shown, so one string comparison covers
 * the whole outcome. Expected amounts start from the same Balances that fill the profile and are
 * shifted by the trade's price or refund.
 */
namespace Ringhold.Game.Tests;

/// <summary>Everything on the gear screens that costs or pays happens once or not at all.</summary>
public sealed class GearTradeTests() : GameTest(new RigOptions { Profile = Profile })
{
    /// <summary>Blueprints for exactly four levels of the equipped Common3, and gold one short of them.</summary>
    private static readonly Cost Balances = Spent(7) - Spent(3) - new Cost(1, 0);

    // Static fields initialise from top to bottom, so this, Before and Trades must stay below
    // Balances, which they read. The pieces land in Owned in the order given here: [0] is the
    // equipped level 3, [1] level 2, [2] level 1. The 5 GB are repeated as a literal in After and
    // must change together with it.
    internal static readonly StartingProfile Profile =
        new StartingProfile { Balances = new() { ["GD"] = Balances.Gold, ["TB"] = Balances.Blueprints, ["GB"] = 5 } }
            .Equip(0, Rarity.Common, 3, "Carbine").Own("Carbine", Rarity.Common, 2, 1);

    // A default Cost is zero gold and zero blueprints, so this is the untouched profile.
    internal static readonly string Before = After("Common3* Common2 Common1", default);

    // Max Level stops at 6 because the gold is one short of level 7. A fuse keeps the highest
    // level and the equipped mark of its pieces, while Fuse All leaves the equipped piece's mark
    // off and pays back what the level 2 and level 1 pieces had cost. The tech row takes its price
    // and its attack gain from the tuning table, so retuning the game doesn't break it.
    internal static readonly Dictionary<string, Trade> Trades = new()
    {
        ["equip"] = new(
            rig => rig.OpenPiece(Owned[1]),
            "GearDetails/Equip",
            After("Common3 Common2* Common1", default)),
        ["unequip"] = new(
            rig => rig.OpenPiece(Owned[0]),
            "GearDetails/Unequip",
            After("Common3 Common2 Common1", default)),
        ["level up"] = new(
            rig => rig.OpenPiece(Owned[0]), "Level Up", After("Common4* Common2 Common1", Spent(3) - Spent(4))),
        ["max level"] = new(
            rig => rig.OpenPiece(Owned[0]), "Max Level", After("Common6* Common2 Common1", Spent(3) - Spent(6))),
        ["level down"] = new(OpenLevelDown, "Confirm", After("Common1* Common2 Common1", Spent(3) - Spent(1))),
        ["fuse"] = new(rig => rig.OpenFuse([.. Owned]), "StartFuse", After("Uncommon3*", default)),
        ["golden fuse"] = new(PickGolden, "StartFuse", After("Common3* Uncommon2", default, golden: -3)),
        ["fuse all"] = new(rig => rig.OpenFuse(), "Fuse All", After("Uncommon3", Spent(2) + Spent(1))),
        ["tech"] = new(
            OpenTechNode,
            "TechInfo/Upgrade",
            After(
                "Common3* Common2 Common1",
                new(-Tuning.Number("tables/TechTree:1/GoldCostPerLevel"), 0),
                attack: Tuning.Number("tables/TechTree:1/IncrementATK"))),
    };

    public static TheoryData<string> Names => [.. Trades.Keys];

    private static List<GearInstance> Owned => GearsManager.Instance.playerGears;

    // Pieces are written in list order, with a star on the equipped ones, so a changed order shows
    // up as a difference too.
    internal static string State => Shown(
        string.Join(' ', Owned.Select(piece => $"{piece.rarity}{piece.level}{(piece.equipped ? "*" : "")}")),
        Balance(CurrencyType.GD),
        Balance(CurrencyType.TB),
        Balance(CurrencyType.GB),
        PlayerStats.BaseAttack);

    [Theory]
    [MemberData(nameof(Names))]
    public void ADoubleTapTradesOnceAndTheNextStartKeepsIt(string name)
    {
        var (open, button, after) = Trades[name];
        open(Rig);
        Rig.DoubleTap(button);
        Rig.Wait(0.5f);
        Assert.Equal(after, State);
        // The second comparison is made on what the new start loads, so a result that existed only
        // in memory would fail here.
        Rig.Restart(quit: false);
        Assert.Equal(after, State);
    }

    // A trade can make several calls in a row, so some appear once for an early call and once for
    // a later one: whichever fails, the state must be that of Before.
    [Theory]
    [InlineData("level up", "AdjustMultipleCurrencies")]
    [InlineData("max level", "UpdateInventoryItemCustomData")]
    [InlineData("level down", "AdjustMultipleCurrencies")]
    [InlineData("level down", "UpdateInventoryItemCustomData")]
    [InlineData("fuse", "RevokeItemsByIds")]
    [InlineData("fuse", "GrantItemsToPlayer")]
    [InlineData("golden fuse", "SetPlayerData")]
    [InlineData("fuse all", "GrantItemsToPlayer")]
    [InlineData("fuse all", "AdjustMultipleCurrencies")]
    [InlineData("tech", "setVirtualCurrency")]
    [InlineData("tech", "SetPlayerData")]
    public void AFailedCallChangesNothingAndTheTradeCanBeMadeAgain(string name, string call)
    {
        var (open, button, after) = Trades[name];
        open(Rig);
        // Armed only after the screen is open, and for one call, so the fault strikes the trade
        // itself and the second attempt goes through.
        Rig.Session.Services.Faults.Fail(call, times: 1);
        Rig.Tap(button);
        Rig.Wait(2f);
        Assert.Equal(Before, State);
        // Neither a fuse result nor a reward may be on show for a trade that didn't happen, and
        // the merge achievement must not have moved; one that is missing counts as 0.
        Assert.False(Rig.Find<FuseMachineUI>().Node.Active || RewardsPopUpManager.Instance.rewardPanel.Active);
        Assert.Equal(0, AllAchievementsSystem.AllTime.GetAchievement("MergeEquipment")?.CurrentProgress1 ?? 0);

        // The fuse machine has let go of its pieces and the node's panel has closed; the other buttons are still there.
        if (!Rig.CanTap(button))
        {
            Rig.Tap(name == "tech" ? "Tech Tab" : "Fuse/Back");
            open(Rig);
        }

        Rig.Tap(button);
        Rig.Restart();
        Assert.Equal(after, State);
    }

    // Here the failing call is a read, so the trade stands. The state has to come right within the
    // wait, without a restart to load it anew.
    [Theory]
    [InlineData("level up", "getVirtualCurrency")]
    [InlineData("fuse all", "GetPlayerInventory")]
    public void AFailedRefreshAfterATradeIsMadeUpFor(string name, string call)
    {
        var (open, button, after) = Trades[name];
        open(Rig);
        Rig.Session.Services.Faults.Fail(call, times: 1);
        Rig.Tap(button);
        Rig.Wait(2f);
        Assert.Equal(after, State);
    }

    [Fact]
    public void TheMachineTakesOnlyWhatThePlayerHasAndLetsGoOnATap()
    {
        Rig.OpenFuse(Owned[1]);
        Rig.Tap("Golden1");
        Rig.Wait(0.1f);
        // A golden piece costs 3 GB. After the first, 2 of the 5 are left, too few for a second,
        // and with one Carbine and one golden piece the machine is still a piece short of the
        // three it needs.
        Assert.False(Rig.CanTap("Golden2") || Rig.CanTap("StartFuse"));

        // Tapping the base piece empties the whole machine, the golden piece included.
        Rig.Tap("Fuse/Base");
        Rig.Wait(0.1f);
        Assert.All(FuseController.Instance.gearsUI, tile => Assert.Null(tile.gearInstance));
        Assert.True(Rig.CanTap("Fuse All"));
    }

    [Fact]
    public void ResultsComeOneAfterTheOtherAndLeadBackToTheGearPage()
    {
        Rig.OpenFuse();
        Rig.Tap("Fuse All");
        // The order of the array is the order of the displays: the fused gear must be closed
        // before the rewards are waited for.
        foreach (var display in new[] { ChestBoxGearsPopUp.Instance, RewardsPopUpManager.Instance })
        {
            Rig.WaitUntil(() => display.rewardPanel.Active && Rig.Sees("Tap To Close"));
            Rig.Tap(new Vector2(540f, 200f));
        }

        Rig.Tap("Fuse/Back");
        // The three Carbines are now a single Uncommon one, so the name finds only that tile. The
        // achievement stands at 3 after this one fuse of three pieces.
        Rig.Tap("Inventory/Carbine");
        Rig.Tap("GearDetails/Equip");
        Assert.Equal(Rarity.Uncommon, PlayerEquipment.InSlot(0)?.rarity);
        Assert.Equal(3, AllAchievementsSystem.AllTime.GetAchievement("MergeEquipment")?.CurrentProgress1);
    }

    private static int Balance(CurrencyType currency) => PlayerStats.Currencies.GetCurrency(currency);

    /// <summary>What a piece of that level has cost, by the game's own price table.</summary>
    private static Cost Spent(int level)
    {
        var (gold, blueprints) = GearInstance.GetUpgradeCosts(level - 1);
        return new(gold, blueprints);
    }

    /// <summary>What <see cref="State"/> shows when the profile's balances have changed by so much.</summary>
    private static string After(string pieces, Cost change, int golden = 0, int attack = 0) =>
        Shown(pieces, Balances.Gold + change.Gold, Balances.Blueprints + change.Blueprints, 5 + golden, attack);

    // Shared by State and After; a format change here reaches both sides of the comparison.
    private static string Shown(string pieces, int gold, int blueprints, int golden, int attack) =>
        $"{pieces} | GD {gold} TB {blueprints} GB {golden} | ATK {attack}";

    private static void OpenLevelDown(Rig rig)
    {
        rig.OpenPiece(Owned[0]);
        rig.Tap("GearDetails/Level Down");
    }

    // Leaves the equipped piece out: levels 2 and 1 go in and a golden piece takes the third
    // place, which gives the Uncommon2 of the table.
    private static void PickGolden(Rig rig)
    {
        rig.OpenFuse(Owned[1], Owned[2]);
        rig.Tap("Golden2");
    }

    private static void OpenTechNode(Rig rig)
    {
        rig.Tap("Tech Tab");
        rig.Tap("Level1/ATK");
    }

    // Open must end on a screen where Button can be tapped, and must work a second time, as the
    // retry after a failed call may run it again.
    internal sealed record Trade(Action<Rig> Open, string Button, string After);

    /// <summary>An amount of gold and blueprints, or a change of the balances by it.</summary>
    private readonly record struct Cost(int Gold, int Blueprints)
    {
        /// <summary>
        /// Changes are written as spent before minus spent after: Spent(3) - Spent(4) is negative,
        /// a payment, and Spent(3) - Spent(1) is positive, a refund.
        /// </summary>
        public static Cost operator +(Cost a, Cost b) => new(a.Gold + b.Gold, a.Blueprints + b.Blueprints);

        public static Cost operator -(Cost a, Cost b) => new(a.Gold - b.Gold, a.Blueprints - b.Blueprints);
    }
}
