/*
 * Drives the fuse tab of the gear screen with taps, from the mark that announces a possible fuse,
 * through picking and filtering, to the reveal of the result. Each test builds a profile with Own
 * and starts a Rig on it. The game's singletons are read after that, since the rig starts the game
 * they belong to. The tests then compare the machine's slots and the visible pieces with what the
 * taps should have done.
 */
namespace Ringhold.Game.Tests;

/// <summary>Choosing on the fuse machine's tab, before anything is traded.</summary>
public sealed class FuseTabTests
{
    /// <summary>
    /// Looked up at each use, because each test starts a game with a machine of its own.
    /// </summary>
    private static FuseController Machine => FuseController.Instance;

    [Theory]
    [InlineData(Rarity.Common, Rarity.Common, true)]
    [InlineData(Rarity.Common, Rarity.Uncommon, false)]
    [InlineData(Rarity.Legendary, Rarity.Legendary, false)]
    public void TheFuseButtonIsMarkedForThreeEqualPiecesThatCanBeFused(Rarity first, Rarity third, bool marked)
    {
        // The levels 1, 4 and 2 differ, so the first row shows that equal kind and rarity are
        // enough. Three legendary pieces match too, but cannot be fused.
        var profile = StartingProfile.Starter().Own("PaladinDrone", first, 1, 4).Own("PaladinDrone", third, 2);
        using var rig = new Rig(new() { Profile = profile });
        rig.Tap("Gear Tab");
        Assert.Equal(marked, rig.Find<EquipmentAndFuseUIManager>().fuseAvailableImage.Active);
    }

    [Fact]
    public void ATapPicksWithoutOpeningThePieceAndTheFilterShowsOneKind()
    {
        var profile = StartingProfile.Starter()
            .Own("PaladinDrone", Rarity.Common, 1, 2, 3)
            .Own("CastleWalls", Rarity.Common, 1)
            .Own("TeslaCoil", Rarity.Legendary, 9);
        using var rig = new Rig(new() { Profile = profile });
        var owned = GearsManager.Instance.playerGears;
        // Newly owned pieces stand at the end of the list, so the last one is the Tesla Coil.
        var (drone, tesla) = (owned.First(piece => piece.itemName == "PaladinDrone"), owned[^1]);
        // Gives the kinds in view, each once and in ordinal order, so the comparisons do not
        // depend on how the screen sorts or on how many copies there are.
        IEnumerable<string?> Shown() => PlayerEquipment.Instance.GearInstanceList
            .Where(entry => entry.Value.Node.Active)
            .Select(entry => entry.Key.itemName)
            .Distinct()
            .Order(StringComparer.Ordinal);

        rig.OpenFuse();
        string[] everything = ["Carbine", "CastleWalls", "PaladinDrone", "ShotgunTurret", "SniperTurret", "TeslaCoil"];
        Assert.Equal(everything, Shown());
        rig.Tap("Fuse/Filter");
        rig.Tap("Fuse/Drones");
        rig.Wait(0.5f);
        Assert.Equal(["PaladinDrone"], Shown());
        rig.Tap("Fuse/Filter");
        rig.Tap("Fuse/All");
        rig.Wait(0.5f);
        Assert.Equal(everything, Shown());

        // Only the base's equals stay in reach, and a tap on the base lets it go.
        rig.TapPiece(drone);
        rig.Wait(0.5f);
        Assert.False(EquipScreen.Instance.Node.Active);
        Assert.Same(drone, Machine.gearsUI[0].gearInstance);
        Assert.Equal(["PaladinDrone"], Shown());
        rig.Tap("Fuse/Base");
        rig.Wait(0.1f);
        Assert.Null(Machine.gearsUI[0].gearInstance);
        Assert.Equal(everything, Shown());

        // A legendary piece is compared with what it cannot become, and stays out of the machine.
        rig.TapPiece(tesla);
        rig.Wait(0.5f);
        Assert.Null(Machine.gearsUI[0].gearInstance);
        Assert.True(rig.Sees("Tesla Coil"));
        // The assertion covers both buttons: it fails as soon as either of them can be tapped.
        Assert.False(rig.CanTap("StartFuse") || rig.CanTap("Golden1"));
    }

    [Fact]
    public void TheResultStaysUntilItHasBeenRevealed()
    {
        using var rig = new Rig(new() { Profile = StartingProfile.Starter().Own("Carbine", Rarity.Rare, 7, 1, 1) });
        var owned = GearsManager.Instance.playerGears;
        // The last three pieces are the rare Carbines that were added, with the level 7 one going
        // in first.
        rig.OpenFuse(owned[^3], owned[^2], owned[^1]);
        rig.Tap("StartFuse");
        var panel = rig.Find<FuseMachineUI>();
        rig.WaitUntil(() => panel.Node.Active);
        var result = panel.gearsUI[^1];
        Assert.False(result.Node.Active);

        // This tap comes while the result is still hidden and must not close the panel. The same
        // tap closes it once two seconds have passed and the result is out.
        rig.Tap("FuseResult");
        Assert.True(panel.Node.Active);
        rig.Wait(2f);
        Assert.True(result.Node.Active);
        Assert.Equal((Rarity.Epic, 7), (result.gearInstance?.rarity, result.gearInstance?.level));
        // Subset takes the larger set first, so these four strings must all be on screen, among
        // whatever else is shown.
        Assert.Subset(rig.Texts.ToHashSet(), new HashSet<string> { "60", "104", "30", "50" });
        rig.Tap("FuseResult");
        Assert.False(panel.Node.Active);
    }
}
