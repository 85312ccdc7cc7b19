/*
 * Checks the special abilities of the single kinds of zombot, with exact figures for damage,
 * healing, speed and timing. Stand holds an enemy in place so that its distance to neighbours
 * stays fixed, while Spawn lets it walk to where its ability sets in. Damage comes from a real
 * bullet through Shoot where the point of contact matters, and from a direct Damage call where it
 * does not. Enemies come out of pools, so some tests go through a second life to see that the
 * first left no trace.
 */
namespace Ringhold.Game.Tests;

public sealed class ZombotTests : FieldTest
{
    [Fact]
    public void AnAuraSoaksUpTwiceTheHealthAndTheSurplusIsLost()
    {
        var zombot = Assert.IsType<AuraZombotScript>(Stand("Aura Zombot", 0f, 8f));
        // A point 0.8 to the side meets the aura without touching the body inside it.
        var rim = zombot.position + new Vector2(0.8f, 0f);
        Shoot(rim, 199);
        Assert.True(zombot.auraEnabled);

        Rig.Step(6);
        // The aura holds 200, so 199 leaves it 1. This shot of 50 breaks it, and the other 49 must
        // not reach the body, whose health stays at 100.
        Shoot(rim, 50);
        Assert.Equal((false, 100f), (zombot.auraEnabled, zombot.currentHealth));
        Rig.Step(6);
        Shoot(zombot.position, 1);
        Assert.Equal(99f, zombot.currentHealth);
    }

    [Fact]
    public void AnAreaDrainsAnAuraInEveryStepThatItStays()
    {
        var zombot = Assert.IsType<AuraZombotScript>(Stand("Aura Zombot", 0f, 8f));
        var log = Rig.RecordLog();
        // The damage of 5 is filed under the name that the node below carries, which ties the area
        // to its strength.
        PlayerStats.SetProjectileDamage("Field", 5f, 1f, useCloneStringInName: false);
        var field = new Node("Field") { Tag = Tags.StatBased, Layer = Layers.Area, Position = zombot.position }
            .With(new CircleCollider(0.05f) { IsTrigger = true });
        field.Position += new Vector2(0.8f, 0f);
        field.Spawn();
        Rig.Step(4);
        field.Hide();

        // The first contact is logged at Info and each further step of contact at Debug, so the
        // two counts together give the number of drains.
        var steps = log.Count(line => line == (LogLevel.Debug, "Aura Get Hit trigger statbased"));
        Assert.Equal(1, log.Count(line => line == (LogLevel.Info, "Aura Get Hit trigger statbased")));
        // With three further steps the aura has been drained four times, 200 - 5 × 4 = 180, while
        // the body keeps its 100.
        Assert.Equal((100f, 200f - 5f * (steps + 1)), (zombot.currentHealth, zombot.shieldAuraHP));
        Assert.InRange(steps, 1, 3);
    }

    [Fact]
    public void AShieldStopsTenBulletsInEveryLife()
    {
        for (var life = 0; life < 2; life++)
        {
            var zombot = Spawn("Shield Zombot", 7f, 0f);
            Rig.Step(3);
            zombot.state = EnemyState.Idle;
            // Hidden nodes are searched too, so a shield that stayed broken from the first life
            // would be found and fail the check below, not be missed.
            var shield = zombot.Node.FindInChildren<ShieldZombotShieldScript>(includeHidden: true)?.Node;
            for (var hit = 0; hit < 10; hit++)
            {
                // Checked before each bullet, so the shield must outlast nine and go with the
                // tenth, in the second life as well as the first.
                Assert.True(shield?.Active);
                Shoot(zombot.position - new Vector2(0.85f, 0f), 1);
            }

            Assert.Equal((false, 100f), (shield?.Active, zombot.currentHealth));
            zombot.Node.Hide();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TurretFireFromAnySideWearsTheShieldAloneUntilItBreaks(int turret)
    {
        // Each turret holds its own line; the zombot walks down it, so the bullets meet it from that side.
        var gun = Turrets[turret];
        // The start lies 9 units out from the gun, on the line towards the target that the gun
        // tracks.
        var start = gun.Node.Position + 9f * Vector2.Normalize(gun.targetToTrack!.Position - gun.Node.Position);
        var zombot = Spawn("Shield Zombot", start.X, start.Y, health: 1000f);
        var shield = zombot.Node.FindInChildren<ShieldZombotShieldScript>(includeHidden: true)!.Node;
        // StartField gave the turrets a huge cooldown; clearing this one lets a single gun fire.
        gun.coolDown = 0f;
        var hurtBehindTheShield = 0f;
        Rig.WaitUntil(() =>
        {
            // The loss is sampled as long as the shield is up. Once it breaks, the last sample is
            // kept, so damage that arrives afterwards does not count.
            hurtBehindTheShield = shield.Active ? 1000f - zombot.currentHealth : hurtBehindTheShield;
            return !shield.Active;
        });

        Assert.Equal(0f, hurtBehindTheShield);
        // The body must be hurt in the end, which proves that the bullets were on target while it
        // lost nothing.
        Rig.WaitUntil(() => zombot.currentHealth < 1000f);
    }

    [Fact]
    public void ADrillChargesAndStrikesFourTimesAsHard()
    {
        var drill = Assert.IsType<DrillZombotScript>(Spawn("Drill Zombot", 5f, 0f, attack: 5f));
        drill.timeTillICanHitOthers = 100f;
        Rig.WaitUntil(() => drill.isCharging);
        var ring = RingHealth;
        // The charge lasts about three seconds: at 2.9 the ring is whole, and at 3.1 it has been
        // struck.
        Rig.Wait(2.9f);
        Assert.Equal(ring, RingHealth);
        Rig.Wait(0.2f);
        // Four times the attack of 5 makes 20, but the defence is reckoned on the plain 5. At a
        // defence of 0.1, the ring would lose 19.5.
        Assert.Equal(20f - 5f * PlayerStats.BarricadeDef, ring - RingHealth, 0.01f);
    }

    [Fact]
    public void ABombHurtsItsNeighboursOnceAndComesBackWhole()
    {
        var (bomb, near, far) = (Stand("Explosive Zombot", 0f, 8f), Stand(Walker, 1.5f, 8f), Stand(Walker, 4f, 8f));
        bomb.Damage(100f, 0f);
        Rig.Wait(1f);
        // The neighbour 1.5 away loses half of its 100 and the one 4 away loses nothing. The first
        // figure is rounded because the blast's damage need not come out whole.
        Assert.Equal((50f, 100f, false), (MathF.Round(near.currentHealth), far.currentHealth, bomb.Node.Active));

        Assert.Same(bomb, Stand("Explosive Zombot", 0f, 8f));
        Rig.Wait(0.2f);
        // The pool returns the exploded body, so its picture and its collider must both be
        // switched on again.
        Assert.True(bomb._spriteRenderer.IsVisible && bomb.collider2D.Enabled);
        // The neighbour is still at 50, so the bomb's return sets off no second blast.
        Assert.Equal(50f, near.currentHealth, 0.01f);
    }

    [Fact]
    public void ARollerThatHasReachedTheRingGoesOffAtAnyHit()
    {
        var roller = Assert.IsType<RollingZombot>(Spawn("Rolling Zombot", 6f, 0f));
        Rig.WaitUntil(() => roller.isTouchingBarrier);
        Assert.False(roller.dead);
        // One point of damage against 100 health could not kill it in the ordinary way.
        Shoot(roller.position, 1);
        Assert.True(roller.dead);
    }

    [Fact]
    public void AHackerTakesOneTurretForThreeSecondsAndGivesItBackWhenItGoes()
    {
        var hacker = Spawn("Hacking Zombot", 0f, 8f);
        // The turret is off at 6.2 seconds, back on at 9.2 and off again at 15.2, so the hacker
        // repeats its attack.
        Rig.Wait(6.2f);
        Assert.Equal([false, true, true], Turrets.Select(turret => turret.Enabled));
        Rig.Wait(3f);
        Assert.True(Turrets[0].Enabled);

        Rig.Wait(6f);
        Assert.False(Turrets[0].Enabled);
        Assert.InRange(hacker.position.Length(), 5f, 7f);
        // Hiding must free the turret at once, since no step runs before the check.
        hacker.Node.Hide();
        Assert.True(Turrets[0].Enabled);
    }

    [Fact]
    public void ASoldierHoldsItsFireUntilItStandsInRangeAndThenHitsTheRing()
    {
        // The attack of 7.9 counts as 7, as the expected loss below shows: the fraction is dropped
        // before the defence takes its share.
        var soldier = Spawn("Soldier Zombot", 0f, 10f, attack: 7.9f);
        var ring = RingHealth;
        Rig.Wait(2f);
        Assert.Empty(Out("SoldierShot"));

        Rig.WaitUntil(() => RingHealth < ring);
        Assert.Equal(7f - 7f * PlayerStats.BarricadeDef, ring - RingHealth, 0.01f);
        Assert.Equal(7f, soldier.position.Y, 0.1f);
    }

    [Fact]
    public void AnAlarmStopsShortAndCallsAHordeEveryTenSeconds()
    {
        var alarm = Spawn("Alarm Zombot", 0f, 12f);
        Rig.Wait(9.5f);
        Assert.Empty(Out("Mini Zombot"));
        Assert.Equal(7f, alarm.position.Y, 0.1f);

        Rig.Wait(13f);
        // By 22.5 seconds two calls, ten seconds apart, have gone out, and they add up to 8.
        Assert.Equal(8, Out("Mini Zombot").Count);
    }

    [Theory]
    [InlineData("Soldier Zombot")]
    [InlineData("Alarm Zombot")]
    public void OneThatHasStoppedAndIsPushedOutOfSightComesBack(string kind)
    {
        var zombot = Spawn(kind, -7.2f, 0f);
        Rig.WaitUntil(() => zombot.speed == 0f);
        Rig.Step(3);

        // The zombot had stopped with speed 0, so it must notice that it has been moved and set
        // off again to reach its place at 7.
        zombot.Node.Position = new Vector2(-10.2f, 0f);
        Rig.Wait(8f);

        Assert.Equal(-7f, zombot.position.X, 0.2f);
    }

    [Fact]
    public void ARepairerHealsItsNeighboursBeyondFullButNotItself()
    {
        var (medic, near) = (Stand("Repair Zombot", 0f, 8f), Stand(Walker, 1.5f, 8f, health: 200f));
        var far = Stand(Walker, 5f, 8f);
        Rig.Wait(2.2f);
        // The neighbour started at its full 200 and rises to 220, so the healing has no cap there.
        // The one 5 away is out of reach.
        Assert.Equal((100f, 220f, 100f), (medic.currentHealth, near.currentHealth, far.currentHealth));
    }

    [Fact]
    public void ADrumSpeedsItsNeighboursUpUntilTheyLeaveOrItDies()
    {
        var log = Rig.RecordLog();
        var drummer = Stand("War Drum Zombot", 0f, 8f);
        var (leaver, stayer) = (Stand(Walker, 1.5f, 8f), Stand(Walker, -1.5f, 8f));
        Rig.Step(3);
        // One line for each neighbour after three steps shows that the drum takes a walker up
        // once, not anew in each step.
        Assert.Equal(2, log.Count(line => line == (LogLevel.Info, Walker + Template.CopySuffix)));
        leaver.Node.Position = new Vector2(6f, 8f);
        // The move alone changes nothing; the speed falls back when the next steps find the walker
        // out of reach.
        Assert.Equal(1.5f * WalkerSpeed, leaver.speed);
        Rig.Step(3);
        Assert.Equal((WalkerSpeed, 1.5f * WalkerSpeed), (leaver.speed, stayer.speed));

        drummer.Damage(100f, 0f);
        Rig.Step();
        Assert.Equal(WalkerSpeed, stayer.speed);
    }

    [Fact]
    public void AMultiHeadFallsIntoThreeAtEveryDeath()
    {
        for (var life = 1; life <= 2; life++)
        {
            Stand("Multi-Head Zombot", 0f, 10f).Damage(100f, 0f);
            Rig.Wait(0.3f);
            // The minis of the first life are still out, so the count goes from 3 to 6.
            Assert.Equal(3 * life, Out("Mini Zombot").Count);
        }
    }
}
