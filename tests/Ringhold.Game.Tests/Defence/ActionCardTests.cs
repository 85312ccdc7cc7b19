/*
 * Plays the action cards through a real run: dropping, taking, holding, dragging, playing and
 * discarding them, and undoing their effects. A test starts a run, acts through Rig with taps,
 * drags and waits, and then reads the outcome from the shared game state behind Cards, Gun,
 * Segment and GameManager. That state outlives a run, so some tests quit and start again to show
 * that nothing carries over. Time passes only as Rig steps or waits, which makes the waits part of
 * what is being checked.
 */
namespace Ringhold.Game.Tests;

public sealed class ActionCardTests : DefenceTest
{
    /// <summary>
    /// Slots stay in the list when they are empty, so the active ones are filtered out to get the
    /// held cards in slot order.
    /// </summary>
    private static IEnumerable<string?> Hand =>
        Cards.cardinHands.Where(slot => slot.Node.Active).Select(slot => slot.actionCardInstance?.name);

    [Fact]
    public void KillsLeaveCardsThatFadeUnlessTheyAreTapped()
    {
        StartQuietRun();
        // Puts the next level out of reach, so that experience from up to 1500 kills does not
        // bring a level-up prompt into the loop.
        PlayerStats.NextExpTarget = int.MaxValue;
        // Drops are left to chance, so the loop kills until two cards lie in the field and gives
        // up at 1500. The x position moves from 0 to 5 after the first drop, which keeps the two
        // cards apart for the tap below.
        for (var kills = 0; Cards.actionCardItemsInField.Count < 2 && kills < 1500; kills++)
        {
            Zombot(new Vector2(Cards.actionCardItemsInField.Count * 5f, 8f)).Damage(Tough, 0f);
            // Only kills 0, 4, 8 and so on advance the game, at most 375 steps in all, so the
            // first card has less time to fade before the second one drops.
            Rig.Step(kills % 4 == 0 ? 1 : 0);
        }

        Rig.TapWorld(Cards.actionCardItemsInField[0].Node.Position);
        Rig.Tap("Take");
        Assert.Equal((1, 1), (Cards.currenthandSize, Cards.actionCardItemsInField.Count));
        Rig.Wait(7f);
        Assert.Empty(Cards.actionCardItemsInField);
    }

    [Fact]
    public void NoCardIsDroppedUnderAControlOrOutOfView()
    {
        StartQuietRun();
        // The skill and the three held cards put more controls on the screen for a drop to land
        // under.
        Rig.PickChoice("Gale");
        Array.ForEach(["Overcharge", "Tailwind", "Starfall"], Rig.TakeCard);

        // DropAt is handed bad places on purpose and has to shift the cards: the checks below look
        // at where each one ended up, not at the point asked for.
        Array.ForEach([new Vector2(-20f, 20f), new(0f, -20f), new(6.5f, -8.5f)], ActionCardItemDrop.DropAt);

        Assert.Equal(3, Cards.actionCardItemsInField.Count);
        Assert.All(
            Cards.actionCardItemsInField.Select(drop => Camera.Main.WorldToScreen(drop.Node.Position)),
            point => Assert.True(Screen.Bounds.Contains(point) && Canvases.HitTest(point) is null));
    }

    [Fact]
    public void AFullHandMustDiscardBeforeTheRunGoesOn()
    {
        StartQuietRun();
        // The hand is filled in a second run, so the limit of three must also hold after a run has
        // been quit.
        Rig.QuitRun();
        StartQuietRun();
        Array.ForEach(["Overcharge", "Tailwind", "Starfall", "Rockslide"], Rig.TakeCard);
        Assert.True(IsPaused && Rig.Sees("Discard A Card"));

        // Slot 1 holds Tailwind. The second tap of the pair must not discard another card, so
        // exactly three remain, in their old order.
        Rig.DoubleTap(Cards.cardinHands[1].discardButton);

        Assert.Equal(["Overcharge", "Starfall", "Rockslide"], Hand);
        Assert.False(IsPaused || Cards.CardSelectionScreen.Active);
    }

    [Fact]
    public void ACardOnItsWayToTheHandDoesNotCatchTheFingerThatTurnsTheTurrets()
    {
        StartQuietRun();
        // Taking the drop from the pool by hand fixes its name, so the test does not depend on
        // which card is drawn.
        var drop = ObjectPooler.Instance.GetPooledObject(ActionCardItemDrop.Key)!;
        drop.Get<ActionCardItemDrop>().customCardName = "Overcharge";
        drop.Position = new Vector2(5f, 6f);
        drop.Show();
        Rig.TapWorld(drop.Position);
        Rig.Tap("Take");

        // The finger goes down while the card is still travelling. It must neither hold the card
        // back from the hand nor play it, hence one card held and none played.
        Rig.Drag(Screen.Center + new Vector2(0f, 200f), Screen.Center + new Vector2(200f, 400f));

        Assert.Equal((1, 0), (Cards.currenthandSize, Cards.playedCards));
    }

    [Fact]
    public void ACardThatIsLetGoLowOrInterruptedGoesBack()
    {
        StartQuietRun();
        Rig.TakeCard("Overcharge");
        var card = Cards.cardinHands[0].Node;
        var home = card.Position;

        // Letting go one unit short of y_limit is the nearest miss, and the card must return to
        // exactly where it was.
        Rig.Drag(home, home + new Vector2(0f, CheckActionCard.y_limit - 1f));
        Assert.Equal(home, card.Position);

        Rig.Host.Press(home);
        Rig.Host.Press(Screen.Center);
        // The prompt interrupts the drag while the finger is still down. The later press and
        // release must not play the card, and the arrow has to be hidden.
        Choices.DoFirstPrompt();
        Rig.Host.Press(Screen.Center);
        Rig.Host.Release();

        Assert.Equal((home, 0, false), (card.Position, Cards.playedCards, Cards.RedArrow.Active));
    }

    [Fact]
    public void TimedBuffsStackAndEachTakesItsOwnShareBack()
    {
        StartQuietRun();
        Rig.TakeAndPlayCard("Overcharge");
        Rig.Wait(3f);
        Rig.TakeAndPlayCard("Overcharge");
        Rig.TakeAndPlayCard("Hair Trigger");
        // Each Overcharge adds 0.6, so two give 1.2. Hair Trigger adds 0.6 to the fire rate, which
        // divides the cooldown by 1.6.
        Assert.Equal(1.2f, WeaponSystem.damageModifier, 0.001f);
        Gun.coolDown = 0f;
        Gun.ShootWithCoolDown();
        Assert.Equal(Gun.weaponFireRate / 1.6f, Gun.coolDown, 0.001f);

        // The first Overcharge is now 14 seconds old and the second 11, so only the first has run
        // out. It must take back its own 0.6 and not reset the total to zero.
        Rig.Wait(11f);
        Assert.Equal(0.6f, WeaponSystem.damageModifier, 0.001f);
        Rig.Wait(5f);
        Assert.Equal((0f, 0f), (WeaponSystem.damageModifier, WeaponSystem.fireRateModifier));
    }

    [Fact]
    public void RepairRaisesFallenSegmentsAndHealsTheCore()
    {
        StartQuietRun();
        Segment.TakeHit(150f);
        GameManager.Instance.Health = 50f;

        Rig.TakeAndPlayCard("Field Repair");

        // The segment was down and stands again with 40 health, while the core gains 20 on its 50.
        Assert.Equal((true, 40f, 70f), (Segment.IsUp, Segment.currentHealth, GameManager.Instance.Health));
    }

    [Fact]
    public void RustWeakensTheZombotsThatComeWhileItLasts()
    {
        static EnemyManager? Summon() => QuadrantSpawning.instance.Summon("Normal Zombot", new Vector2(0f, 40f), 0f);
        StartQuietRun();
        // Summoned before the card is played, this one must keep its full attack; only later
        // arrivals are halved.
        var present = Summon();
        var full = present?.attack;

        Rig.TakeAndPlayCard("Rust Cloud");
        var newcomer = Summon();
        Assert.Equal((full, full / 2f), (present?.attack, newcomer?.attack));
        // Once the card has run out, the weakened newcomer gets its attack back, and fresh zombots
        // arrive at full strength.
        Rig.Wait(20.1f);
        Assert.Equal((full, full), (newcomer?.attack, Summon()?.attack));
    }

    [Fact]
    public void ASecondDroneIsRefusedUntilTheFirstHasGone()
    {
        StartQuietRun();
        Rig.TakeAndPlayCard("Paladin");
        Rig.TakeAndPlayCard("Hellfire");
        // A refused card is not used up: it stays in the hand and can be played once the first
        // drone has left.
        Assert.Equal(["Hellfire"], Hand);
        Assert.True(Rig.Sees("Only one drone"));

        Rig.Wait(Cards.GetActionCard("Paladin").SkillDuration);
        Rig.PlayCard(Cards.cardinHands[0]);

        Assert.True(Cards.GetActionCard("Hellfire").SkillEffect.Active);
        Assert.False(Cards.GetActionCard("Paladin").SkillEffect.Active);
    }

    [Theory]
    [InlineData(RunOutcome.Undecided)]
    [InlineData(RunOutcome.Win)]
    [InlineData(RunOutcome.Loss)]
    public void ARunEndedAtFullTiltLeavesNoTraceInTheNext(RunOutcome end)
    {
        EquipRing(Rarity.Common, "CastleWalls", "LightCalvary", "ForeMan");
        StartQuietRun();
        Rig.Wait(14f);
        Array.ForEach(["Paladin", "Rust Cloud", "Rockslide", "Starfall", "Overcharge"], Rig.TakeAndPlayCard);
        Rig.TakeCard("Tailwind");
        // Waits for the ring's own attack bonus, so that it too is running when the run ends.
        Rig.WaitUntil(() => Ring.AtkStatBarricadeModifier > 0f);
        Rig.PickChoice("Deep Freeze");
        Assert.True(WaterSpell.IsFreeze && Cards.droneCurrentlyActive && WeaponSystem.damageModifier > 0f);
        EndRun(end);

        // With no items named, the three slots are emptied, so any ring bonus seen in the next run
        // would be a leftover.
        EquipRing(Rarity.Common);
        StartQuietRun();
        var damage = Gun.damage;

        Assert.Empty(Hand);
        Assert.DoesNotContain(Cards.actionCardList, card => card.SkillEffect.Active);
        Assert.False(WaterSpell.IsFreeze || Cards.droneCurrentlyActive);
        Assert.DoesNotContain(Rig.Controls, control => control.Node.Name == "Cast Deep Freeze");
        Assert.Null(RoundModifier.instance.CurrentModifiers);
        // An old timer that fires late would subtract its share from the new run. Waiting 20
        // seconds gives it time to do so before damage and modifiers are compared.
        Rig.Wait(20f);
        Assert.Equal((damage, 0f, 0f), (Gun.damage, WeaponSystem.damageModifier, Ring.AtkStatBarricadeModifier));
    }

    /// <summary>Gives the run up, wins it, or loses it without a revive.</summary>
    private void EndRun(RunOutcome end)
    {
        switch (end)
        {
            case RunOutcome.Win:
                Rig.WinRun();
                Rig.LeaveEndScreen();
                break;
            case RunOutcome.Loss:
                Rig.FellCore();
                Rig.Tap("Give Up");
                Rig.LeaveEndScreen();
                break;
            // Undecided means the run is quit midway, so there is no end screen to leave.
            default:
                Rig.QuitRun();
                break;
        }
    }
}

public sealed class ActionCardPerkTests() : DefenceTest(new RigOptions { Profile = StartingProfile.Max(1) })
{
    [Fact]
    public void ThePerksGiveTwoCardsAndTheSameBonusInEveryRun()
    {
        // A second run shows that the perks are applied afresh: if they added up, the duration
        // bonus would read 0.4 instead of 0.2.
        for (var run = 0; run < 2; run++)
        {
            Rig.StartRun();
            // The two cards come as two prompts one after the other, and the run is paused until
            // both are taken.
            Rig.Tap("Take");
            Rig.Tap("Take");

            Assert.Equal((2, 0.2f, false), (Cards.currenthandSize, Cards.SkillDurationModifier, IsPaused));
            Assert.Equal(run == 0 ? 6 : 5, Cards.cardinHands.Count);
            Rig.QuitRun();
        }
    }
}
