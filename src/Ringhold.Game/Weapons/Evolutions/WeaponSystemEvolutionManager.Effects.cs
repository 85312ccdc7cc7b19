/*
 * Holds the special cases of the evolutions, keyed by name in two switches that run at different
 * times. RetriveAllEvolveList first passes a copied set of numbers through Tune, then equips it,
 * rebuilds the gun's single bullet and sets up the gear hooks, and calls PlayEvolutionEffect last.
 * That second switch works on live things: the gun, its flame or beam, pooled bullets and
 * companions. A name may stand in both switches, as "Refraction" does, or in neither, and then no
 * case applies.
 */
namespace Ringhold.Game;

// What each evolution does beyond its numbers. One whose name stands nowhere here is its numbers alone.
public sealed partial class WeaponSystemEvolutionManager
{
    private static ObjectPooler Pool => ObjectPooler.Instance;

    /// <summary>
    /// A hook that "Bouncing Betty" adds to the gun's eventsThatModifyBullets. It overwrites the
    /// ricochet values of the bullet it is handed and leaves the gun's own numbers alone.
    /// </summary>
    public static void BMGSniperEvoRicochet(Bullet bullet)
    {
        bullet.RicochetTowardsEnemy = bullet.canRicochetEnemy = true;
        bullet.ricochetChancePercent = 100f;
        bullet.ricochetCount = 10;
    }

    /// <summary>
    /// Puts an object beside a turret, between 5 units and the radius away along its up direction. The turn drawn
    /// within the cone is only written down: it does not move the object.
    /// </summary>
    public static void ChooseSpawnLocation(Node objectToSpawn, Node conePos, float coneAngle, float spawnRad)
    {
        Log.Info("gasdakghdakdsdkjsha00000");
        Log.Info("alkhdsj " + Rng.Range(-coneAngle / 2f, coneAngle / 2f));
        Log.Info("alkhdsj " + conePos.Rotation);
        Log.Info("alkhdsj " + conePos.Up);
        // SpawnTurret passes a radius of 5.7, so its turret lands 5 to 5.7 units from the gun. The
        // radius is the upper end of the draw and has to be at least 5.
        objectToSpawn.Position = conePos.Position + conePos.Up * Rng.Range(5f, spawnRad);
    }

    /// <summary>Changes a copy of the evolution's numbers before they are laid over the gun.</summary>
    private static void Tune(string name, GunSettings e)
    {
        // Factors multiply the evolution's own numbers, not the gun's present ones. As the caller
        // hands in a fresh copy, picking the same evolution in a later run starts from the same
        // values instead of multiplying them again.
        switch (name)
        {
            case "Time Walk":
                e.canNoComsumeAmmoWithChance = e.canShootBackWithChange = true;
                e.noComsumeAmmoPct = 0.25f;
                e.shootBackpct = 0.25f;
                e.targetMagnitude = 5f;
                break;
            case "Duo Elemental":
                e.duoElemental = true;
                break;
            case "Roulette":
                e.weaponFireRate = 1f;
                e.shootGrenadeInFixedOrder = true;
                break;
            case "Cluster Grenades":
                e.weaponFireRate = 0.3f;
                e.splitAfterExplode = true;
                break;
            case "Atomic Rocket":
                e.bulletCount = 1;
                e.bulletSize *= 2f;
                e.explosionScale *= 2f;
                break;
            case "Refraction":
                e.laserRefraction = true;
                break;
            case "Triple Lasers":
                e.canTripleLaser = true;
                break;
            case "Greater Intensity":
                e.reduceEnemyDamage = e.increaseDamageOvertime = true;
                e.increasementRate = 0.1f;
                e.reduceModifier = 0f;
                e.magazineSize *= 2;
                break;
            case "Big F Gun":
                TuneOrbs(e, count: 1, new Color(1f, 0f, 0f), speedFactor: 0.25f);
                e.magazineChangeDelay *= 10f;
                e.perBulletAttack *= 5f;
                // At a quarter of the speed, four times the distance takes sixteen times as long
                // to cover.
                e.maxDistance *= 4f;
                e.magazineSize = 1;
                break;
            case "Bouncing Orbs":
                // Colour parts run from 0 to 1, so 235 of 255 becomes about 0.92.
                TuneOrbs(e, count: 1, new Color(1f, 235f / 255f, 4f / 255f), speedFactor: 1.1f);
                e.ricochetCount = 5;
                e.ricochetWall = true;
                e.magazineSize *= 4;
                break;
            case "Gravitational Orbs":
                TuneOrbs(e, count: 2, new Color(0f, 1f, 1f), speedFactor: 1.1f);
                e.ricochetWall = false;
                e.useGravitionalPull = true;
                e.gravityPullStrength = 1000f;
                e.gravityPullRadius = 4f;
                break;
        }
    }

    /// <summary>
    /// Count, size and colour replace what the evolution brought, while the speed is scaled: a
    /// speed of 10 becomes 2.5 with a factor of 0.25, and 11 with 1.1.
    /// </summary>
    private static void TuneOrbs(GunSettings e, int count, Color colour, float speedFactor)
    {
        e.bulletCount = count;
        e.bulletSize = 0.5f;
        e.bulletColour = colour;
        e.bulletSpeed *= speedFactor;
    }

    /// <summary>
    /// Must run after the evolution is equipped and the single bullet renewed. Flags set earlier
    /// would go to the old flame or beam, and numbers written to the gun here are meant to stand
    /// over the equipped ones.
    /// </summary>
    private void PlayEvolutionEffect(WeaponSystem gun, EvolutionConfig evolveConfig)
    {
        gun.OnEvolution();
        switch (evolveConfig.evolutionName)
        {
            case "Cleansing Flame":
                // The setter also lets the enemy layer collide with itself, which lasts until
                // OnGameStart or OnGameEnd switches it off.
                BurningEffectIsActive = true;
                // FlameThrower.OnActivate clears this flag, so it has to be set after the renewed
                // flame has been activated.
                gun.singleBullet?.Find<FlameThrower>()?.isFlameThrower_EvoA = true;
                break;
            case "Fiery Heat":
                BurningEffectIsActive = true;
                RaiseFieryWave(gun);
                break;
            case "Lil Dragon":
                CallDragon(gun);
                break;
            case "Slow Mo":
                SlowPulse(gun, evolveConfig);
                break;
            case "Refraction":
                Pool.Every<LaserRefractionsController>("LaserEvoB", chain => chain.StartAll());
                break;
            case "Triple Lasers":
                gun.singleBullet?.Find<Laser>()?.isLaserEvoCActive = true;
                break;
            case "Ghost Shot":
                Pool.Every<Bullet>("SniperBulletEvolution", bullet => bullet.SniperEvo());
                gun.canSplit = false;
                gun.magazineSize = 10;
                // With two splits, EvolvedSniper turns gust 0 by +90 degrees from the outward
                // angle and gust 1 by -90, one to each side.
                gun.numOfSplits = 2;
                gun.eventsThatHappenWhenBulletHitEnemy += SplitSpawns.EvolvedSniper;
                break;
            case "Force Bullets":
                Pool.Every<BulletJoiningScript>("DoubleBarrelShotgunBulletEvolution", join => join.Enabled = true);
                break;
            case "Rend":
                Pool.GiveAreasTo(gun, "CrossbowExplosion");
                break;
            case "Firestorm":
                gun.explosionScale = 1f;
                Pool.Every<Bullet>("BMGSniperBulletEvolutionC", bullet => bullet.BMGSniperEvoExplosion());
                Pool.GiveAreasTo(gun, "BMG Sniper Evolution A Explosion VFX");
                break;
            case "Bouncing Betty":
                gun.eventsThatModifyBullets += BMGSniperEvoRicochet;
                break;
            case "Evolved Shotgun":
                Pool.Every<Bullet>("ShotgunBulletEvolution", bullet => bullet.ShotgunEvo());
                break;
            case "Overheat Combustion":
                Pool.Every<Bullet>("MiniGunBulletEvolution", bullet => bullet.MiniGunEvo());
                // Reads the damage after the evolution has been equipped: a gun at 30 enters 60
                // for the explosion.
                PlayerStats.SetProjectileDamage("MinigunExplosion", gun.damage * 2, 0.3f, useCloneStringInName: true);
                break;
            case "InfiniMEOW":
                gun.eventsThatHappenWhenBulletHitEnemy += SplitSpawns.PopCatTurretEvo;
                break;
            case "Dragon Breath":
                Pool.Every<Bullet>("AA12BulletEvolution", bullet => bullet.AA12DragonBreathEvo());
                break;
            case "Guns Guns Guns":
                StartRoutine(SpawnTurret(gun));
                break;
        }
    }

    private static void CallDragon(WeaponSystem gun)
    {
        if (Pool.GetPooledObject(DragonDroneScript.PoolKey)?.Get<DragonDroneScript>() is { } dragon)
        {
            // Done before Show, which starts the dragon's round of flights and salvos. With no
            // dragon free in the pool, the whole step is skipped.
            Pool.GiveAreasTo(gun, dragon.rocketName);
            dragon.Node.Show();
        }
    }

    private static void RaiseFieryWave(WeaponSystem gun)
    {
        if (Pool.GetPooledObject(FieryWave.PoolKey)?.Get<FieryWave>() is { } wave)
        {
            // Both fields are filled in before Show, so the wave has its gun when it becomes
            // active.
            wave.fieryHeatBool = true;
            wave._weaponsystem = gun;
            wave.Node.Show();
        }
    }

    private static void SlowPulse(WeaponSystem gun, EvolutionConfig evolution)
    {
        if (gun.singleBulletObject is PulseBulletScript pulse)
        {
            Log.Info("GOing in heirtholpikelhsdfk");
            // The damage must be zero before SetDamage, which writes it to the damage table under
            // the pulse's name in place of the entry made on activation. slowBullet is what makes
            // Touch slow the enemy.
            pulse.damage = 0;
            pulse.slowBullet = true;
            pulse.SetDamage();
            pulse.PulseEvolution(evolution.slowDownTime, evolution.slowDownDuration);
        }
    }

    /// <summary>
    /// Endless by design: the routine belongs to the manager, and StopAllRoutines in OnGameEnd is
    /// what ends it.
    /// </summary>
    private static IEnumerator<Wait> SpawnTurret(WeaponSystem gun)
    {
        while (true)
        {
            // The wait comes first, so the first extra turret appears one interval after the
            // evolution. If the pool is empty, that turn is skipped and the next try follows
            // another full interval.
            yield return PlayTime.Seconds(AdditionalTurretScript.spawnTimer);
            if (Pool.GetPooledObject(AdditionalTurretScript.PoolKey) is { } extra)
            {
                ChooseSpawnLocation(extra, gun.Node, 45f, 5.7f);
                extra.Get<AdditionalTurretScript>().evolve = gun;
                extra.Show();
            }
        }
    }
}
