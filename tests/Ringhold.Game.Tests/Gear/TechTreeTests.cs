/*
 * Checks buying in the tech tree, its table, and the effect of its nodes and perks on a run.
 * Progress is a PlayerTechTreeLevel: currentLevel is the level whose three nodes are on sale, with
 * flags for those already bought, and currentSpecialLevel is the perk reached last, with
 * unlockSpecial telling whether it is bought. Start builds a Rig with such a record and plenty of
 * gold; tests about reading the record build their own and make the reads fail. Results are read
 * from Tree, PlayerStats and the systems of the run.
 */
namespace Ringhold.Game.Tests;

public sealed class TechTreeTests
{
    private static TechTreeManager Tree => TechTreeManager.Instance;

    private static (int, int, int) BaseStats => (PlayerStats.BaseHp, PlayerStats.BaseAttack, PlayerStats.BaseDef);

    [Fact]
    public void AFifthLevelOpensAPerkAndALatePerkOpensTheNext()
    {
        // Levels 1 to 9 are bought and the first perk is open but not paid for, which is the late
        // perk of the name.
        using var rig = Start(new() { currentLevel = 10, currentSpecialLevel = 1, unlockSpecial = false });
        rig.Tap("Tech Tab");
        rig.Tap("Level11/HP");
        // A node of a later level can be opened and read, but not bought before the three nodes of
        // level 10.
        Assert.False(rig.CanTap("TechInfo/Upgrade"));
        Array.ForEach(["Level10/HP", "Level10/ATK", "Level10/DEF"], rig.BuyTech);
        // Being on sale is not owning: the perk must not act until it has been paid for.
        Assert.False(Tree.CheckSpecialUpgrade(TechTreeSpecialUpgrade.TurretLevel));
        rig.Tap("Special1");
        Assert.Equal(("TurretLevel", true), (Tree.infoPanel.info.Text, Tree.infoPanel.Node.Active));
        rig.BuyTech("Special1");

        rig.Restart();
        // Rows are keyed by level but the perk prices are a list from 0, so Special1 costs entry
        // 0. Each of the three nodes costs the level's gold price.
        var spent = 3 * Tree.TechTreeLevels[10].GoldCostPerLevel + Tree.techTreeSettingSo.specialUpgradeCosts[0];
        Assert.Equal(50000 - spent, PlayerStats.Currencies.GetCurrency(CurrencyType.GD));
        Assert.Equal((85, 17, 10), BaseStats);
        Assert.True(Tree.CheckSpecialUpgrade(TechTreeSpecialUpgrade.TurretLevel));
        // The second perk needs both level 10 and the first perk. Level 10 was finished first, so
        // it is the late purchase of Special1 that opens it.
        Assert.True(Tree.IsOnSale(TechTreeUpgradeType.Special, 2));
        Assert.Equal(11, AllAchievementsSystem.AllTime.GetAchievement("TechTreeLevel")?.CurrentProgress1);
    }

    [Fact]
    public void WhatIsBoughtActsInTheNextRunAndAfterARestart()
    {
        using var rig = Start(new() { currentLevel = 5 });
        Array.ForEach(["Level5/HP", "Level5/ATK", "Level5/DEF", "Special1"], rig.BuyTech);
        var row = Tree.TechTreeLevels[5];
        // The first pass plays straight after buying, the second after the record has been loaded
        // again; both must give the same run.
        foreach (var restart in new[] { false, true })
        {
            if (restart)
            {
                rig.Restart();
            }

            rig.Tap("Battle Tab");
            rig.StartEmptyRun();
            var levels = IndividualTurretExpManager.Instance.turret.Values.Sum(turret => turret.CurrentExpLevel);
            var segment = BarricadeSystem.Instance.Barricades[0].startHealth;
            // The base stats are the sums of row 5, not its increments, and Special1 gives exactly
            // one turret level across the loadout.
            Assert.Equal(((row.CumulativeHP, row.CumulativeATK, row.CumulativeDEF), 1), (BaseStats, levels));
            Assert.Equal(PlayerStats.CurrentHealth, segment);
            // Back to the menu, as the next pass restarts and starts its run from there.
            rig.QuitRun();
        }
    }

    [Fact]
    public void TheTableAddsUpAndReachesEveryPerk()
    {
        using var rig = Start(new());
        var (settings, rows) = (Tree.techTreeSettingSo, Tree.TechTreeLevels);

        // A perk left out of the list would count as owned from the start.
        var perks = settings.techTreeSpecialUpgradesList;
        Assert.Equal(Enum.GetValues<TechTreeSpecialUpgrade>(), perks.Select(perk => perk.techTreeSpecialUpgrade));
        Assert.All(perks, perk => Assert.NotEmpty(perk.description));
        Assert.Equal(perks.Count, settings.specialUpgradeCosts.Count);
        // The levels run from 1 without a gap and end exactly where the last perk opens; a shorter
        // table would leave a perk out of reach.
        Assert.Equal(Enumerable.Range(1, perks.Count * PlayerTechTreeLevel.LevelsPerSpecial), rows.Keys.Order());

        // A row of zeros, so the first level is checked like the others: its sums must equal its
        // own increments.
        var previous = new TechTreeLevel(0, 0, 0, 0, 0, 0, "", 0, 0);
        foreach (var (level, row) in rows.OrderBy(entry => entry.Key))
        {
            var sums = (row.CumulativeHP, row.CumulativeATK, row.CumulativeDEF);
            var expected = (
                previous.CumulativeHP + row.IncrementHP,
                previous.CumulativeATK + row.IncrementATK,
                previous.CumulativeDEF + row.IncrementDEF);
            Assert.True(expected == sums, $"Level {level} sums up to {sums}, not {expected}.");
            previous = row;
        }

        // The core then takes half of each hit.
        Assert.Equal(50, previous.CumulativeDEF);
    }

    /// <summary>
    /// At level 1 nothing is bought yet. At level 4 with attack bought, health and defence are
    /// those of level 3 while attack already counts level 4. Level 51 lies one past the last row
    /// and must give the sums of level 50.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0, 0)]
    [InlineData(4, true, 20, 5, 3)]
    [InlineData(51, false, 925, 212, 50)]
    public void BaseStatsAreThoseOfTheLastNodesBought(int level, bool attackBought, int health, int attack, int defence)
    {
        using var rig = Start(new() { currentLevel = level, unlockAtk = attackBought });
        Assert.Equal((health, attack, defence), BaseStats);
    }

    [Fact]
    public void NothingIsSoldUntilTheRecordHasBeenRead()
    {
        // The lambda captures the variable, not its value, so setting it to false later lets the
        // next read through.
        var unreadable = true;
        using var rig = new Rig(new()
        {
            Profile = new() { Tech = StartingProfile.TechUpTo(7) },
            WaitUntilReady = false,
            Prepare = game => game.Services.Faults.FailWhen(call =>
                unreadable && call.Name == "GetPlayerData" && call.Parameter?.Contains("\"TechTree\"") == true),
        });

        // The menu waits for the record, but a node may still be asked for from elsewhere.
        rig.WaitUntil(() => rig.World.Scenes.Current == GameplayScene.Name && PlayerEquipment.Instance.GearsLoaded);
        rig.Wait(5f);
        Assert.False(rig.IsLoaded);
        // Asks for a purchase while the progress is unknown. Sold now, it would take gold or
        // overwrite the stored level 8; the last check finds both level and gold untouched.
        Tree.PerformUpgrade(TechTreeUpgradeType.ATK, 1);
        rig.Wait(1f);
        unreadable = false;
        rig.WaitUntil(() => Tree.IsLoaded && rig.IsLoaded);
        var start = Online.Services.Settings.StartingBalances["GD"];
        Assert.Equal((8, start), (Tree.PlayerLevel, PlayerStats.Currencies.GetCurrency(CurrencyType.GD)));
    }

    [Fact]
    public void ARecordSlowToBeReadHoldsTheMenuBackSoThatNoRunFightsWithoutIt()
    {
        // Counted down only when name and parameter both match, because && stops at the first
        // false part: other calls don't use up the two failures.
        var failures = 2;
        using var rig = new Rig(new()
        {
            Profile = new() { Tech = StartingProfile.TechUpTo(5) },
            WaitUntilReady = false,
            Prepare = game => game.Services.Faults.FailWhen(call =>
                call.Name == "GetPlayerData" && call.Parameter?.Contains("\"TechTree\"") == true && failures-- > 0),
        });

        // The player plays as soon as the menu lets them.
        rig.WaitUntil(() => rig.IsLoaded && rig.CanTap("PLAY"));
        rig.StartEmptyRun();
        var row = Tree.TechTreeLevels[5];
        var levels = IndividualTurretExpManager.Instance.turret.Values.Sum(turret => turret.CurrentExpLevel);
        // Full stats and the one turret level of the first perk show that the run started with the
        // record and not with an empty tree.
        Assert.Equal(((row.CumulativeHP, row.CumulativeATK, row.CumulativeDEF), 1), (BaseStats, levels));
    }

    [Fact]
    public void EveryPerkActsOnceInEachOfTwoRuns()
    {
        using var rig = Start(StartingProfile.TechUpTo(50));
        var (cards, ring) = (ActionCardSystem.instance, BarricadeSystem.Instance);
        // The second run shows that perks used up in the first, such as the revive, are there
        // again, and that the turret level and the segments' health don't add up from run to run.
        for (var run = 0; run < 2; run++)
        {
            var capacity = cards.maxHandCapacity + 1;
            rig.StartEmptyRun();
            // Two cards are taken before play begins, which is the hand size of 2 checked below.
            rig.Tap("Take");
            rig.Tap("Take");
            rig.WaitUntil(() => BooleanManager.Instance.IsPlaying);
            Assert.Equal((2, capacity + 1), (cards.currenthandSize, cards.cardinHands.Count));
            Assert.Equal(0.2f, cards.SkillDurationModifier);
            Assert.Equal(1, IndividualTurretExpManager.Instance.turret.Values.Sum(turret => turret.CurrentExpLevel));
            // Single fails unless exactly one turret has the level. Its choice card must carry the
            // same level, or the next offer would not match the turret.
            var levelled = WeaponSystemUpgradesManager.instance.Equipped.Single(turret => turret.currentLevel == 1);
            var card = ChoiceSystem.Instance.turretOptions.Single(option => option.name == levelled.WeaponName);
            Assert.Equal(1, card.currentLevel);
            Assert.All(ring.Barricades, segment => Assert.Equal(1.2f * PlayerStats.CurrentHealth, segment.startHealth));

            // Brings a segment down by hand: it gives the force its reason to be active and the
            // repair kit something to restore.
            ring.Barricades[0].currentHealth = 0f;
            ring.Barricades[0].Node.Hide();
            Assert.True(ring.Objects.barricadeForce.Active);

            // The core is brought to zero once; the perk must bring it back with half its starting
            // health and be spent by that.
            GameManager.Instance.Health = 0f;
            rig.Wait(0.5f);
            Assert.Equal(PlayerStats.LevelStartHealth / 2f, GameManager.Instance.Health);
            Assert.False(Tree.techTreeRevive || ring.Objects.barricadeForce.Active);

            // No level-up may pause the killing.
            PlayerStats.NextExpTarget = int.MaxValue;
            // Drops are left to chance, so it kills until the segment stands again, with 500 as
            // the limit that keeps a missing drop from looping forever. Summon may return null,
            // and that round then kills nothing.
            for (var kill = 0; kill < 500 && !ring.Barricades[0].IsUp; kill++)
            {
                QuadrantSpawning.instance.Summon("Normal Zombot", new Vector2(7f, 12f), 0f)?.Death();
                rig.Step();
            }

            Assert.True(ring.Barricades[0].IsUp, "No repair kit dropped.");
            rig.QuitRun();
        }
    }

    [Fact]
    public void WithoutATurretTheOtherPerksStillAct()
    {
        // The Carbine is owned but not equipped, so the turret level perk finds nothing to raise.
        // The revive must still be set up after it.
        using var rig = new Rig(new()
        {
            Profile = new StartingProfile { Tech = StartingProfile.TechUpTo(50) }.Own("Carbine", Rarity.Common, 1),
        });
        rig.StartRun();
        Assert.True(Tree.techTreeRevive);
    }

    /// <summary>
    /// Past the tree, a hand-edited record owned perks that do not exist, and the next run stopped on the first of
    /// them: it is set aside with one warning, and the tree starts from its first level.
    /// </summary>
    [Theory]
    [InlineData(1, int.MaxValue)]
    [InlineData(1, -1)]
    [InlineData(0, 0)]
    [InlineData(int.MaxValue, 0)]
    public void ARecordPastTheTreeIsSetAsideAndTheTreeStartsAfresh(int level, int perk)
    {
        using var rig = Start(new() { currentLevel = 20, currentSpecialLevel = 3 });
        // Recording starts before the restart, as the warning is written while the record is
        // loaded.
        var log = rig.RecordLog();
        var edited = $$"""{"currentLevel":{{level}},"currentSpecialLevel":{{perk}},"unlockSpecial":true}""";
        rig.Store(TechTreeManager.PlayerDataKey, edited);
        rig.Restart();

        Assert.Equal((1, 0), (Tree.PlayerLevel, Tree.playerTechTreeLevel.currentSpecialLevel));
        rig.StartRun();
        rig.Wait(5f);
        rig.QuitRun();
        // The fresh tree must also be usable: its first node can be bought with the gold of Start.
        rig.BuyTech("Level1/HP");
        Assert.True(Tree.playerTechTreeLevel.unlockHp);
        // Looked for after the run and the purchase, so a warning repeated later would fail the
        // test too.
        var warning = Assert.Single(log, line =>
            line.Level >= LogLevel.Warning && line.Text.Contains($"\"{TechTreeManager.PlayerDataKey}\""));
        Assert.Contains("set aside", warning.Text);
    }

    /// <summary>
    /// The 50000 gold is repeated in the check of what a purchase has cost; change both together.
    /// </summary>
    private static Rig Start(PlayerTechTreeLevel progress) =>
        new(new() { Profile = new() { Tech = progress, Balances = new() { ["GD"] = 50000 } } });
}
