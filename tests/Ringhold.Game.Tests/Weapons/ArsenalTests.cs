namespace Ringhold.Game.Tests;

public sealed class ArsenalTests : WeaponTest
{
    /// <summary>What a legendary piece, or an evolution, must put on the field.</summary>
    private static readonly Dictionary<string, string> Signatures = new()
    {
        [WeaponNames.Carbine] = "DoubleBarrelMod",
        [WeaponNames.Shotgun] = "ShrapnelBullet",
        [WeaponNames.Sparkles] = "AA12 Rare Fire Trail",
        [WeaponNames.MeowMeowMeow] = "PopCatExplosionRarity",
        [WeaponNames.DoubleBarrel] = "Explosion",
        [WeaponNames.CyberHawkEye] = "BMGSniperBulletForSplitONLY",
        [WeaponNames.Flamethrower] = "FlameThrowerRarityExplosion",
        [WeaponNames.M203Tube] = "StickyGrenade",
        ["Guns Guns Guns"] = "AdditionalTurret",
        ["Ghost Shot"] = "WindPush",
        ["Overheat Combustion"] = "MinigunExplosion",
        ["InfiniMEOW"] = "MeowBulletEvolutionSplit",
        ["Firestorm"] = "BMG Sniper Evolution A Explosion VFX",
        ["Rend"] = "CrossbowExplosion",
        ["Arrow Storm"] = "ArrowStormBurst",
        ["Cleansing Flame"] = "FlameThrowerRarityExplosion",
        ["Fiery Heat"] = "FieryWave",
        ["Lil Dragon"] = "Dragon Drone",
        ["Triple Lasers"] = "AdditionalLaser",
    };

    public static TheoryData<string> Turrets =>
        [.. Content.LoadAll<WeaponSystemConfig>("weapons").Select(weapon => weapon.weaponName)];

    [Theory]
    [MemberData(nameof(Turrets))]
    public void EveryFormOfATurretHurtsAndLeavesNothingToTheNextRun(string turret)
    {
        // Long enough for the launcher of every kind to have fired each of them.
        var seconds = turret == WeaponNames.LadyLuck ? 90f : 4f;
        var fresh = PlainRun(turret, seconds);
        Assert.Contains(fresh.Hits, amount => amount > 0f);

        foreach (var evolution in Gun.config?.evolutionConfig ?? [])
        {
            Start(Rarity.Legendary, turret);
            Crowd();
            AssertSignature(turret, Fight(3f));
            Assert.Contains(Hits, amount => amount > 0f);

            Evolve(evolution.evolutionName);
            Rig.Wait(0.5f);
            Hits.Clear();
            AssertSignature(evolution.evolutionName, Fight(5f));
            Assert.Equal(evolution.evolutionName != "Slow Mo", Hits.Exists(amount => amount > 0f));
        }

        // The last of them is won rather than given up.
        if (BooleanManager.Instance.GameStart)
        {
            Rig.WinRun();
            Rig.LeaveEndScreen();
        }

        var later = PlainRun(turret, seconds);
        Assert.Equal(fresh.Pools, later.Pools);
        Assert.Equal(fresh.Hits, later.Hits);
        Assert.Equal(fresh.Heals, later.Heals);
    }

    [Fact]
    public void EveryKeyThatTheArsenalNamesHasAPool()
    {
        var weapons = Content.LoadAll<WeaponSystemConfig>("weapons");
        var evolutions = weapons.SelectMany(weapon => weapon.evolutionConfig).ToList();
        var guns = weapons.Select(weapon => weapon.gun).Concat(evolutions.Select(evolution => evolution.gun)).ToList();
        var recipes = Content.LoadAll<Ammunition>("ammunition");
        string?[] keys =
        [
            .. guns.SelectMany(gun => gun.PoolKeys(gun.bulletOptionType)),
            .. guns.SelectMany(gun => gun.triggersSetup).Select(trigger => trigger.effectTemplate),
            .. weapons.SelectMany(w => w.rarityUpgrades).SelectMany(r => r.upgrades).Select(p => p.modifierString),
            .. recipes.SelectMany(set => set.bullets).Select(bullet => bullet.explosionKey),
            .. recipes.SelectMany(set => set.grenades).Select(grenade => grenade.explosionKey),
            .. recipes.SelectMany(set => set.emitters).Select(emitter => emitter.projectileName),
            .. WeaponSystemSupport.futuristicGrenadeWeaponNameList,
        ];

        Assert.Subset(
            ObjectPooler.Instance.objectsDictionary.Keys.ToHashSet(),
            keys.OfType<string>().Where(key => key != "").ToHashSet());
        Assert.Distinct(evolutions.Select(evolution => evolution.evolutionName));
        Assert.All(weapons, weapon => Assert.NotNull(PlayerEquipment.GetWeaponConfig(weapon.weaponName)));
        Assert.All(weapons, weapon => Assert.Equal(WeaponSystemExp.LastLevel, weapon.eachLevelUpgrades.Count));
    }

    private static void AssertSignature(string name, HashSet<string> seen)
    {
        if (Signatures.TryGetValue(name, out var key))
        {
            Assert.Contains(key, seen);
        }
    }

    /// <summary>
    /// A common piece's run against the crowd: the pools that were out, the amounts that hit, and the heals of the
    /// core, which only an effect that the piece should not have can give.
    /// </summary>
    private (HashSet<string> Pools, HashSet<float> Hits, int Heals) PlainRun(string turret, float seconds)
    {
        Start(Rarity.Common, turret);
        Crowd();

        // Held up for the launcher's long fight, in which its fields pull the crowd onto the core. The ring is held
        // up the more, so that a heal still goes to the core.
        GameManager.Instance.Health = Sturdy;
        BarricadeSystem.Instance.Barricades.ForEach(segment => segment.currentHealth = 10f * Sturdy);
        var heals = 0;
        void Count() => heals++;
        var core = GameManager.Instance.player;
        core.onHeal.Add(Count);
        var pools = Fight(seconds);
        core.onHeal.Remove(Count);
        return (pools, Hits.ToHashSet(), heals);
    }

    /// <summary>Lets the turret fire, and returns the pools whose copies were out meanwhile.</summary>
    private HashSet<string> Fight(float seconds)
    {
        HashSet<string> seen = [];
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            Rig.Step();
            seen.UnionWith(ObjectPooler.Instance.objectsDictionary.Keys.Where(key => Out(key).Count > 0));
        }

        return seen;
    }
}
