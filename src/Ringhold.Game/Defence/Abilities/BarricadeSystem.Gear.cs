/*
 * Turns the worn barricade and its two staff into running abilities. The tables pair each kind
 * with a rare and a legendary ability; equipping looks up the worn pieces there, and
 * SetUpBarricadeEffect hangs each ability on a signal of the run or on the ring's segments. The
 * tables must be filled before equipping, or the lookups find nothing and the pieces do nothing,
 * without an error. ResetAbilities has to run before equipping too, as it empties the same signals
 * and list.
 */
using static Ringhold.Game.FunctionType;

namespace Ringhold.Game;

// Installs the loadout's barricade and support staff at the start of a run.
public sealed partial class BarricadeSystem
{
    private const int BarricadeSlot = 5;
    private const int FirstStaffSlot = 6;
    private const int SecondStaffSlot = 7;

    /// <summary>
    /// A null value marks a kind without a rare ability. A kind missing from the table also reads
    /// as null, and both install nothing.
    /// </summary>
    private readonly Dictionary<Gear, BarricadeFunctions?> listOfBarricadeRareFunctions = [];
    private readonly Dictionary<Gear, BarricadeFunctions?> listOfBarricadeLegendaryFunctions = [];
    /// <summary>
    /// Holds one entry per worn piece, whatever its rarity. The set bonus needs exactly three, so
    /// equipping twice without a reset would list six and lose it.
    /// </summary>
    private readonly List<BarricadeSystemConfig> currentlyEquippedBarricadeAndSupportStuff = [];
    private readonly Signal nullEventsStart = new();
    private readonly Signal nullEventsUpdate = new();

    /// <summary>The fifteen kinds, set by set: the barricade, then its two staff.</summary>
    public required IReadOnlyList<Gear> BarricadeConfig { get; init; }

    public required AbilityObjects Objects { get; init; }

    /// <summary>The kind in one of the ring's three slots; null for an empty slot or any other.</summary>
    public static BarricadeSystemConfig? GetBarricadeGear(int slot) =>
        PlayerEquipment.InSlot(slot)?.gearItem?.gear as BarricadeSystemConfig;

    private void BuildAbilityTables()
    {
        // Three of the staff have no rare ability.
        (BarricadeFunctions? Rare, BarricadeFunctions Legendary)[] abilities =
        [
            (new(OnDamage, TeslaCoilRare), new(OnDamage, TeslaCoilLegendary)),
            (new(Start, PlasmaDroidsRare), new(Update, PlasmaDroidsLegendary)),
            (new(Start, CoilElectricianEngineerRare), new(Start, CoilElectricianEngineerLegendary)),
            (new(OnDamage, CastleWallsRare), new(Update, CastleWallsLegendary)),
            (null, new(Start, LightCalvaryLegendary)),
            (null, new(OnDamage, ForeManLegendary)),
            (new(OnDisabled, IronCurtainRare_), new(OnDisabled, IronCurtainLegendary_)),
            (null, new(Start, AtomicSoldierLegendary)),
            (new(OnDamage, NuclearEngineerRare), new(Start, NuclearEngineerLegendary)),
            (new(Start, NeonCityRare), new(Start, NeonCityLegendary)),
            (new(Start, CyberspaceAgentsRare), new(Start, CyberspaceAgentsLegendary)),
            (new(Start, BiowareDocRare), new(Update, BiowareDocLegendary)),
            (new(Start, LaserBarricadeRare), new(Start, LaserBarricadeLegendary)),
            (new(Start, RealmJumperRare), new(Start, RealmJumperLegendary)),
            (new(Start, QuantuamResearcherRare), new(Start, QuantuamResearcherLegendary)),
        ];
        // Pairs by position alone: the fourth kind in BarricadeConfig gets the castle walls'
        // abilities, whatever it is. Zip stops at the shorter list without an error, so a new kind
        // needs its row at the same index.
        foreach (var (kind, (rare, legendary)) in BarricadeConfig.Zip(abilities))
        {
            listOfBarricadeRareFunctions[kind] = rare;
            listOfBarricadeLegendaryFunctions[kind] = legendary;
        }
    }

    private void EquipGear()
    {
        // The default goes on first, so that a worn barricade's own dressing can replace it.
        SetUpBarricadeSprites(DefaultDressing, GearSet.Basic);
        foreach (var slot in (int[])[BarricadeSlot, SecondStaffSlot, FirstStaffSlot])
        {
            SetUpBarricadesInGame(PlayerEquipment.InSlot(slot));
        }

        // Comes last because it counts the pieces that the loop has listed.
        SetupSetEffect();
    }

    private void SetUpBarricadesInGame(GearInstance? barricadeGear)
    {
        // An empty slot, or gear of another class, stops here and does not count towards a set.
        if (barricadeGear?.gearItem?.gear is not BarricadeSystemConfig kind)
        {
            return;
        }

        currentlyEquippedBarricadeAndSupportStuff.Add(kind);
        if (kind is { isBarricade: true, Dressing: { } dressing })
        {
            SetUpBarricadeSprites(dressing, kind.nameOfSet);
        }

        // A legendary piece passes this test and the next, so it gets both abilities, the rare one
        // first. Where both write one value the legendary's stays: the laser chance goes from 5 to
        // 20 percent. Common and uncommon pieces only count towards the set.
        if (barricadeGear.rarity is not (Rarity.Common or Rarity.Uncommon))
        {
            SetUpBarricadeEffect(listOfBarricadeRareFunctions.GetValueOrDefault(kind));
        }

        if (barricadeGear.rarity == Rarity.Legendary)
        {
            SetUpBarricadeEffect(listOfBarricadeLegendaryFunctions.GetValueOrDefault(kind));
        }
    }

    private void SetUpBarricadeEffect(BarricadeFunctions? ability)
    {
        // An ability that runs on damage must take an enemy, and the others must take nothing. A
        // mismatch fits no case, so it is logged and not installed.
        switch (ability)
        {
            case null:
                break;
            case { functionType: Start, barricadeAction: { } action }:
                nullEventsStart.Add(action);
                break;
            case { functionType: Update, barricadeAction: { } action }:
                nullEventsUpdate.Add(action);
                break;
            case { functionType: OnDisabled, barricadeAction: { } action }:
                Barricades.ForEach(segment => segment.nullEventsOnDisable.Add(action));
                break;
            case { functionType: OnDamage, barricadeActionEnemy: { } action }:
                Barricades.ForEach(segment => segment.enemyManagerOnDamage.Add(action));
                break;
            default:
                Log.Info("omega beeg prolbem, prob dont have config");
                break;
        }
    }

    private void SetEquippedSupportsRarity() =>
        currentlyEquippedBarricadeAndSupportStuff.ForEach(kind => kind.SetRarityStats(kind.rarityBarricade));

    private void ResetAbilities()
    {
        nullEventsStart.Clear();
        nullEventsUpdate.Clear();
        currentlyEquippedBarricadeAndSupportStuff.Clear();
        // This also takes the hurting action off the knock-back areas, so the next run's first
        // showing only pushes again.
        Objects.HideAll();
        ResetBonuses();
        ResetTesla();
        ResetMedieval();
        ResetCyberpunk();
        ResetLasers();
        ResetSetEffects();
    }
}
