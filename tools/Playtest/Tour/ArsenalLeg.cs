namespace Ringhold.Playtest;

/// <summary>
/// Every turret firing, each of its evolutions, and every drone at work, in the first minute of chapter 1. A player
/// who owns them all equips them on the gear page, three turrets or two drones a run.
/// </summary>
internal sealed class ArsenalLeg : TourLeg
{
    private const float Timeout = 60f;

    private static IEnumerable<WeaponSystemConfig> Weapons => Content.LoadAll<WeaponSystemConfig>("weapons");

    private static IEnumerable<GearItem> Drones => GearCatalogue.All.Where(item => item.gearType == GearType.Drone);

    private static IReadOnlyList<WeaponSystem> Guns => PlayerEquipment.Instance.weaponSystems;

    public override bool Settles => false;

    public override RigOptions Configure(RigOptions options)
    {
        var profile = StartingProfile.Starter() with { Balances = new() { ["EN"] = 500 } };
        foreach (var id in Weapons.Select(weapon => weapon.weaponName).Concat(Drones.Select(item => item.itemId)))
        {
            profile = profile.Own(id, Rarity.Legendary, 10);
        }

        return options with { Profile = profile };
    }

    public override IEnumerable<string> Walk(Rig rig)
    {
        // The first evolution of every turret in one round of runs, the second in the next, and so on.
        var rounds = Weapons.SelectMany(weapon => weapon.evolutionConfig.Select((evolution, round) =>
                (weapon.weaponName, evolution.evolutionName, round)))
            .GroupBy(pair => pair.round);
        foreach (var round in rounds)
        {
            foreach (var three in round.Chunk(3))
            {
                Equip(rig, GearType.Turret, [.. three.Select(pair => pair.weaponName)]);
                var bot = StartFighting(rig);
                if (round.Key == 0)
                {
                    AwaitVolleys(bot, three.Length);
                    yield return Stop(three.Select(pair => pair.weaponName));
                }

                foreach (var (slot, (_, evolution, _)) in three.Index())
                {
                    Evolve(rig, bot, slot, evolution);
                }

                Fight(bot, 3f);
                AwaitVolleys(bot, three.Length);
                yield return Stop(three.Select(pair => pair.evolutionName));
                Quit(rig);
            }
        }

        foreach (var two in Drones.Select(item => item.itemId).Chunk(2))
        {
            Equip(rig, GearType.Drone, two);
            Fight(StartFighting(rig, aims: false), 12f);
            yield return Stop(two);
            Quit(rig);
        }

        var player = StartFighting(rig, aims: false);
        rig.TakeAndPlayCard(SamuraiDrone.BladesName);
        Fight(player, 6f);
        yield return Stop([SamuraiDrone.BladesName]);
        Quit(rig);
    }

    /// <summary>A stop's name, after what it pictures.</summary>
    private static string Stop(IEnumerable<string> names) =>
        $"Arsenal-{string.Join('-', names.Select(name => name.Replace(' ', '_')))}";

    /// <summary>Lifts the finger that aims, and gives the run up.</summary>
    private static void Quit(Rig rig)
    {
        rig.Host.Release();
        rig.QuitRun();
    }

    /// <summary>On the gear page, takes off the pieces of that kind and puts on the legendary ones of these ids.</summary>
    private static void Equip(Rig rig, GearType kind, string[] ids)
    {
        rig.Tap("Gear Tab");
        foreach (var worn in kind.Slots().Select(PlayerEquipment.InSlot).OfType<GearInstance>().ToList())
        {
            rig.TapPiece(worn);
            rig.Tap("GearDetails/Unequip");
        }

        foreach (var id in ids)
        {
            rig.TapPiece(GearsManager.Instance.playerGears.First(piece =>
                piece.itemName == id && piece.rarity == Rarity.Legendary));
            rig.Tap("GearDetails/Equip");
        }

        rig.Tap("Battle Tab");
    }

    /// <summary>Starts a run and plays until enemies come into view. A bot that aims also plays its cards.</summary>
    private static Bot StartFighting(Rig rig, bool aims = true)
    {
        rig.StartRun();
        var bot = new Bot(rig) { Idles = !aims };
        bot.PlayUntil(() => EnemyManager.enemiesOnScreen.Count >= 3, Timeout);
        Fight(bot, 3f);
        return bot;
    }

    /// <summary>Plays on for that long, and until no choice is open.</summary>
    private static void Fight(Bot bot, float seconds)
    {
        var end = Time.Now + seconds;
        bot.PlayUntil(() => Time.Now >= end && BooleanManager.Instance.IsPlaying, Timeout);
    }

    /// <summary>Plays on, for a few seconds at most, until the turrets all have a shot on the field at once.</summary>
    private static void AwaitVolleys(Bot bot, int turrets)
    {
        var pool = ObjectPooler.Instance.objectsDictionary;
        bool IsFiring(WeaponSystem gun) => gun.singleBullet is { } beam
            ? beam.ActiveInScene && !gun.isReloading
            : gun.configBulletObjectName.Exists(key =>
                pool.TryGetValue(key, out var copies) && copies.pooledObjects.Exists(copy => copy.ActiveInScene));

        // A pop-up that has just been answered still darkens the field as it fades.
        Fight(bot, 1f);
        for (var end = Time.Now + 6f; Time.Now < end && !(BooleanManager.Instance.IsPlaying
            && !PromptQueue.Instance.IsBusy && Guns.Take(turrets).All(IsFiring));)
        {
            bot.Move();
        }
    }

    /// <summary>Takes the turret in that slot to its choice of evolutions, and taps the card of this one.</summary>
    private static void Evolve(Rig rig, Bot bot, int slot, string evolution)
    {
        var choices = ChoiceSystem.Instance;
        Fight(bot, 0f);
        Guns[slot].Node.Get<WeaponSystemExp>().Evolve();
        rig.WaitUntil(() => choices.options.Any(option => option.name == evolution), timeout: 1f);
        rig.Tap(choices.managerWeaponsUI.choiceUis.First(card => card.choiceKey == evolution).btn);
        rig.Wait(0.5f);
    }
}
