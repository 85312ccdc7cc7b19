/*
 * Runs weapon components that are mostly wired up by hand instead of being taken from a turret. A
 * test builds a node, sets the component's fields and children, spawns it, and then steps time
 * through Rig to watch the result. Those that need enemies, the camera or a gun call Start()
 * first, while the magazine counter, the sticky missile and the self-removing effect run on a bare
 * node.
 */
namespace Ringhold.Game.Tests;

/// <summary>The parts of the arsenal that no turret uses.</summary>
public sealed class SparePartTests : WeaponTest
{
    [Fact]
    public void APresetReplacesTheVolleyAndTheSameOneAgainChangesNothing()
    {
        Start(Rarity.Common, WeaponNames.Carbine);
        Gun.canShoot = false;
        ObjectPooler.Instance.ReturnAll();
        Gun.BulletPreset = WeaponSystem.BulletPresetType.Tarantula;
        Gun.ProcessBullets();
        // The preset alone turns the carbine's volley into eight bullets of speed 7.35.
        Assert.Equal(Enumerable.Repeat(7.35f, 8), Out("CarbineBullet").Select(node => node.Get<Bullet>().speed));

        // The count is changed by hand so that a second application of the preset would show: it
        // would overwrite the 2.
        Gun.bulletCount = 2;
        Gun.BulletPreset = WeaponSystem.BulletPresetType.Tarantula;
        Rig.Step();
        Assert.Equal(2, Gun.bulletCount);
        Assert.InRange(Gun.bulletSpread, 1.5f, 4f);
    }

    [Fact]
    public void AGunThatIsWorkedByHandAimsReloadsAndSwitchesRoundItsWeapons()
    {
        Start(Rarity.Common);
        // Each call builds a config of its own that differs only in its name, so the switches
        // below can be told apart by weaponName.
        WeaponSystemConfig Weapon(string name) => new()
        {
            weaponName = name,
            gun = new GunSettings
            {
                bulletName = "CarbineBullet",
                shooterType = WeaponSystem.ShooterType.FreeAim,
                usesMagazines = true,
                magazineSize = 5,
                ammoAvailable = 50,
            },
        };
        // The gun does not start shooting by itself, which leaves HandleActions() as the one thing
        // that drives it.
        var gun = new Node().Spawn().Add(
            new WeaponSystem { weaponConfigs = [Weapon("A"), Weapon("B"), Weapon("C")], startShootingAtStart = false });
        Rig.Step();

        gun.HandleActions(new GunInput("ShootRightAnalogStick", Value: -Vector2.UnitY));
        Rig.Step();
        // Straight down is reported as 1.5 pi and not as -0.5 pi, the form that a plain arctangent
        // would give.
        Assert.Equal(1.5f * MathF.PI, gun.aimAngle, 0.001f);

        gun.magazineRemainingBullets = 2;
        gun.HandleActions(new GunInput("Reload"));
        Rig.WaitUntil(() => gun.magazineRemainingBullets == 5, timeout: 1f);

        gun.ammoUsed = 7;
        // Left from the first weapon wraps round to the last, and right from there wraps back.
        // Ammo use belongs to the weapon: C starts at 0, and A still has its 7 on return.
        gun.HandleActions(new GunInput("SwitchWeapon", Value: -Vector2.UnitX));
        Assert.Equal(("C", 0), (gun.weaponName, gun.ammoUsed));
        gun.HandleActions(new GunInput("SwitchWeapon", Value: Vector2.UnitX));
        Assert.Equal(("A", 7), (gun.weaponName, gun.ammoUsed));
    }

    [Fact]
    public void TheSampleBeamShinesAtTheHeldPointerAsFarAsTheFirstCollider()
    {
        Start(Rarity.Common);
        // The enemy stands between the beam's origin at y = -5 and the pointer at y = -12, so a
        // beam that ignored colliders would run past it.
        Target(6f, -9f);
        var node = new Node { Position = new Vector2(6f, -5f) };
        var beam = node.Add(new LaserTut
        {
            lineRenderer = node.Add(new LineRenderer()),
            LayerMaskToDetect = LayerMask.Of(Layers.Enemy),
            firePoint = node,
            startVFX = node.AddChild(new Node()),
            endVFX = node.AddChild(new Node()),
        });
        node.Spawn();

        // The host takes screen coordinates, so the world point goes through the camera first.
        Rig.Host.Press(Camera.Main.WorldToScreen(new Vector2(6f, -12f)));
        Rig.Step(3);
        Assert.True(beam.lineRenderer.Enabled);
        Assert.Equal(-1f, node.Right.Y, 0.01f);
        // The end lies on the near side of the enemy, whose centre is at y = -9.
        Assert.InRange(beam.lineRenderer.Points[1].Y, -9f, -8f);

        Rig.Host.Release();
        Rig.Step(2);
        Assert.False(beam.lineRenderer.Enabled);
    }

    [Fact]
    public void ADudStaysAtWhatItTouchesAndAFollowerKeepsLevelWithIt()
    {
        Start(Rarity.Common);
        Target(0f, 10f);
        var template = new Template("Dud", node =>
        {
            node.Layer = Layers.Bullet;
            node.With(
                new Body { Kind = BodyKind.Kinematic },
                new CircleCollider(0.3f) { IsTrigger = true },
                new GrenadeProjectile());
        });
        // The throw is aimed at y = 12, beyond the enemy at y = 10, so coming to rest near 10
        // shows that the touch stopped it.
        var dud = GrenadeProjectile.Create(template, new Vector2(0f, 5f), new Vector2(0f, 12f)).Node;
        var follower = new Node { Position = new Vector2(3f, 0f) }.With(new followPoint { FollowPoint = dud }).Spawn();

        Rig.Wait(1f);

        Assert.InRange(dud.Position.Y, 9f, 11.1f);
        // The follower copies the height and keeps its own x of 3.
        Assert.Equal(new Vector2(3f, dud.Position.Y), follower.Position);
    }

    [Fact]
    public void TheMagazineCounterRunsDownAndRefills()
    {
        var launcher = new GrenadeLauncher { fireRate = 0.2f, reloadTime = 1f, magazineSize = 3 };
        new Node().With(launcher).Spawn();

        // Shots at about 0.2 and 0.4 seconds leave one of three, and the third at about 0.6
        // empties the magazine. At 1.5 seconds the one-second reload is still running; by 1.75 the
        // magazine has been refilled and one round is already spent.
        Rig.Wait(0.5f);
        Assert.Equal(1, launcher.remainingBullets);
        Rig.Wait(1f);
        Assert.Equal(0, launcher.remainingBullets);
        Rig.Wait(0.25f);
        Assert.Equal(2, launcher.remainingBullets);
    }

    [Fact]
    public void TheStickyMissileLeavesItsHitBoxWhereItComesDown()
    {
        var node = new Node();
        var missile = node.Add(new StickyMissileProjectile
        {
            targetDistance = new Vector2(3f, 4f),
            reticle = node.AddChild(new Node()),
            missile = node.AddChild(new Node()),
            Hitbox = node.AddChild(new Node()),
            animationCurve = t => t / 2f,
        });
        node.Spawn();
        // The parts are assigned and the node spawned before the missile is initialized, and only
        // then is it shot.
        missile.InitializeProjectile();
        missile.Shoot();

        // The flight takes about one second, so the checks at 0.9 and 1.1 seconds stand on either
        // side of the landing, where the reticle gives way to the hit box.
        Rig.Wait(0.9f);
        Assert.Equal((true, false), (missile.reticle.Active, missile.Hitbox.Active));
        Rig.Wait(0.2f);
        Assert.Equal((false, true), (missile.reticle.Active, missile.Hitbox.Active));
        Assert.True(missile.Hitbox.Position.Y > 1f);
        Assert.InRange(Vector2.Distance(missile.Hitbox.Position, missile.missile.Position), 0f, 0.2f);
    }

    [Fact]
    public void AnEffectThatIsNotPooledRemovesItself()
    {
        var holder = new Node().Spawn();
        // The effect hangs under a holder that stays, so its removal can be read from the list of
        // children.
        new Template("Effect", node => node.Add(new DestroyEffect { time = 0.5f })).Instantiate(holder);

        Rig.Wait(0.4f);
        Assert.Single(holder.Children);
        Rig.Wait(0.2f);
        Assert.Empty(holder.Children);
    }
}
