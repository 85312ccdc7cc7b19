/*
 * Tests the prompts that offer choices during a run: what a pick changes, how options are drawn by
 * weight, and how prompts queue up, pause the run and close. Tests either pick by name through Rig
 * or open a prompt through Choices and tap its numbered buttons. Prompts requested together wait
 * in PromptQueue, and the run stays paused until the last one is answered. Option levels and
 * weights are shared state that a new run has to restore.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringhold.Game.Tests;

public sealed class ChoiceTests : DefenceTest
{
    /// <summary>
    /// Maps a choice to the value it should move and the sign of the change. The readers are
    /// functions because the value is needed before and after the pick. Rapid Fire is negative
    /// because weaponFireRate is the time between shots, so a smaller number is faster; Scavenger
    /// pays by raising it.
    /// </summary>
    private static readonly Dictionary<string, (Func<float> Read, int Direction)> Effects = new()
    {
        ["Carbine"] = (() => Choices.turretOptions[0].currentLevel, 1),
        ["Blast Zone"] = (() => PlayerStats.ExplosionAoe, 1),
        ["Reboot"] = (() => PlayerStats.ResurrectHealthTimes, 1),
        ["Thick Walls"] = (() => PlayerStats.BarricadeDef, 1),
        ["Scholarship"] = (() => PlayerInGameExpManager.Instance.expGainedMultiplier, 1),
        ["Engineering Support"] = (() => BarricadeSystem.RegenHealthPercentageQuotient, 1),
        ["Stem Cell Therapy"] = (() => PlayerStats.LevelStartHealth, 1),
        ["Energy Drink"] = (() => PlayerStats.EnergyDrinkCoefficient, 1),
        ["Card Mastery"] = (() => Cards.SkillDurationModifier, 1),
        ["Extra Barrel"] = (() => Gun.bulletCount, 1),
        ["Long Range"] = (() => Gun.maxDistance, 1),
        ["Heavy Rounds"] = (() => Gun.damage, 1),
        ["Deep Magazines"] = (() => Gun.magazineSize, 1),
        ["Rapid Fire"] = (() => Gun.weaponFireRate, -1),
        ["Reinforce"] = (() => Segment.currentHealth, 1),
        ["Core Plating"] = (() => GameManager.Instance.Health, 1),
        ["Glass Cannon"] = (() => GameManager.Instance.Health, -1),
        ["Overclock"] = (() => Segment.currentHealth, -1),
        ["Scavenger"] = (() => Gun.weaponFireRate, 1),
    };

    private static bool IsOpen(string screen) => ScreenName.Open().Exists(open => open.Name == screen);

    [Fact]
    public void EveryPickActsAndNoneOutlivesItsRun()
    {
        StartQuietRun();
        // The weights of the skill options are included because picks can change them as well. The
        // order is fixed, so two snapshots can be compared item by item.
        List<float> State() =>
            [.. Effects.Values.Select(effect => effect.Read()), .. Choices.skillOptions.Select(o => o.weight)];
        var fresh = State();

        foreach (var (name, (read, direction)) in Effects)
        {
            // Read anew before each pick, since several choices move the same value: Reinforce
            // raises the segment's health and Overclock lowers it again.
            var before = read();
            Rig.PickChoice(name);
            Assert.True(Math.Sign(read() - before) == direction, name);
            Assert.False(IsPaused, name);
        }

        Rig.QuitRun();
        StartQuietRun();
        Assert.Equal(fresh, State());
    }

    /// <summary>
    /// The weights 1, 1 and 2 add up to 4, so a covers rolls below 0.25, b those from 0.25 and c
    /// those from 0.5. A roll of 0.24 gives 0.96 and hits a, 0.25 gives exactly 1 and already
    /// belongs to b, and 0.6 gives 2.4 and hits c.
    /// </summary>
    [Theory]
    [InlineData(0.24f, "a")]
    [InlineData(0.25f, "b")]
    [InlineData(0.6f, "c")]
    public void TheDrawFollowsTheWeightsAndNeverRepeats(float roll, string first)
    {
        List<Choice> pool = [new() { name = "a" }, new() { name = "b" }, new() { name = "c", weight = 2f }];
        var random = new WeightedRandom(new FixedRoll(roll));

        // Four draws from three options: a drawn option leaves the pool, so the last draw finds it
        // empty and yields null.
        var drawn = Enumerable.Range(0, 4).Select(_ => ChoiceSystem.GetRandomOption(random, pool)?.name).ToList();

        Assert.Equal(first, drawn[0]);
        // Null sorts before any string, which is why it comes first here.
        Assert.Equal([null, "a", "b", "c"], drawn.Order());
    }

    [Fact]
    public void PromptsOfOneFrameAreShownInTurnAndTheRunResumesAfterTheLast()
    {
        StartQuietRun();
        var evolving = Ring.TurretsWeaponSystem[1];
        var evolved = 0;
        evolving.evolveEquip.Add(_ => evolved++);

        // Three prompts are requested before the game takes a step, so they compete for the same
        // frame and must appear in this order.
        Choices.DoFirstPrompt();
        evolving.Node.Get<WeaponSystemExp>().Evolve();
        Cards.SetupCardSelectionScreen();
        Rig.Step();
        // Taken while the first prompt is open and compared after two are answered: the wave clock
        // must not move in the gap between prompts.
        var clock = ScriptBasedWaveSpawning.Instance.timeSinceLevelStart;

        Assert.All(Choices.options, option => Assert.Equal(Choice.ChoiceType.TurretOnly, option.choiceType));
        Assert.False(IsOpen(ActionCardSetup.ScreenName));
        // The second tap must not fall through to the evolution prompt that follows, which still
        // has to be showing afterwards.
        Rig.DoubleTap("Choice 1");
        Assert.True(Rig.Sees("EVOLUTION!"));
        Rig.Tap("Choice 1");
        Assert.Equal(1, evolved);
        Assert.True(IsOpen(ActionCardSetup.ScreenName));
        Assert.Equal(clock, ScriptBasedWaveSpawning.Instance.timeSinceLevelStart);
        Rig.DoubleTap("Take");
        Assert.Equal((1, false), (Cards.currenthandSize, IsPaused));
    }

    [Fact]
    public void CardMasteryLengthensTheDronesByTheShareOnItsCardAndTheBuffsNot()
    {
        StartQuietRun();
        var mastery = OfferSkill("Card Mastery");
        var card = Choices.managerWeaponsUI.choiceUis.First(shown => shown.choiceKey == mastery.name);
        // The percentage is read from the card's own text, so the test holds the drones to what
        // the player is promised. A text saying 25% gives a share of 0.25.
        var promise = Regex.Match(card.description.Text, @"^Drone cards last (\d+)% longer$");
        Assert.True(promise.Success, card.description.Text);
        var share = int.Parse(promise.Groups[1].Value, CultureInfo.InvariantCulture) / 100f;
        Rig.Tap(card.btn);

        Rig.TakeAndPlayCard("Overcharge");
        Rig.TakeAndPlayCard("Paladin");
        var (buff, drone) = (Cards.GetActionCard("Overcharge"), Cards.GetActionCard("Paladin"));
        // The buff must end at its plain duration, although the skill was picked before it was
        // played.
        Rig.Wait(buff.SkillDuration + 0.1f);
        Assert.Equal(0f, WeaponSystem.damageModifier);
        // Subtracts the time already waited. The waits now add up to 0.3 seconds less than the
        // lengthened duration, so the drone is still there; the next 0.5 take them 0.2 past it.
        Rig.Wait(drone.SkillDuration * (1f + share) - buff.SkillDuration - 0.4f);
        Assert.True(drone.SkillEffect.Active);
        Rig.Wait(0.5f);
        Assert.False(drone.SkillEffect.Active);
    }

    [Fact]
    public void ACardTappedTwiceBeforeThePanelClosesIsPickedOnce()
    {
        StartQuietRun();
        var reinforce = OfferSkill("Reinforce");
        var picks = 0;
        Choices.onChoiceSelected.Add(() => picks++);

        // Buttons are numbered from 1 and the list from 0, hence the added one.
        Rig.TapTwiceInOneFrame($"Choice {Choices.options.IndexOf(reinforce) + 1}");

        Assert.Equal(1, picks);
        // Starting from 100 health, a single pick multiplies by one plus the modifier. A second
        // pick would show as a higher value.
        Assert.Equal(100f * (1f + reinforce.path!.upgradePath.modifier), Segment.currentHealth, 0.01f);
        Assert.False(IsPaused);
    }

    [Fact]
    public void ACardTakenOffThePromptCanNoLongerBePicked()
    {
        StartQuietRun();
        Choices.DoFirstPrompt();
        // Two options are needed, one to remove and one to keep.
        Rig.WaitUntil(() => Choices.options.Count > 1);
        var (removed, kept) = (Choices.options[0], Choices.options[1]);
        var (removedLevel, keptLevel) = (removed.currentLevel, kept.currentLevel);

        Choices.RemoveEvolutionChoiceFromList(removed);
        // The list closes up, but the buttons do not move: the kept option is now at index 0 and
        // still answers to Choice 2. Tapping Choice 1 must do nothing and leave the prompt open.
        Assert.Equal(kept, Choices.options[0]);
        Rig.Tap("Choice 1");
        Assert.True(IsPaused);
        Rig.Tap("Choice 2");

        Assert.Equal(removedLevel, removed.currentLevel);
        Assert.True(kept.currentLevel > keptLevel);
        Assert.False(IsPaused);
    }

    [Fact]
    public void APromptWithNothingToOfferIsSkipped()
    {
        StartQuietRun();
        // With every turret at its top level the first prompt has nothing to offer, and the
        // evolution prompt gets an empty list. Neither may pause the run.
        Choices.turretOptions.ForEach(option => option.currentLevel = option.maxLevel);
        Choices.DoFirstPrompt();
        Choices.SetUpChoicesEvolution([], Gun);
        Rig.Step();
        Assert.False(IsPaused);

        // One turret can be upgraded again, so the empty prompt is passed over and the one behind
        // it shows a single card.
        Choices.turretOptions[0].currentLevel = 4;
        Choices.SetUpChoicesEvolution([], Gun);
        Choices.DoFirstPrompt();
        Rig.Step();
        Assert.Single(Choices.managerWeaponsUI.choiceUis, card => card.Node.ActiveInScene);
    }

    [Fact]
    public void APromptWaitsForThePauseScreenAndDiesWithItsRun()
    {
        StartQuietRun();
        Rig.Tap("Pause");
        Choices.DoFirstPrompt();
        Rig.Step(5);
        Assert.False(PromptQueue.Instance.IsOpen);
        Rig.Tap("Resume");
        // Resuming closes the pause screen, but the run stays paused because the waiting prompt
        // opens in its place.
        Assert.True(IsOpen(ChoiceSetup.ScreenName) && IsPaused);
        Rig.Tap("Choice 2");

        // The run is lost with this prompt still pending; it must not turn up in the next run.
        Choices.DoFirstPrompt();
        GameManager.Instance.PlayerLostA();
        Rig.LeaveEndScreen();
        StartQuietRun();

        Assert.False(PromptQueue.Instance.IsBusy || IsPaused);
    }

    [Fact]
    public void ALuckyDrawKeepsTheRunPausedUntilItsCardIsTaken()
    {
        StartQuietRun();
        Rig.PickChoice("Lucky Draw");
        // The pick itself is finished, but the card it grants opens a prompt of its own, so the
        // pause carries over from one to the other.
        Assert.True(IsPaused);
        Rig.Tap("Take");
        Assert.False(IsPaused);
    }

    [Fact]
    public void LoadedDiceStrengthenSomeVolleysAndWeakenNone()
    {
        StartQuietRun();
        Rig.PickChoice("Loaded Dice");
        HashSet<int> damages = [];
        // The handler changes nothing and only notes the damage of each bullet; the set keeps the
        // distinct values.
        Gun.eventsThatModifyBullets += bullet => damages.Add(bullet.damage);

        // Resetting cooldown and magazine lets each pass fire. A hundred volleys give both
        // outcomes ample chance to occur, and only plain and fourfold damage may be seen.
        for (var volley = 0; volley < 100; volley++)
        {
            (Gun.coolDown, Gun.magazineRemainingBullets) = (0f, 5);
            Gun.ShootWithCoolDown();
            Rig.Step(3);
        }

        Assert.Equal([Gun.damage, Gun.damage * 4], damages.Order());
    }

    /// <summary>
    /// Returns the same roll for each draw, so the result depends on the weights alone.
    /// </summary>
    private sealed class FixedRoll(float roll) : Random
    {
        public override float NextSingle() => roll;
    }

    /// <summary>Opens the level-up cards with this skill among them.</summary>
    private Choice OfferSkill(string name)
    {
        var skill = Choices.skillOptions.First(option => option.name == name);
        // A weight this large makes the skill all but certain to be drawn. It is not put back
        // here; a new run restores the weights.
        skill.weight = 1e9f;
        Choices.SetupChoices(firstPrompt: false);
        Rig.WaitUntil(() => Choices.options.Contains(skill));
        return skill;
    }
}
