/*
 * Checks that drones act, whether they come from equipped gear, a played card, a barricade or an
 * evolution, and that none of them carries over into the next run. Most tests start an empty run,
 * put a ring of enemies that hardly lose health around the core with SurroundTheRing, and wait
 * until IsHurt holds for one of them. The Unarmed profile keeps turrets out of it, so the damage
 * can be put down to the drone. Many repeat the run or the card, because a drone that was cut
 * short may fail only the second time.
 */
namespace Ringhold.Game.Tests;

public sealed class DroneTests
{
    /// <summary>
    /// Attack from the tech tree and no turret, so that whatever happens to an enemy is a drone's doing.
    /// </summary>
    private static readonly StartingProfile Unarmed =
        new StartingProfile { Tech = new() { currentLevel = 31 } }.Own("Carbine", Rarity.Common, 1);

    [Theory]
    [InlineData("HellFireDrone")]
    [InlineData("BouncingBettyDrone")]
    [InlineData("ChronoDrone")]
    [InlineData("BulletHellDrone")]
    [InlineData("HydroCanonDrone")]
    [InlineData("PaladinDrone")]
    [InlineData("ToxicDrone")]
    public void AnEquippedDroneActsInARunAndAgainAfterOneThatEndedMidAttack(string kind)
    {
        using var rig = new Rig(new() { Profile = Unarmed.Equip(4, Rarity.Common, 1, kind) });
        // The first run is left as soon as an attack has taken effect, so the second shows whether
        // the drone starts afresh after being interrupted.
        for (var run = 0; run < 2; run++)
        {
            rig.StartEmptyRun();
            var crowd = SurroundTheRing();
            // The enemies are set down 5.5 from the centre, so a distance above 6 means a push of
            // more than half a unit. The ChronoDrone must both hurt and slow the same enemy; the
            // other kinds need only hurt one.
            Func<EnemyManager, bool> affected = kind switch
            {
                // Walkers only come in: one that stands beyond the ring where they were put has been pushed.
                "HydroCanonDrone" => enemy => enemy.Node.Position.Length() > 6f,
                "ChronoDrone" => enemy => IsHurt(enemy) && enemy.FixSlowDownCR is { IsRunning: true },
                _ => IsHurt,
            };
            rig.WaitUntil(() => crowd.Exists(enemy => affected(enemy)), timeout: 12f);
            if (run == 1 && kind == "HellFireDrone")
            {
                // With no rocket free, each launch is skipped and the drone goes through its round.
                var drone = Assert.Single(Search.All<HellFireDrone>());
                // Done in the second run only, the last of this rig, so the emptied pool spoils no
                // later one.
                ObjectPooler.Instance.objectsDictionary[drone.rocketName].pooledObjects.Clear();
                rig.WaitUntil(() => drone.droneState == DroneState.Firing, timeout: 12f);
                rig.WaitUntil(() => drone.droneState != DroneState.Firing, timeout: 5f);
            }

            rig.QuitRun();
            Assert.Empty(Search.All<HellFireDrone>());
        }
    }

    [Theory]
    [InlineData("BouncingBettyDrone")]
    [InlineData("ChronoDrone")]
    public void ABouncingDroneDamagesABossShotAndStaysOn(string kind)
    {
        using var rig = new Rig(new() { Profile = Unarmed.Equip(4, Rarity.Common, 1, kind) });
        rig.StartEmptyRun();
        // Finds exactly one for both kinds, as the ChronoDrone is found as a BouncingBettyDrone
        // too.
        var drone = Assert.Single(Search.All<BouncingBettyDrone>());
        // Before its collider is on, the drone could not touch the shot.
        rig.WaitUntil(() => drone.bounceMovement._collider2D.Enabled);

        // A rocket that nobody releases stands still.
        var shot = ObjectPooler.Instance.objectsDictionary["DaTerroristRocket"].pooledObjects[0];
        // Both are put on the same spot before the shot is shown, so they overlap from its first
        // frame and the steps below are enough for the hit.
        shot.Position = drone.Node.Position = new Vector2(0f, 9f);
        shot.Show();
        rig.Step(4);
        var rocket = shot.Get<BossBulletCollision>();
        Assert.True(rocket.currentHealth < rocket.health);
        // The hit must not have switched the drone's own collider off.
        Assert.True(drone.bounceMovement._collider2D.IsRunning);
    }

    [Fact]
    public void ADronesPerkRaisesTheTurretsAsTheGearPageSays()
    {
        var profile = StartingProfile.Starter().Equip(3, Rarity.Legendary, 1, "ToxicDrone");
        using var rig = new Rig(new() { Profile = profile });
        Assert.Equal("36", PlayerEquipment.Instance.AtkStat.Text);
        rig.StartEmptyRun();
        var sniper = PlayerEquipment.Instance.weaponSystems[2];
        // The multiplication comes before the fallback, so a turret without a config would be
        // expected to deal 0. The expected value is built from the attack shown on the gear page,
        // and the tolerance of 1 allows for its rounding.
        Assert.Equal(36f * sniper.config?.gun.perBulletAttack ?? 0f, sniper.damage, tolerance: 1f);
    }

    [Fact]
    public void ACardsDroneLivesItsUnpausedTimeAndNeverIntoTheNextRun()
    {
        using var rig = new Rig(new() { Profile = Unarmed });
        var cards = ActionCardSystem.instance;
        var drone = cards.GetActionCard("Blade Dancer").SkillEffect;
        rig.StartEmptyRun();
        rig.TakeAndPlayCard("Blade Dancer");
        // Left straight after the card was played, so the drone still has time to live and only
        // the end of the run can put it away.
        rig.QuitRun();
        Assert.False(drone.Active);

        rig.StartEmptyRun();
        var crowd = SurroundTheRing();
        rig.TakeAndPlayCard("Blade Dancer");
        rig.TakeAndPlayCard("Paladin");
        // The second card stays in the hand while the first drone is out.
        Assert.Equal(1, cards.currenthandSize);
        rig.Tap("Pause");
        // Thirty seconds of pause must not use up the drone's time: after Resume it still has to
        // hurt an enemy and be at full size.
        rig.Wait(30f);
        rig.Tap("Resume");
        rig.WaitUntil(() => crowd.Exists(IsHurt), timeout: 20f);
        Assert.Equal(Vector2.One, drone.LocalScale);

        rig.WaitUntil(() => !drone.Active);
        // With the first drone gone, the card that was held back is the only one in the hand and
        // can be played.
        rig.PlayCard(cards.cardinHands.Single(slot => slot.actionCardInstance is not null));
        Assert.True(cards.GetActionCard("Paladin").SkillEffect.Active);
    }

    [Theory]
    [InlineData("Blade Dancer")]
    [InlineData("Bouncing Betty")]
    [InlineData("Crop Duster")]
    [InlineData("Hellfire")]
    [InlineData("Paladin")]
    public void ACardsDroneActsAgainWhenItIsPlayedAgain(string card)
    {
        using var rig = new Rig(new() { Profile = Unarmed });
        var drone = ActionCardSystem.instance.GetActionCard(card).SkillEffect;
        rig.StartEmptyRun();
        var crowd = SurroundTheRing();
        for (var play = 0; play < 2; play++)
        {
            // Restores full health before each play, as damage from the first would make the
            // second look successful at once.
            crowd.ForEach(enemy => enemy.SetHealth(100000f));
            rig.TakeAndPlayCard(card);
            rig.WaitUntil(() => crowd.Exists(IsHurt), timeout: 20f);
            // The drone has to be gone before the next play, because a drone card is held back
            // while one is out.
            rig.WaitUntil(() => !drone.Active, timeout: 30f);
        }
    }

    [Theory]
    [InlineData(Rarity.Legendary, 3)]
    [InlineData(Rarity.Rare, 1)]
    public void NeonCityBringsAGunDroneThatIsHeavierWhenLegendary(Rarity rarity, int bullets)
    {
        using var rig = new Rig(new() { Profile = Unarmed.Equip(5, rarity, 1, "NeonCity") });
        var drone = BarricadeSystem.Instance.Objects.CyberpunkBarricadeDrone;
        var equips = 0;
        // Counts how often the drone's weapon is equipped; the count is set back at the start of
        // each run, so only the empty patrol is measured.
        drone.weaponSystem?.weaponEquip.Add(_ => equips++);
        for (var run = 0; run < 2; run++)
        {
            rig.StartEmptyRun();

            // Its patrol over an empty field leaves its gun alone.
            equips = 0;
            rig.Wait(6f);
            Assert.Equal(0, equips);
            var crowd = SurroundTheRing();
            rig.WaitUntil(() => crowd.Exists(IsHurt), timeout: 12f);
            // Read after the first damage, when the gun has surely been in use; a missing weapon
            // gives null and fails the check.
            Assert.Equal(bullets, drone.weaponSystem?.bulletCount);
            rig.QuitRun();
        }
    }

    [Fact]
    public void TheDragonOfAnEvolutionHurtsWithItsTurretsDamageUntilTheRunEnds()
    {
        using var rig = new Rig(new() { Profile = StartingProfile.Starter().WithTurrets("Flamethrower") });
        for (var run = 0; run < 2; run++)
        {
            rig.StartEmptyRun();
            var gun = PlayerEquipment.Instance.weaponSystems[0];
            // The turret to evolve is set first, because the call below is given only the name of
            // the evolution.
            WeaponSystemEvolutionManager.instance.currentEvolveTurret = gun;
            WeaponSystemEvolutionManager.instance.RetriveAllEvolveList("Lil Dragon");
            // With the turret hidden, the damage has to come from the dragon. It is shown again
            // before the run is left.
            gun.Node.Hide();
            var crowd = SurroundTheRing();
            rig.WaitUntil(() => crowd.Exists(IsHurt), timeout: 12f);
            gun.Node.Show();
            rig.QuitRun();
            Assert.Empty(Search.All<DragonDroneScript>());
        }
    }

    /// <summary>
    /// Forward from 1 ends at (1, 1), the starting waypoint itself. Reverse from 0 ends at (3, 1),
    /// the last of the four.
    /// </summary>
    [Theory]
    [InlineData(PathDirection.Forward, 1, 1)]
    [InlineData(PathDirection.Reverse, 0, 3)]
    public void APathFollowerReachesOneWaypointAndStands(PathDirection direction, int start, float x)
    {
        using var rig = new Rig();
        var follower = new PathFollowerButRandom
        {
            Waypoints = new WaypointPath([new(0f, 1f), new(1f, 1f), new(2f, 1f), new(3f, 1f)]),
            StartIndex = start,
            StartTravelDirection = direction,
            AutoStart = true,
            AutoPositionAtStart = false,
        };
        var arrivals = 0;
        follower.CheckpointReached.Add(() => arrivals++);
        new Node().With(follower).Spawn();
        // Two seconds leave time to go on to a second waypoint, so a follower that did not stop
        // would show more arrivals or another position.
        rig.Wait(2f);
        Assert.Equal((1, new Vector2(x, 1f)), (arrivals, follower.Node.Position));
    }

    private static bool IsHurt(EnemyManager enemy) => enemy.currentHealth < enemy.health;

    /// <summary>Enemies that cannot be killed, at a ring that cannot be broken.</summary>
    private static List<EnemyManager> SurroundTheRing()
    {
        // Gives each segment of the ring so much health that the crowd cannot break through during
        // a test.
        BarricadeSystem.Instance.Barricades.ForEach(segment => segment.BarricadeGameStarted(1e9f));
        // Twenty-four places 15 degrees apart close the full circle, with i = 6 at 90 degrees. A
        // summon that yields no enemy is dropped by OfType, so the crowd may be smaller but holds
        // no null.
        var crowd = Enumerable.Range(0, 24)
            .Select(i => QuadrantSpawning.instance.Summon("Normal Zombot", Maths.Direction(i * 15f) * 5.5f, 0f))
            .OfType<EnemyManager>()
            .ToList();
        crowd.ForEach(enemy => enemy.SetHealth(100000f));
        return crowd;
    }
}
