namespace Ringhold.Game.Tests;

/// <summary>Everything on the gear screens that costs or pays happens once or not at all.</summary>
public sealed class GearTradeTests() : GameTest(new RigOptions { Profile = Profile })
{
    internal const string Before = "Common3* Common2 Common1 | GD 6000 TB 40 GB 5 | ATK 0";

    internal static readonly StartingProfile Profile =
        new StartingProfile { Balances = new() { ["GD"] = 6000, ["TB"] = 40, ["GB"] = 5 } }
            .Equip(0, Rarity.Common, 3, "Carbine").Own("Carbine", Rarity.Common, 2, 1);

    internal static readonly Dictionary<string, Trade> Trades = new()
    {
        ["equip"] = new(
            rig => rig.OpenPiece(Owned[1]),
            "GearDetails/Equip",
            "Common3 Common2* Common1 | GD 6000 TB 40 GB 5 | ATK 0"),
        ["unequip"] = new(
            rig => rig.OpenPiece(Owned[0]),
            "GearDetails/Unequip",
            "Common3 Common2 Common1 | GD 6000 TB 40 GB 5 | ATK 0"),
        ["level up"] = new(
            rig => rig.OpenPiece(Owned[0]), "Level Up", "Common4* Common2 Common1 | GD 4680 TB 36 GB 5 | ATK 0"),
        ["max level"] = new(
            rig => rig.OpenPiece(Owned[0]), "Max Level", "Common6* Common2 Common1 | GD 480 TB 20 GB 5 | ATK 0"),
        ["level down"] = new(OpenLevelDown, "Confirm", "Common1* Common2 Common1 | GD 7560 TB 48 GB 5 | ATK 0"),
        ["fuse"] = new(rig => rig.OpenFuse([.. Owned]), "StartFuse", "Uncommon3* | GD 6000 TB 40 GB 5 | ATK 0"),
        ["golden fuse"] = new(PickGolden, "StartFuse", "Common3* Uncommon2 | GD 6000 TB 40 GB 2 | ATK 0"),
        ["fuse all"] = new(rig => rig.OpenFuse(), "Fuse All", "Uncommon3 | GD 6600 TB 44 GB 5 | ATK 0"),
        ["tech"] = new(OpenTechNode, "TechInfo/Upgrade", "Common3* Common2 Common1 | GD 5850 TB 40 GB 5 | ATK 1"),
    };

    public static TheoryData<string> Names => [.. Trades.Keys];

    private static List<GearInstance> Owned => GearsManager.Instance.playerGears;

    internal static string State =>
        string.Join(' ', Owned.Select(piece => $"{piece.rarity}{piece.level}{(piece.equipped ? "*" : "")}"))
        + $" | GD {Balance(CurrencyType.GD)} TB {Balance(CurrencyType.TB)} GB {Balance(CurrencyType.GB)}"
        + $" | ATK {PlayerStats.BaseAttack}";

    [Theory]
    [MemberData(nameof(Names))]
    public void ADoubleTapTradesOnceAndTheNextStartKeepsIt(string name)
    {
        var (open, button, after) = Trades[name];
        open(Rig);
        Rig.DoubleTap(button);
        Rig.Wait(0.5f);
        Assert.Equal(after, State);
        Rig.Restart(quit: false);
        Assert.Equal(after, State);
    }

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
        Rig.Session.Services.Faults.Fail(call, times: 1);
        Rig.Tap(button);
        Rig.Wait(2f);
        Assert.Equal(Before, State);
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
        Assert.False(Rig.CanTap("Golden2") || Rig.CanTap("StartFuse"));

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
        foreach (var display in new[] { ChestBoxGearsPopUp.Instance, RewardsPopUpManager.Instance })
        {
            Rig.WaitUntil(() => display.rewardPanel.Active && Rig.Sees("Tap To Close"));
            Rig.Tap(new Vector2(540f, 200f));
        }

        Rig.Tap("Fuse/Back");
        Rig.Tap("Inventory/Carbine");
        Rig.Tap("GearDetails/Equip");
        Assert.Equal(Rarity.Uncommon, PlayerEquipment.InSlot(0)?.rarity);
        Assert.Equal(3, AllAchievementsSystem.AllTime.GetAchievement("MergeEquipment")?.CurrentProgress1);
    }

    private static int Balance(CurrencyType currency) => PlayerStats.Currencies.GetCurrency(currency);

    private static void OpenLevelDown(Rig rig)
    {
        rig.OpenPiece(Owned[0]);
        rig.Tap("GearDetails/Level Down");
    }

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

    internal sealed record Trade(Action<Rig> Open, string Button, string After);
}
