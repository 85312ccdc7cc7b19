/*
 * Puts live enemies on FieldTest's empty field and checks how they walk, strike, stand still in a
 * pause and answer position queries. The tests place them with Spawn, or with Stand when they must
 * not move, then let game time pass through Rig. They compare enemy fields with the ring's summed
 * segment health and the core's health in Director. The turrets hold their fire, so they do not
 * disturb these figures.
 */
namespace Ringhold.Game.Tests;

public sealed class EnemyMovementTests : FieldTest
{
    [Fact]
    public void AWalkerChasesStopsAtTheRingAndStrikesItOnceASecond()
    {
        var walker = Spawn(Walker, 8f, 0f);
        Rig.Wait(2f);
        // The expected distance is 2.4 units in two seconds, a pace of 1.2, which takes the walker
        // from 8 to about 5.6.
        Assert.Equal(8f - 2.4f, walker.position.X, 0.1f);
        Assert.True(walker._spriteRenderer.FlipX);

        Rig.WaitUntil(() => walker.isTouchingBarrier);
        // Strikes fall a second apart from the touch, so a window from 0.5 to 4.7 seconds holds
        // those at 1, 2, 3 and 4, with none near its edges.
        Rig.Wait(0.5f);
        var (ring, core) = (RingHealth, Director.Health);
        Rig.Wait(4.2f);
        // Four strikes of 10 come to 40 at most, and the barricade's defence takes a share off.
        Assert.InRange(ring - RingHealth, 30f, 40f);
        Assert.Equal(core, Director.Health);
        Assert.True(walker.position.X > 3.3f);
    }

    [Fact]
    public void AFlyerCrossesTheRingAndStrikesTheCoreOnceASecond()
    {
        var hits = 0;
        Director.player.onDamage.Add(() => hits++);
        var ring = RingHealth;
        Spawn("Flying Zombot", 0f, 6f, attack: 1f);
        Rig.WaitUntil(() => hits > 0);
        Rig.Wait(3.5f);
        // The first hit ended the wait, and 3.5 more seconds hold three more, so the count is 1 +
        // 3 = 4.
        Assert.Equal((4, ring), (hits, RingHealth));
    }

    [Fact]
    public void AMiniBossTakesTheHealthFactorTwiceAndLeavesNothingToTheNextLife()
    {
        ScriptBasedWaveSpawning.zombiesHealthTimes = 1.5f;
        var enemy = ObjectPooler.Instance.objectsDictionary[Walker].pooledObjects[0].Get<EnemyManager>();
        enemy.IsMiniBoss = true;
        enemy.SetHealth(100f);
        enemy.Node.Show();
        var share = KindOf(Walker).percentChangeHP / 100f;
        // Health holds the factor once, 100 × 1.5 = 150. The current health holds it twice, with
        // 15 on top: 150 × 1.5 × 15 = 3375.
        Assert.Equal((150f * share, 3375f * share, 2f, 10f), Measures());

        enemy.SlowDown(2f, 10f);
        enemy.StartStun(10f);
        enemy.Node.Hide();
        // The pool must hand out the same object, or the checks below would say nothing about
        // leftovers from the life before.
        Assert.Same(enemy, Spawn(Walker, 0f, 9f));
        Assert.Equal((100f, 100f, 1f, 1f), Measures());
        Assert.Equal((EnemyState.GoingToPlayer, WalkerSpeed), (enemy.state, enemy.speed));
        enemy.SlowDown(2f, 10f);
        Assert.Equal(WalkerSpeed / 2f, enemy.speed);

        (float, float, float, float) Measures() =>
            (enemy.health, enemy.currentHealth, enemy.Node.LocalScale.X, enemy._rigidbody2D.Mass);
    }

    [Fact]
    public void APauseMovesNoKindOfZombotAndCostsNothing()
    {
        var kinds = EnemyTemplates.Kinds.Where(kind => kind.enemyType != EnemyType.Boss);
        var crowd = kinds.Select((kind, i) => Spawn(kind.Key, 4.5f + i * 0.1f, i * 0.05f, attack: 1f)).ToList();
        Rig.Wait(2f);
        // The push comes right before the pause, so that the pause also meets a body in motion.
        crowd[0].KickBack(20f, Vector2.Zero);
        Director.Pause();
        var before = (crowd.ConvertAll(enemy => (enemy.position, enemy.currentHealth)), Defences);

        // Fifteen seconds outlast the six or so that a hacker needs to take a turret, which the
        // check on the turrets would show.
        Rig.Wait(15f);
        Assert.Equal(before.Item1, crowd.ConvertAll(enemy => (enemy.position, enemy.currentHealth)));
        Assert.Equal(before.Defences, Defences);
        Assert.Equal(crowd.Count, EnemyManager.instances.Count);
        Assert.All(Turrets, turret => Assert.True(turret.Enabled));
    }

    [Fact]
    public void QueriesSeeTheScreenOrEveryoneAndAcceptShortLists()
    {
        Assert.Null(EnemyManager.FindNearest(Vector2.Zero));
        var (first, tied) = (Stand(Walker, 6f, 0f), Stand(Walker, -6f, 0f));
        var (far, offScreen) = (Stand(Walker, 0f, 13f), Stand(Walker, 11f, 0f));
        Rig.Step(2);

        Assert.Same(first.Node, EnemyManager.FindNearest(Vector2.Zero));
        Assert.Same(tied.Node, EnemyManager.FindSecondNearest(Vector2.Zero));
        // The off-screen walker stands on the very point asked about, yet the one 5 units away is
        // returned, so this query skips bodies out of view.
        Assert.Same(first.Node, EnemyManager.FindNearest(offScreen.position));
        // This search counts from 1 and includes those out of view. Distances of 6, 6, 11 and 13
        // make the off-screen walker third and the far one fourth, while 0 and 5 lie outside the
        // list and give null.
        Assert.Equal(
            [null, offScreen.Node, far.Node, null],
            ((int[])[0, 3, 4, 5]).Select(n => EnemyManager.FindNthNearest(Vector2.Zero, n)));

        EnemyManager.RemoveAndDisableAllEnemyInList();
        Assert.Empty(EnemyManager.instances.Concat(EnemyManager.enemiesOnScreen));
    }
}
