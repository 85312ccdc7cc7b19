/*
 * Checks which pieces are equipped, shown, offered for upgrade and kept, by driving the menus of a
 * Rig built from a starting profile. Tests usually open a piece from Owned, tap its buttons, and
 * then read Loadout, a line with one entry for each slot. Several arm a fault in the backend
 * before the tap, or fetch the inventory in between, and then restart to see what was really
 * stored. The last tests tap at random against a failing backend and look through the bag.
 */
namespace Ringhold.Game.Tests;

public sealed class LoadoutTests
{
    private static List<GearInstance> Owned => GearsManager.Instance.playerGears;

    /// <summary>
    /// An empty slot gives a dash, so a piece's place in the text is its slot: "Carbine1 -
    /// GatlingGun5" would have slot 1 free.
    /// </summary>
    private static string Loadout => string.Join(' ', Enumerable.Range(0, PlayerEquipment.SlotCount)
        .Select(slot => PlayerEquipment.InSlot(slot) is { } piece ? $"{piece.itemName}{piece.level}" : "-"));

    [Theory]
    [InlineData(null)]
    [InlineData("GetPlayerInventory")]
    [InlineData("GrantItemsToPlayer")]
    public void ANewPlayerGetsTheStarterTurretsOnceWhateverFails(string? failing)
    {
        // The faults are set in Prepare because the starter pieces are granted during the start
        // itself; once the constructor has returned it would be too late. The named call fails
        // twice before it works.
        using var rig = new Rig(new() { Prepare = game => game.Services.Faults.Fail(failing ?? "", times: 2) });
        Assert.Equal("Carbine1 ShotgunTurret1 SniperTurret1 - - - - -", Loadout);
        rig.Restart();
        // Counts the owned pieces, not only the equipped ones, since a second grant would leave
        // the loadout looking right.
        Assert.Equal(3, Owned.Count);
    }

    /// <summary>
    /// ToxicDrone goes to slot 4, where a ToxicDrone already sits, while PaladinDrone has no
    /// counterpart and takes slot 3, the first of the two drone slots.
    /// </summary>
    [Theory]
    [InlineData("GatlingGun", 0)]
    [InlineData("LaserTurret", 2)]
    [InlineData("PaladinDrone", 3)]
    [InlineData("ToxicDrone", 4)]
    [InlineData("TeslaCoil", 5)]
    [InlineData("BiowareDoc", 6)]
    public void APieceReplacesItsOwnKindOrElseTheFirstOfAFullLoadout(string kind, int slot)
    {
        var full = StartingProfile.Par(5).Equip(3, Rarity.Common, 1, "ChronoDrone", "ToxicDrone");
        using var rig = new Rig(new() { Profile = full.Own(kind, Rarity.Epic, 42) });
        // Read before the tap, while the old piece is still in its slot. The expectation is the
        // old loadout with one entry exchanged, so a change in any other slot fails as well.
        var (replaced, expected) = (PlayerEquipment.InSlot(slot), Loadout.Split(' '));
        expected[slot] = $"{kind}42";

        rig.OpenPiece(Owned[^1]);
        Assert.True(rig.Sees($"Replaces {replaced?.FormattedItemName} Lvl {replaced?.level}"));
        rig.Tap("GearDetails/Equip");
        Assert.Equal(expected, Loadout.Split(' '));
        // Equipped pieces have no visible tile in the grid, so with a full loadout the piece just
        // replaced must be the only one there.
        var inGrid = PlayerEquipment.Instance.GearInstanceList.Where(entry => entry.Value.Node.Active);
        Assert.Same(replaced, Assert.Single(inGrid).Key);

        rig.Restart();
        Assert.Equal(expected, Loadout.Split(' '));
        Assert.Equal(8, Owned.Count(piece => piece.equipped));
    }

    [Fact]
    public void TheNextRunAndTheNextStartUseWhatWasEquippedEvenIfAStoreFailed()
    {
        using var rig = new Rig(new() { Profile = StartingProfile.Starter().Own("GatlingGun", Rarity.Common, 5) });
        // Only the first of the three stores fails, and the restart at the end shows whether it
        // was made up for.
        rig.Session.Services.Faults.Fail("UpdateInventoryItemCustomData", times: 1);
        // The array is built before the first tap, so the three pieces are fixed even if the list
        // changes on the way. Slots 1 and 2 are emptied first; the GatlingGun then takes slot 1
        // and nothing is replaced.
        foreach (var (piece, button) in new[] { (Owned[1], "Unequip"), (Owned[2], "Unequip"), (Owned[3], "Equip") })
        {
            rig.OpenPiece(piece);
            Assert.False(rig.Sees("Replaces"));
            rig.Tap($"GearDetails/{button}");
        }

        Assert.Equal("32", PlayerEquipment.Instance.AtkStat.Text);
        rig.Tap("Battle Tab");
        rig.StartEmptyRun();
        // The run must arm exactly the equipped pieces; the two unequipped starters may not be
        // active in the scene.
        var guns = PlayerEquipment.Instance.weaponSystems.Where(gun => gun.Node.ActiveInScene);
        Assert.Equal(["Carbine", "GatlingGun"], guns.Select(gun => gun.weaponName));

        rig.Restart();
        Assert.Equal("Carbine1 GatlingGun5 - - - - - -", Loadout);
    }

    [Fact]
    public void AnEquipWhoseStoreFailedOutlastsAFetchThatComesBeforeTheRetry()
    {
        // The starters fill the three turret slots, so the GatlingGun replaces the Carbine in slot
        // 0.
        using var rig = new Rig(new() { Profile = StartingProfile.Starter().Own("GatlingGun", Rarity.Common, 5) });
        rig.Session.Services.Faults.Fail("UpdateInventoryItemCustomData", times: 1);
        rig.OpenPiece(Owned[3]);
        rig.Tap("GearDetails/Equip");

        // Another feature fetches the inventory, as a reward or a fuse does, before the store is tried again.
        GearsManager.Instance.GetPlayerInventory();
        // Gives the retry time to run. The fetched inventory still lacks the equip at first, and
        // taking it over as it is would bring the Carbine back.
        rig.Wait(2f);
        Assert.Equal("GatlingGun5 ShotgunTurret1 SniperTurret1 - - - - -", Loadout);
        rig.Restart(quit: false);
        Assert.Equal("GatlingGun5 ShotgunTurret1 SniperTurret1 - - - - -", Loadout);
    }

    [Fact]
    public void AButtonFollowsItsPieceThroughFetches()
    {
        // The balances are exactly the price from level 1 to 2, in the blueprints of the
        // TeslaCoil's own type, so one level can be bought and no more.
        var price = GearInstance.GetUpgradeData(1)!;
        var blueprints = GearCatalogue.Get("TeslaCoil").gearType.BlueprintCode();
        var profile = StartingProfile.Starter().Own("TeslaCoil", Rarity.Common, 1) with
        {
            Balances = new() { ["GD"] = price.gold_required, [blueprints] = price.blueprint_cost },
        };
        using var rig = new Rig(new() { Profile = profile });
        rig.OpenPiece(Owned[^1]);
        // The fetch comes while the panel is open, and the next one while only the tile is there.
        // Both the panel's button and the tile must still act on this piece afterwards.
        GearsManager.Instance.GetPlayerInventory();
        rig.Tap("Level Up");
        rig.Tap("GearDetails/Close");
        GearsManager.Instance.GetPlayerInventory();
        rig.Tap("Inventory/TeslaCoil");
        rig.Tap("GearDetails/Equip");

        rig.Restart();
        Assert.Equal(2, PlayerEquipment.InSlot(5)?.level);
    }

    [Fact]
    public void TheGridIsSortedByRarityLevelAndTypeInTurn()
    {
        // The three starters are equipped and don't appear among the tiles, which leaves four
        // pieces with four different levels, so the digits alone tell the order.
        var profile = StartingProfile.Starter()
            .Own("ForeMan", Rarity.Common, 9).Own("TeslaCoil", Rarity.Epic, 2).Own("Carbine", Rarity.Rare, 1, 5);
        using var rig = new Rig(new() { Profile = profile });
        var loadout = PlayerEquipment.Instance;
        rig.Tap("Gear Tab");

        // By rarity that is Epic 2, Rare 5, Rare 1, Common 9: equal rarities fall back to the
        // level. By type the Carbines 5 and 1 come first, then TeslaCoil 2 and ForeMan 9. The
        // fourth round shows that the button returns to the first order.
        foreach (var expected in new[] { "Rarity 2519", "Level 9521", "Type 5129", "Rarity 2519" })
        {
            var tiles = loadout.equipmentButtonsParent.FindAllInChildren<CheckWeapons>();
            var levels = string.Concat(tiles.Select(tile => tile.gearInstance?.level));
            Assert.Equal(expected, $"{loadout.FilterText.Text} {levels}");
            rig.Tap("Sort");
        }
    }

    [Fact]
    public void EquippingReportsTheLoadoutsLevelsHighestFirst()
    {
        var profile = StartingProfile.Starter().Equip(0, Rarity.Rare, 5, "Carbine").Equip(1, Rarity.Rare, 9, "Sparkles")
            .Equip(6, Rarity.Rare, 12, "ForeMan").Own("BiowareDoc", Rarity.Rare, 20);
        using var rig = new Rig(new() { Profile = profile });
        rig.OpenPiece(Owned[^1]);
        rig.Tap("GearDetails/Equip");
        rig.Wait(0.2f);

        string[] keys = ["TurretLevel1", "TurretLevel2", "TurretLevel3", "SupportStaffLevel1", "SupportStaffLevel2"];
        var reported = keys.Select(key => AllAchievementsSystem.AllTime.GetAchievement(key)?.CurrentProgress1);
        // The turrets sit in slots 0 to 2 with levels 5, 9 and 1 and are reported as 9, 5, 1. The
        // newly equipped 20 goes ahead of the ForeMan's 12.
        Assert.Equal([9, 5, 1, 20, 12], reported);
    }

    /// <summary>Balances of the next level's price and so much over: exactly it, one short, or at the cap.</summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, -1, 0, false)]
    [InlineData(1, 0, -1, false)]
    [InlineData(10, 0, 0, false)]
    public void ArrowAndButtonsOfferOnlyALevelThatCanBeBought(int level, int goldOver, int blueprintsOver, bool offered)
    {
        // Level 10 still has a price in the table, and the last row can pay it in full; it is the
        // cap of a Common piece that withholds the offer.
        var price = GearInstance.GetUpgradeData(level)!;
        var (gold, blueprints) = (price.gold_required + goldOver, price.blueprint_cost + blueprintsOver);
        var profile = new StartingProfile { Balances = new() { ["GD"] = gold, ["TB"] = blueprints } };
        using var rig = new Rig(new() { Profile = profile.Equip(0, Rarity.Common, level, "Carbine") });
        rig.OpenPiece(Owned[0]);
        rig.Wait(0.3f);

        // The menu's mark, the arrow on the tile and both buttons must agree, or the player is
        // sent to a piece that can't be upgraded.
        Assert.Equal(offered, MenuManager.instance.weaponNotif.Active);
        Assert.Equal(offered, PlayerEquipment.Instance.CheckWeaponsList[0].Node.Get<UpgradeArrow>().arrow.Active);
        Assert.Equal((offered, offered), (rig.CanTap("Level Up"), rig.CanTap("Max Level")));
    }

    [Fact]
    public void WildTappingOnAFailingBackendNeitherLosesNorMakesGear()
    {
        int[] levels = [1, 4, 1, 2, 1, 1, 3, 1, 1, 2, 1, 1];
        var profile = StartingProfile.Starter()
            .Own("Carbine", Rarity.Common, levels).Own("ForeMan", Rarity.Common, levels);
        using var rig = new Rig(new() { Profile = profile });
        // Weighs a piece by the Commons fused into it, so a fuse leaves the sum unchanged while a
        // lost or doubled piece alters it. Levels don't count.
        static int Commons() => Owned.Sum(piece => (int)Math.Pow(FusePlan.PiecesPerFuse, (int)piece.rarity));
        static List<string> Stored() => [.. Owned.Select(piece => piece.ToJson())];
        static string[] RewardPanels() =>
            [RewardsPopUpManager.Instance.rewardPanel.Name, ChestBoxGearsPopUp.Instance.rewardPanel.Name];
        // The fixed seed makes the choice of buttons repeatable from run to run.
        var (commons, random) = (Commons(), new Random(5));

        // Golden pieces are left out on purpose of the sum: a fuse with one makes an Uncommon from
        // two Commons and would raise it.
        string[] targets =
        [
            "Carbine", "ForeMan", "Slot0", "Equip", "Unequip", "Level Up", "Max Level", "Level Down", "Confirm",
            "OpenFuse", "StartFuse", "Fuse All", "Base", "Back", "Close", "FuseResult", .. RewardPanels(),
        ];
        rig.Tap("Gear Tab");
        rig.Session.Services.Faults.FailShare(0.15);
        for (var tap = 0; tap < 600; tap++)
        {
            // One of each name, or the many tiles would get nearly all the taps.
            var point = rig.Controls.OfType<Button>()
                .Where(button => targets.Contains(button.Node.Name))
                .OrderBy(_ => random.Next())
                .GroupBy(button => button.Node.Name)
                .OrderBy(_ => random.Next())
                .SelectMany(buttons => buttons.Select(Canvases.PointOn))
                .FirstOrDefault(reached => reached is not null);
            // Null when none of the targets can be reached at the moment; then only time passes.
            if (point is not null)
            {
                rig.Tap(point.Value);
            }

            // Between 0 and 4 steps, so some taps fall while the calls of the one before are still
            // under way, and some with no step in between.
            rig.Step(random.Next(5));
        }

        // The faults end before the wait, so that outstanding stores can get through; only then
        // must the restart load exactly what was shown.
        rig.Session.Services.Faults.Clear();
        rig.Wait(3f);
        var shown = Stored();
        rig.Restart(quit: false);
        Assert.Equal(shown, Stored());
        Assert.Equal(commons, Commons());
        // Without a single fuse the sum would have held for no reason.
        Assert.Contains(Owned, piece => piece.rarity > Rarity.Common);
    }

    [Fact]
    public void TheBagFiltersItsItemsAndTellsWhatTheyAre()
    {
        using var rig = new Rig();
        rig.Tap("Bag Entry/Bag");
        // Reduces the visible tiles to their distinct types in enum order, so the checks don't
        // depend on which items the player has or how many.
        IEnumerable<CurrencyItemType?> Shown() => rig.Find<MyBag>().Node.FindAllInChildren<BagItem>()
            .Select(tile => tile.currency?.currencyItemType).Distinct().Order();

        Assert.Equal([CurrencyItemType.Item, CurrencyItemType.Consumable], Shown());
        rig.Tap("Bag/Items");
        Assert.Equal([CurrencyItemType.Item], Shown());
        rig.Tap("Bag/Consumables");
        Assert.Equal([CurrencyItemType.Consumable], Shown());
        rig.Tap("Bag/All");
        rig.Tap("Bag/TB");
        Assert.True(rig.Sees(PlayerCurrencyManager.GetCurrencySo(CurrencyType.TB).description));
    }
}
