/*
 * Checks the rules behind the gear without starting a game: main stats and level caps, display
 * names, the stored form, the catalogue, upgrade prices and the plan for fusing all. The tests
 * call the model classes directly and compare with fixed rows or with GearInstance's own price
 * table. In that table GetUpgradeCosts(n) is the total for the first n upgrades, from level 1 to
 * level n + 1. The price of a stretch of levels is therefore the difference between two totals.
 */
namespace Ringhold.Game.Tests;

public sealed class GearModelTests
{
    /// <summary>
    /// The cap depends on the rarity and not on the level: a piece of rarity None at level 4 has a
    /// cap of 0, yet still a main stat of 30.
    /// </summary>
    [Theory]
    [InlineData("Carbine", Rarity.Common, 1, 10, 10)]
    [InlineData("Carbine", Rarity.Rare, 5, 50, 30)]
    [InlineData("Carbine", Rarity.UniqueEvent, 2, 59, 50)]
    [InlineData("TeslaCoil", Rarity.Legendary, 70, 1335, 70)]
    [InlineData("ForeMan", Rarity.Uncommon, 10, 129, 20)]
    [InlineData("PaladinDrone", Rarity.Common, 10, 95, 10)]
    [InlineData("ForeMan", Rarity.None, 4, 30, 0)]
    public void MainStatAndCapFollowKindRarityAndLevel(string kind, Rarity rarity, int level, int stat, int cap)
    {
        var piece = new GearInstance(rarity, kind, level, GearCatalogue.Get(kind));
        Assert.Equal((stat, cap), (piece.GetMainStat(), piece.GetLevelCap()));
    }

    /// <summary>
    /// A capital after a small letter or a digit starts a new word, and a run of capitals stays
    /// together up to the one that begins the next word. A final Turret or Item is dropped, but the
    /// space before it stays.
    /// </summary>
    [Theory]
    [InlineData("PaladinDrone", "Paladin Drone")]
    [InlineData("DoubleBarrelShotgunTurret", "Double Barrel Shotgun ")]
    [InlineData("M203Tube", "M203 Tube")]
    [InlineData("BMGSniperItem", "BMG Sniper ")]
    public void NamesAreSplitIntoWords(string id, string name) => Assert.Equal(name, GearNames.Format(id));

    [Fact]
    public void TheStoredFormIsFixedAndReadLeniently()
    {
        // The whole text is compared, so renaming a field, moving it or changing a default shows
        // up here as a break with stored profiles.
        Assert.Equal(
            """{"itemName":"PaladinDrone","rarity":"common","level":1,"blueprintCost":1,"goldCost":1000,"""
            + "\"equipped\":false,\"slot\":-1,\"itemInstanceId\":null}",
            new GearInstance(Rarity.Common, "PaladinDrone") { gearItem = GearCatalogue.Get("PaladinDrone") }.ToJson());

        // Rarity is read in either case and an unknown field is passed over. The entry with an
        // unreadable level is dropped alone, and a rarity given as a number falls back to Common.
        // Missing levels and slots become 1 and -1.
        var read = GearInstance.ListFromJson(
            """[{"itemName":"A","rarity":"EPIC","x":1},{"itemName":"B","level":"x"},{"itemName":"C","rarity":3}]""");
        Assert.Equal(
            [("A", Rarity.Epic, 1, -1), ("C", Rarity.Common, 1, -1)],
            read?.Select(piece => (piece.itemName, piece.rarity, piece.level, piece.slot)));
    }

    [Fact]
    public void EveryKindHasItsPicturesTextsAndPerks() => Assert.All(GearCatalogue.All, item =>
    {
        Assert.NotNull(item.gear);
        Assert.NotEmpty(item.description);
        Assert.All(RarityValues.Ladder, rarity => Assert.NotNull(item.GetRaritySprite(rarity)));
        // The lowest rarity has no perk of its own; the others must each have one entry, in the
        // order of the ladder.
        Assert.Equal(RarityValues.Ladder.Skip(1), item.rarityDescriptions.Select(entry => entry.rarity));
    });

    /// <summary>
    /// Balances about the price of the first levels: one gold short of one level, or of two, exactly two levels' gold,
    /// and exactly two levels' blueprints. Then plenty, up to the cap or to the end of the table.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Limits
    {
        get
        {
            var (one, two, rows) = (GearInstance.GetUpgradeCosts(1), GearInstance.GetUpgradeCosts(2),
                GearInstance.UpgradeDataList.levels.Count);
            // The columns are gold, blueprints, starting level, cap and reachable level, and
            // int.MaxValue takes a balance out of play. The last row has a cap beyond the table: a
            // table of 50 rows pays for 50 upgrades, so the climb from level 1 ends at 51.
            return new()
            {
                { one.Gold - 1, int.MaxValue, 1, 10, 1 },
                { two.Gold - 1, int.MaxValue, 1, 10, 2 },
                { two.Gold, int.MaxValue, 1, 10, 3 },
                { int.MaxValue, two.Blueprints, 1, 10, 3 },
                { int.MaxValue, int.MaxValue, 4, 10, 10 },
                { int.MaxValue, int.MaxValue, rows - 9, rows + 30, rows + 1 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Limits))]
    public void TheReachableLevelStopsAtTheFirstLimit(int gold, int blueprints, int from, int cap, int to)
    {
        // Going from 4 to 10 costs the total of nine upgrades less the total of three. When both
        // levels are equal, the difference is zero and nothing is charged.
        var (before, after) = (GearInstance.GetUpgradeCosts(from - 1), GearInstance.GetUpgradeCosts(to - 1));
        Assert.Equal(
            new UpgradeData(to, after.Blueprints - before.Blueprints, after.Gold - before.Gold),
            GearInstance.GetUpgradeData(gold, blueprints, from, cap));
    }

    /// <summary>
    /// In the first row the pieces 1 to 6 make two results that keep levels 1 and 4, the levels of
    /// 2, 3, 5 and 6 are paid back, and the 7 stays with the player. In the third row the limit of
    /// two results leaves the three 9s untouched.
    /// </summary>
    [Theory]
    [InlineData(Rarity.Rare, new[] { 7, 2, 3, 4, 5, 6, 1 }, new[] { 1, 4 }, new[] { 2, 3, 5, 6 })]
    [InlineData(Rarity.Rare, new[] { 5, 1, 1, 1, 1, 2 }, new[] { 5, 1 }, new[] { 2 })]
    [InlineData(Rarity.Rare, new[] { 1, 1, 1, 1, 1, 1, 9, 9, 9 }, new[] { 1, 1 }, new int[0])]
    [InlineData(Rarity.Rare, new[] { 3, 3 }, new int[0], new int[0])]
    [InlineData(Rarity.Legendary, new[] { 1, 1, 1 }, new int[0], new int[0])]
    public void FuseAllTakesWholeTriplesUpToItsLimit(Rarity rarity, int[] levels, int[] results, int[] refunded)
    {
        var pieces = levels.Select(level => new GearInstance(rarity, "ForeMan", level, GearCatalogue.Get("ForeMan")));
        var plan = FusePlan.ForAll(FusePlan.GroupsOf(pieces).Values, maxResults: 2);

        Assert.Equal(results.Select(level => (Rarity.Epic, level)), plan.Results.Select(p => (p.rarity, p.level)));
        Assert.Equal(3 * results.Length, plan.Consumed.Count);
        // A piece of level n has had n - 1 upgrades, so that total is what was spent on it.
        // Consumed pieces of level 1 give nothing back, which is why the rows do not list them.
        var spent = refunded.Select(level => GearInstance.GetUpgradeCosts(level - 1)).ToList();
        Assert.Equal(
            (spent.Sum(cost => cost.Gold), spent.Sum(cost => cost.Blueprints), 0),
            (plan.Refund["GD"], plan.Refund["SB"], plan.Refund["TB"]));
    }
}
