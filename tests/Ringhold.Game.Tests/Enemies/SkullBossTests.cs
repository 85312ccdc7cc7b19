/*
 * Plays boss fights on the empty field and follows each boss through its attack cycle. Fight
 * spawns the boss, steps once and returns the single active copy from its pool, and the tests then
 * wait for its state, its projectiles or its position to change. Several tests repeat an attack or
 * a whole fight, since what one round leaves behind must not alter the next. CutShort and EndRun
 * serve the head test, which needs two ways to stop a head and two ways to end a run.
 */
namespace Ringhold.Game.Tests;

public sealed class SkullBossTests : FieldTest
{
    [Fact]
    public void FourRocketsArePlantedThenLaunchedOneByOneRoundAfterRound()
    {
        const string Rocket = "DaTerroristRocket";
        var boss = Fight<DaTerroristScript>("DaTerrorist");
        for (var round = 0; round < 3; round++)
        {
            Rig.WaitUntil(() => boss.state == EnemyState.Attack);
            // Counting distinct positions also shows that the four rockets are not planted on top
            // of each other.
            Assert.Equal(4, Out(Rocket).DistinctBy(rocket => rocket.Position).Count());
            Rig.Wait(4f);
            // Two of four are gone after 4 seconds and the rest by 9.5, which a single joint
            // launch would not give.
            Assert.Equal(2, Out(Rocket).Count);
            Rig.Wait(5.5f);
            Assert.Empty(Out(Rocket));
            Rig.WaitUntil(() => boss.state == EnemyState.Patrol, timeout: 1f);
        }
    }

    [Fact]
    public void AFrozenGeneralStandsAndCallsBarragesAgainAfterTheThaw()
    {
        var boss = Fight<MrGeneralBossScript>("MrGeneral");
        Rig.Wait(1f);
        SpellTargets.Freeze(0f, false);
        var frozenAt = boss.position;
        Rig.Wait(3f);
        Assert.Equal(frozenAt, boss.position);

        SpellTargets.UnFreeze();
        // Three barrages show that the cycle itself runs again, not just one attack left over from
        // before the freeze.
        for (var barrage = 0; barrage < 3; barrage++)
        {
            Rig.WaitUntil(() => Out("MrGeneralRocket").Count > 0, timeout: 12f);
            Assert.All(Out("MrGeneralRocket"), rocket => Assert.InRange(rocket.Position.Y, 17.5f, 19.5f));
            // The sky must be empty before the next pass, or the same rockets would be counted as
            // a new barrage.
            Rig.WaitUntil(() => Out("MrGeneralRocket").Count == 0);
        }
    }

    [Fact]
    public void TheOldGeneralThrowsHisHeadButHisDeathEndsNoRun()
    {
        var boss = Fight<OldMrGeneralBossScript>("OldMrGeneral");
        var core = Director.Health;
        // No other enemy is on the field, so a loss of core health tells that the thrown head has
        // struck.
        Rig.WaitUntil(() => Director.Health < core);
        Rig.WaitUntil(() => boss.state == EnemyState.Patrol && Out("SkullBossHead").Count == 0, timeout: 3f);

        // The blow equals the full health, so it kills whatever the boss had left. The run must
        // then stay undecided, as this boss was summoned by the test.
        boss.Damage(boss.health, 0f);
        Rig.Wait(0.5f);
        Assert.Equal((false, RunOutcome.Undecided), (boss.Node.Active, Director.Outcome));
    }

    [Theory]
    [InlineData("hidden", RunOutcome.Win)]
    [InlineData("shot down", RunOutcome.Loss)]
    public void OnlyAHeadThatComesBackEndsTheAttackEarlyInEveryFlightAndFight(string cutShort, RunOutcome end)
    {
        // Each fight has one attack that is cut short and one that runs its course. The second
        // fight takes place in a new run, after the first has ended in the way the row names.
        for (var fight = 0; fight < 2; fight++)
        {
            var boss = Fight<OldMrGeneralBossScript>("OldMrGeneral");
            var head = Assert.IsType<Node>(boss.head);
            for (var attack = 0; attack < 2; attack++)
            {
                Rig.WaitUntil(() => boss.state == EnemyState.Attack, timeout: 20f);
                // The attack is timed in frames, so its length is exact to one frame: 120 frames
                // last 120 × FrameDelta.
                var began = Time.Frame;
                Rig.WaitUntil(() => head.Active, timeout: 1f);
                if (attack == 0)
                {
                    // Away from the boss, which would take the shot.
                    Rig.WaitUntil(() => Vector2.Distance(head.Position, boss.position) > 3f, timeout: 1f);
                    // A head that is stopped in flight does not come back, so the boss must wait
                    // out its whole attack duration.
                    CutShort(head, cutShort);
                    Assert.False(head.Active);
                }
                else
                {
                    // The boss takes back the head that has come back, and walks on.
                    Rig.WaitUntil(() => !head.Active, timeout: boss._attackDuration);
                    // Two frames are the most that may pass between the head's return and the boss
                    // walking on.
                    Rig.WaitUntil(() => boss.state == EnemyState.Patrol, timeout: 2f * Time.FrameDelta);
                }

                Rig.WaitUntil(() => boss.state == EnemyState.Patrol, timeout: boss._attackDuration);
                var lasted = (Time.Frame - began) * Time.FrameDelta;
                if (attack == 0)
                {
                    Assert.Equal(boss._attackDuration, lasted, tolerance: Time.FrameDelta);
                }
                else
                {
                    // The upper bound lies a full frame below the attack duration, so an attack
                    // that ran to its end would fail here.
                    Assert.InRange(lasted, 0f, boss._attackDuration - Time.FrameDelta);
                }
            }

            if (fight == 0)
            {
                EndRun(boss, end);
                StartField();
            }
        }
    }

    [Fact]
    public void OnlyTheRealUnprotectedNinjaIsHurtAndTheHitBanishesTheClones()
    {
        var boss = Fight<NinjaBossManager>("NinjaBoss");
        Rig.WaitUntil(() => boss.ninjas.All(ninja => ninja.IsRunning));
        var real = Assert.Single(boss.ninjas, ninja => ninja.real);
        Assert.Same(real, BossHealthUI.Instance.targetEnemy);
        // This hit falls in the protected phase. That it costs nothing shows further down, where
        // each ninja is still at full health.
        real.Damage(10f, 0f);

        // A gun that stuns with every hit must not hold the protected body back from the shuffle that ends protection.
        real.StartStun(600f);
        Assert.NotEqual(EnemyState.Stun, real.state);
        Rig.WaitUntil(() => !boss.IsProtecting, timeout: 3.1f);
        // Protection is over by now, so a clone's full health afterwards is due to its being a
        // clone.
        boss.ninjas.First(ninja => !ninja.real).Damage(10f, 0f);
        Assert.All(boss.ninjas, ninja => Assert.Equal(ninja.health, ninja.currentHealth));

        real.Damage(10f, 0f);
        // No step runs between the hit and this check, so the clones must vanish within the Damage
        // call itself.
        Assert.Same(real, Assert.Single(boss.ninjas, ninja => ninja.IsRunning));
        Rig.WaitUntil(() => boss.ninjas.All(ninja => ninja.IsRunning));
        // The clones' return must not heal the real one: of the two hits on it, exactly the second
        // one's 10 stays lost.
        Assert.Equal(real.health - 10f, real.currentHealth);
    }

    [Fact]
    public void TheSunflowerFiresFromANewPlaceAfterEachAttackAndItsSeedsTakeRoot()
    {
        var boss = Fight<SunFlowoerBossScript>("SunFlowoerBoss");
        Rig.WaitUntil(() => boss.myWeaponSystem is { Enabled: true });
        Rig.WaitUntil(() => boss.myWeaponSystem is { Enabled: false });
        // The second firing phase is awaited because the boss changes its place between two
        // attacks.
        Rig.WaitUntil(() => boss.myWeaponSystem is { Enabled: true }, timeout: 4f);
        Assert.Equal(5f, MathF.Abs(boss.position.X));
        Assert.InRange(MathF.Abs(boss.position.Y), 6f, 12f);
        Rig.WaitUntil(() => Out("SmolSunflower").Count > 0, timeout: 60f);
    }

    [Fact]
    public void TutelsShellReflectsAndAHitInOneFightsChargeDoesNotStunItInTheNext()
    {
        var boss = Fight<TutelBossScript>("TutelBoss");
        Rig.WaitUntil(() => boss.state == EnemyState.Defend);
        var core = Director.Health;
        boss.Damage(10f, 0f);
        // A hit of 10 on the shell costs the core 0.5, a twentieth of it.
        Assert.Equal(core - 0.5f, Director.Health);

        Rig.WaitUntil(() => boss.state == EnemyState.Attack);
        boss.Damage(10f, 0f);
        Rig.Step(2);
        // A hit during the charge breaks it off within two steps. The run is then quit at once,
        // with that hit as the last thing the boss went through.
        Assert.Equal(EnemyState.Patrol, boss.state);

        Rig.QuitRun();
        StartField();
        Fight<TutelBossScript>("TutelBoss");
        // Nobody hits the boss in this fight, so its charge must carry it to within 0.5 of the
        // centre, where it has 0.2 seconds to end the attack by itself.
        Rig.WaitUntil(() => boss.position.Length() < 0.5f);
        Rig.WaitUntil(() => boss.state != EnemyState.Attack, timeout: 0.2f);
    }

    private void CutShort(Node head, string how)
    {
        if (how == "hidden")
        {
            head.Hide();
        }
        else
        {
            // The cast drops the fraction and the added 1 makes up for it: a head with 12.5 health
            // takes 13, so one bullet is enough.
            Shoot(head.Position, (int)head.Get<BossBulletCollision>().currentHealth + 1);
        }
    }

    /// <summary>Wins against the chapter's own boss, or loses without a revive.</summary>
    private void EndRun(EnemyManager boss, RunOutcome end)
    {
        if (end == RunOutcome.Win)
        {
            boss.Node.Hide();
            Rig.WinRun();
        }
        else
        {
            Rig.FellCore();
            Rig.Tap("Give Up");
        }

        // Both endings lead to an end screen, which must be left before StartField can begin
        // another run.
        Rig.LeaveEndScreen();
    }
}
