using System.Text.Json;
using Ringhold.Services;

namespace Ringhold.Harness;

/// <summary>
/// What a player owns when the game first starts. It is written straight into the profile, before the first boot.
/// Adjust one with <c>with</c>: <c>StartingProfile.Par(4).WithTurrets("GatlingGun") with { Balances = ... }</c>.
/// </summary>
public sealed record StartingProfile
{
    private static readonly string[] StarterTurrets = ["Carbine", "ShotgunTurret", "SniperTurret"];

    /// <summary>Kinds of middling strength, for a player who has pulled and fused past the starter turrets.</summary>
    private static readonly string[] DrawnTurrets = ["Carbine", "PulseTurret", "LaserTurret"];

    private static readonly string[] Drones = ["HydroCanonDrone", "BouncingBettyDrone"];
    private static readonly string[] RingPieces = ["CastleWalls", "LightCalvary", "ForeMan"];

    /// <summary>
    /// What a player who spends what the game pays has when they beat each chapter: about what the campaign's player
    /// brings to the chapter after it. Drones are never levelled, for no level adds to the figures that they use.
    /// </summary>
    private static readonly (Rarity Rarity, int Level, int RingPieces, int Drones, int TechLevels)[] ParByChapter =
    [
        (Rarity.Common, 1, 0, 0, 0),
        (Rarity.Uncommon, 5, 3, 0, 6),
        (Rarity.Uncommon, 5, 3, 2, 8),
        (Rarity.Uncommon, 6, 3, 2, 10),
        (Rarity.Uncommon, 7, 3, 2, 10),
        (Rarity.Uncommon, 8, 3, 2, 12),
        (Rarity.Uncommon, 9, 3, 2, 15),
        (Rarity.Rare, 12, 3, 2, 20),
        (Rarity.Rare, 13, 3, 2, 25),
        (Rarity.Rare, 15, 3, 2, 28),
    ];

    /// <summary>The newest chapter that is open.</summary>
    public int Chapter { get; init; } = 1;

    /// <summary>The inventory. With none, the game gives the starter turrets itself.</summary>
    public IReadOnlyList<GearInstance> Gear { get; init; } = [];

    public PlayerTechTreeLevel? Tech { get; init; }

    /// <summary>Balances by currency code. The others stay as a new account has them.</summary>
    public Dictionary<string, int> Balances { get; init; } = [];

    /// <summary>A new player's turrets, with the chapters up to that one open.</summary>
    public static StartingProfile Starter(int chapter = 1) => Par(1) with { Chapter = chapter };

    /// <summary>What a player owns on reaching a chapter.</summary>
    public static StartingProfile Par(int chapter)
    {
        var (rarity, level, ringPieces, drones, techLevels) =
            ParByChapter[Math.Clamp(chapter, 1, ParByChapter.Length) - 1];
        return new StartingProfile { Chapter = chapter, Tech = TechUpTo(techLevels) }
            .Equip(0, rarity, level, chapter > 1 ? DrawnTurrets : StarterTurrets)
            .Equip(GearType.Drone.Slots()[0], rarity, 1, Drones[..drones])
            .Equip(GearType.Barricade.Slots()[0], rarity, level, RingPieces[..ringPieces]);
    }

    /// <summary>Legendary turrets and ring pieces at their cap, and the whole tech tree.</summary>
    public static StartingProfile Max(int chapter = 10) =>
        new StartingProfile { Chapter = chapter, Tech = TechUpTo(50) }
            .Equip(0, Rarity.Legendary, 70, StarterTurrets)
            .Equip(5, Rarity.Legendary, 70, RingPieces);

    /// <summary>A player far into the game, with a loadout drawn by lot, pieces to fuse and plenty to spend.</summary>
    public static StartingProfile Rich(Random random)
    {
        var profile = Par(random.Next(2, ParByChapter.Length + 1)) with
        {
            Balances = new()
            {
                ["GD"] = 2_000_000,
                ["GM"] = 20_000,
                ["EN"] = 200,
                ["RK"] = 5,
                ["GK"] = 12,
                ["SK"] = 12,
                ["TB"] = 2000,
                ["BB"] = 2000,
                ["SB"] = 2000,
                ["GB"] = 50,
            },
        };
        foreach (var kind in GearCatalogue.All.GroupBy(item => item.gearType))
        {
            string[] ids = [.. kind.Select(item => item.itemId).OrderBy(_ => random.Next())];
            var slots = kind.Key.Slots();
            profile = profile.Equip(slots[0], Rarity.Legendary, random.Next(20, 60), ids[..slots.Length])
                .Own(ids[^1], Rarity.Common, 1, 1, 1, 4)
                .Own(ids[0], Rarity.Rare, 1, 1, 9);
        }

        return profile;
    }

    /// <summary>A profile by the name that the command line knows it by.</summary>
    public static StartingProfile Named(string name, int chapter) => name switch
    {
        "starter" => Starter(chapter),
        "par" => Par(chapter),
        "max" => Max(chapter),
        _ => throw new ArgumentException($"\"{name}\" is none of starter, par and max.", nameof(name)),
    };

    /// <summary>The tech tree with that many levels complete, and every perk that they open.</summary>
    public static PlayerTechTreeLevel TechUpTo(int levels) =>
        new() { currentLevel = levels + 1, currentSpecialLevel = levels / PlayerTechTreeLevel.LevelsPerSpecial };

    /// <summary>Has these turrets, and no others, at the rarity and level of the ones that they replace.</summary>
    public StartingProfile WithTurrets(params string[] itemIds)
    {
        var model = Gear.FirstOrDefault(piece => piece.slot == 0) ?? new GearInstance();
        var turretSlots = GearType.Turret.Slots();
        return (this with { Gear = [.. Gear.Where(piece => !turretSlots.Contains(piece.slot))] })
            .Equip(0, model.rarity, model.level, [.. itemIds.Take(turretSlots.Length)]);
    }

    /// <summary>Puts pieces into the slots from that one on, in place of what is there.</summary>
    public StartingProfile Equip(int firstSlot, Rarity rarity, int level, params string[] itemIds) => this with
    {
        Gear =
        [
            .. Gear.Where(piece => piece.slot < firstSlot || piece.slot >= firstSlot + itemIds.Length),
            .. itemIds.Select((id, index) => new GearInstance(rarity, id, level, true, firstSlot + index)),
        ],
    };

    /// <summary>Adds unequipped pieces of one kind, one for each level.</summary>
    public StartingProfile Own(string itemId, Rarity rarity, params int[] levels) =>
        this with { Gear = [.. Gear, .. levels.Select(level => new GearInstance(rarity, itemId, level, null))] };

    internal void WriteTo(string profileDirectory, TimeProvider clock)
    {
        if (Gear.FirstOrDefault(piece => !Content.Exists($"GearItems/{piece.itemName}")) is { } unknown)
        {
            throw new ArgumentException($"There is no gear \"{unknown.itemName}\".");
        }

        using var services = LocalServices.Open(new ServiceOptions
        {
            ProfileDirectory = profileDirectory,
            DataDirectory = Content.DataDirectory,
            Clock = clock,
        });

        static void Fail(BackendError error) => throw new InvalidOperationException(error.Report);

        void Call(string function, object parameter) =>
            services.Backend.ExecuteFunction(function, JsonSerializer.Serialize(parameter), _ => { }, Fail);

        void Store(string key, object value) => Call(
            "SetPlayerData", new { Data = new Dictionary<string, string> { [key] = JsonSerializer.Serialize(value) } });

        services.Backend.LoginWithDeviceId(services.DeviceId, new LoginOptions(true, false), _ => { }, Fail);
        Call("SetPlayerStats", new { StatName = "PlayerLevel", Value = Chapter });
        if (Gear.Count > 0)
        {
            Call("GrantItemsToPlayer", new { itemDataList = Gear });
        }

        if (Tech is not null)
        {
            Store(TechTreeManager.PlayerDataKey, Tech);
        }

        foreach (var (code, balance) in Balances)
        {
            if (code == nameof(CurrencyType.GB))
            {
                Store(code, balance);
            }
            else
            {
                var change = balance - services.Settings.StartingBalances[code];
                Call("AdjustMultipleCurrencies", new Dictionary<string, int> { [code] = change });
            }
        }

        services.FinishPendingCalls();
    }
}
