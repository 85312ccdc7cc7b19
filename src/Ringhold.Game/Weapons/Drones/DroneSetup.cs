namespace Ringhold.Game;

/// <summary>
/// The drones that the loadout can switch on, one for each kind of drone gear, and the drones' pools.
/// </summary>
public static class DroneSetup
{
    /// <summary>Degrees round the core between the perches of two kinds, so that no two share one.</summary>
    private const float PerchSpacing = 26f;
    private const float PerchDistance = 2.4f;

    public static void Place(Stage stage, ObjectPooler pool)
    {
        var hangar = stage.Add(new Node("Drones"));
        foreach (var (index, item) in GearCatalogue.All.Where(item => item.gearType == GearType.Drone).Index())
        {
            var perch = Maths.Direction(index * PerchSpacing) * PerchDistance;
            hangar.AddChild(DroneTemplates.Create(KindOf(item), perch, -perch))
                .Add(new GearBehavior { gearItem = item });
        }

        foreach (var (template, copies) in DroneTemplates.Pools())
        {
            pool.Add(template, copies);
        }
    }

    private static DroneKind KindOf(GearItem item) => Enum.TryParse(item.gear?.gearId, out DroneKind kind)
        ? kind
        : throw new ContentException($"data/{item.gearAsset}.json", "Its gearId must name a kind of drone.");
}
