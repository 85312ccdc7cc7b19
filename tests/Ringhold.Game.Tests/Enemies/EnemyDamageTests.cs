/*
 * Checks how one enemy takes harm: modifiers, shields, repeated hits, knock-back, holds, burns,
 * bleeds, stacks and death. Spawn and Stand take an enemy from its pool, and unless a test gives
 * another health it starts with 100, from which the expected values are reckoned. Harm comes
 * straight through Damage, or through Shoot where the bullet and its turret matter. Objects come
 * back from the pools for another life, so several tests check that nothing of an old flight or
 * life counts twice or is lost.
 */
namespace Ringhold.Game.Tests;

public sealed class EnemyDamageTests : FieldTest
{
    /// <summary>
    /// Each hold pairs a beginning with its end. The keys are only labels, as the test reads the
    /// values. The timed holds have an empty end and must run out within the 0.6 seconds that the
    /// test waits, so 0.5 is near the longest that fits.
    /// </summary>
    private static readonly Dictionary<char, (Action<EnemyManager> Begin, Action<EnemyManager> End)> Holds = new()
    {
        ['f'] = (enemy => enemy.Freeze(0f, false), enemy => enemy.UnFreeze()),
        ['i'] = (enemy => enemy.IronCurtainStopMoving(), enemy => enemy.UndoIronCurtainStopMoving()),
        ['r'] = (_ => EnemyManager.IdleAll(), _ => EnemyManager.ResumeAll()),
        ['s'] = (enemy => enemy.StartStun(0.3f), RunsOut),
        ['c'] = (enemy => enemy.StartCyro(0.5f), RunsOut),
    };

    [Fact]
    public void ModifiersMultiplyAndAShieldOnlyCounts()
    {
        var enemy = Stand(Walker, 0f, 8f, health: 1000f);
        (enemy.bmgmodifier, enemy.WeakenedDebuff) = (0.5f, true);
        // The items are worked out from left to right: the same 10 points take 30 at the first hit
        // and 15 at the second.
        Assert.Equal((30f, 15f), (LossFrom(10f), LossFrom(10f)));

        enemy.shieldActive = true;
        // The shielded hit takes nothing but is counted as the third. LossFrom has to stand first,
        // or the count would be read before the hit.
        Assert.Equal((0f, 3), (LossFrom(10f), enemy.hitsTaken));

        float LossFrom(float damage)
        {
            var before = enemy.currentHealth;
            enemy.Damage(damage, 0f);
            return before - enemy.currentHealth;
        }
    }

    [Fact]
    public void ABulletThatComesStraightBackFromThePoolHitsAgainButOneFlightDoesNot()
    {
        var enemy = Stand(Walker, 0f, 8f);
        Shoot(enemy.position, 3);
        // Six frames let the bullet return to its pool, so the next shot can be the same object.
        // Both must count: 100 - 3 - 3 = 94.
        Rig.Step(6);
        Shoot(enemy.position, 3);
        Assert.Equal(94f, enemy.currentHealth);

        // The bullet that hit last is handed in again within the same flight and takes nothing.
        enemy.Damage(Assert.IsType<Node>(enemy.lastHit));
        Assert.Equal(94f, enemy.currentHealth);
    }

    [Fact]
    public void OnlyAHeavyHitKnocksBackAndOnlyOnceASecond()
    {
        var enemy = Spawn(Walker, 0f, 8f);
        // With the same second argument, a hit of 5 does not knock back and a hit of 6 does.
        enemy.Damage(5f, 6f);
        Assert.False(enemy.takeDown);

        enemy.Damage(6f, 6f);
        Rig.Wait(0.6f);
        Assert.True(enemy.position.Y > 8.5f);
        // Only 0.6 seconds have passed since the last knock-back, so this hit does not start
        // another.
        enemy.Damage(6f, 6f);
        Assert.False(enemy.takeDown);
    }

    [Fact]
    public void OverlappingHoldsEndInTheStateThatTheyFound()
    {
        // All 25 ordered pairs are tried, including a hold laid over itself.
        foreach (var pair in from a in Holds.Values from b in Holds.Values select new[] { a, b })
        {
            var enemy = Spawn(Walker, 0f, 12f);
            Array.ForEach(pair, hold => hold.Begin(enemy));
            Rig.Step(5);
            Assert.Equal(12f, enemy.position.Y, 0.001f);

            // The holds end in the order in which they began, so the first is lifted while the
            // second may still be on. Neither may store the other's halt as the state to return
            // to.
            Array.ForEach(pair, hold => hold.End(enemy));
            Rig.Wait(0.6f);
            Assert.Equal(
                (EnemyState.GoingToPlayer, WalkerSpeed, 1f),
                (enemy.state, enemy.speed, enemy._animator.Speed));
            enemy.Node.Hide();
        }
    }

    [Fact]
    public void AThawGivesTheGunBackAndNeverRaisesTheDead()
    {
        var (soldier, doomed) = (Spawn("Soldier Zombot", 0f, 6f), Spawn(Walker, 0f, -8f, health: 1f));
        // The gun must be on before the freeze, or its return would prove nothing.
        Rig.WaitUntil(() => soldier.myWeaponSystem is { Enabled: true });
        SpellTargets.Freeze(5f, false);
        Rig.Step(2);
        Assert.False(soldier.myWeaponSystem?.Enabled);

        SpellTargets.UnFreeze();
        Assert.True(soldier.myWeaponSystem?.Enabled);
        // The freeze's 5 points killed the enemy with 1 health, and the thaw must leave it dead.
        Assert.Equal(EnemyState.Death, doomed.state);
    }

    [Fact]
    public void BurnsAndBleedsDealTheirTicksAndEnd()
    {
        var (burnt, bled, caught) = (Stand(Walker, 0f, 8f), Stand(Walker, 0f, -8f), Stand(Walker, 4f, 8f));
        burnt.Ignite(new TickBasedDamage { tick = 0.5f, damage = 4f });
        bled.startBleed(1f, 2f, 1f);
        bled.startBleed(1f, 2f, 1f);

        // A flame on a caught burn gives it the flame's values to pass on, and the burn keeps its count.
        caught.CatchFireFrom(burnt);
        caught.Ignite(new TickBasedDamage { tick = 1f, damage = 3f });
        Assert.Equal((3f, 1f), (caught.burningSpreadDamage, caught.burningSpreadTick));
        Rig.Wait(5f);
        Assert.Equal((86f, false), (burnt.currentHealth, burnt.isBurning));
        // The caught burn costs the same 14 as the one it came from, so the flame's damage of 3
        // changed only what is passed on.
        Assert.Equal((86f, false), (caught.currentHealth, caught.isBurning));
        Assert.Equal((96f, WalkerSpeed), (bled.currentHealth, bled.speed));

        // The fiery wave marks an enemy as burning without giving it a burn to pass on.
        burnt.isBurning = true;
        bled.CatchFireFrom(burnt);
        // The routine runs, but no burn was taken over, since the other enemy had only the mark.
        Assert.True(bled is { shouldRunRoutine: true, isCollideBurn: false });
    }

    [Fact]
    public void StacksExplodeAtTheTenthOrAtDeathAndJumpToANearNeighbour()
    {
        var (enemy, near) = (Stand(Walker, 0f, 8f), Stand(Walker, 1.5f, 8f));
        for (var stack = 1; stack <= 13; stack++)
        {
            enemy.StackBullet("CrossbowExplosion", 8f);
            // Whole-number division gives 0 up to the ninth stack and 1 from the tenth to the
            // thirteenth.
            Assert.Equal(stack / 10, Out("CrossbowExplosion").Count);
        }

        var blast = Out("CrossbowExplosion")[0];
        Assert.Equal((4f, 16f), (blast.LocalScale.X, blast.Get<DestroyItems>().damage));
        enemy.Death();
        // Three stacks are left after the blast at ten. Death sets off a second blast and hands
        // those three to the neighbour 1.5 units away.
        Assert.Equal((2, 3), (Out("CrossbowExplosion").Count, near.stackCount));
    }

    [Theory]
    [InlineData(Walker)]
    [InlineData("Explosive Zombot")]
    [InlineData("Rolling Zombot")]
    public void ADeathThatAPauseRefusesFollowsOnceOnResume(string key)
    {
        var enemy = Stand(key, 0f, 8f);
        Director.Pause();
        enemy.Damage(200f, 0f);
        enemy.Damage(200f, 0f);
        Rig.Wait(1f);
        // Two deadly hits in the pause leave the enemy in play and uncounted. After the resume the
        // kill counts once, even with a third hit on top.
        Assert.Equal((true, 0), (enemy.Node.Active, Director.CurrentKilled));

        Director.Resume();
        Rig.Step();
        enemy.Damage(200f, 0f);
        Rig.Wait(1f);
        Assert.Equal((false, 1), (enemy.Node.Active, Director.CurrentKilled));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillPaysItsOwnExperienceToItsOwnTurretWithOrWithoutABurst(bool burstIsFree)
    {
        // The test ignores the item: it removes all bursts or none, so the false case has to pay
        // without a burst.
        ObjectPooler.Instance.objectsDictionary[ExperienceBurst.Key].pooledObjects.RemoveAll(_ => !burstIsFree);
        var enemy = Stand(Walker, 0f, 8f);
        enemy.expToAdd = 3f;
        var log = Rig.RecordLog();
        Shoot(enemy.position, 100);
        Rig.WaitUntil(() => !enemy.Node.Active);
        Assert.Single(log, line => line.Text is "action card can drop True" or "action card can drop False");

        // Its next life begins while the burst is still on its way.
        Assert.Same(enemy, Stand(Walker, 0f, 8f));
        Rig.Wait(1f);
        var earned = IndividualTurretExpManager.Instance.turret;
        Assert.Equal([3f, 0f, 0f], Turrets.Select(turret => earned[turret.Node.Name].CurrentExp));
    }

    [Fact]
    public void TheDummyClosesAPeriodWithTheFirstHitAfterASecond()
    {
        var dummy = BulletsTestEnemy.Template.Instantiate().Get<BulletsTestEnemy>();
        dummy.Node.Position = new Vector2(0f, 8f);
        foreach (var (damage, rest) in ((int, float)[])[(10, 0.2f), (15, 2f), (7, 0f)])
        {
            Shoot(dummy.Node.Position, damage);
            Rig.Wait(rest);
        }

        // The first hit closes an empty period. The second follows after 0.2 seconds and joins it,
        // 10 + 15 = 25 from two bullets. The third comes two seconds later and closes that period,
        // so its 7 are in the total of 32 but not yet in the rate.
        Assert.Equal([(0, 0), (25, 2)], dummy.dpsData.Select(row => (row.dps, row.totalBulletFacedInThisPeriod)));
        Assert.Equal((25, 32), (dummy.dps, dummy.totalDamage));
    }

    /// <summary>A timed hold ends by itself.</summary>
    private static void RunsOut(EnemyManager enemy)
    {
    }
}
