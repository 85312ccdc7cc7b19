/*
 * Lends a single inventory list to whichever of two screens is open, instead of keeping a list for
 * each. Both button handlers first call SwitchTo, which records the screen, shows or hides the
 * fuse screen and reparents the list, and only then notify the other controllers.
 */
namespace Ringhold.Game;

public enum CurrentEquipmentScreen
{
    Gears,
    Fuse,
}

/// <summary>Switches between the gear page and the fuse machine, which take turns to hold the inventory.</summary>
public sealed class EquipmentAndFuseUIManager : Component
{
    public static CurrentEquipmentScreen CurrentActiveEquipmentScreen { get; private set; }

    /// <summary>It covers the menu, with its top bar and its tabs.</summary>
    public required Node fuseScreen { get; init; }

    public required ScrollView inventory { get; init; }

    public required Node placeOnGearsScreen { get; init; }

    public required Node placeOnFuseScreen { get; init; }

    public required FuseController fuseController { get; init; }

    public required Node fuseAvailableImage { get; init; }

    public void OnPressFuse()
    {
        SwitchTo(CurrentEquipmentScreen.Fuse, placeOnFuseScreen);
        fuseController.OnOpenFuseScreen();
        MenuManager.instance.DisableUpgradeArrows();
    }

    public void OnPressBackOnFuseScreen()
    {
        SwitchTo(CurrentEquipmentScreen.Gears, placeOnGearsScreen);
        fuseController.OnCloseFuseScreen();
        PlayerEquipment.Instance.FilterBy();
        MenuManager.instance.EnableUpgradeArrow();
        CheckIfFuseIsAvailable();
    }

    /// <summary>
    /// The mark is a snapshot: it shows when the plan finds at least one group in the player's
    /// gears, and stays as it is until the next call.
    /// </summary>
    public void CheckIfFuseIsAvailable() =>
        fuseAvailableImage.Active = FusePlan.GroupsOf(GearsManager.Instance.playerGears).Count > 0;

    /// <summary>
    /// The static value outlives any one instance, so each new one sets it back to the gear page.
    /// </summary>
    protected override void OnCreate() => CurrentActiveEquipmentScreen = CurrentEquipmentScreen.Gears;

    private void SwitchTo(CurrentEquipmentScreen screen, Node place)
    {
        CurrentActiveEquipmentScreen = screen;
        fuseScreen.Active = screen == CurrentEquipmentScreen.Fuse;
        inventory.Node.SetParent(place);
        // Zeroed so that the distance scrolled on one screen does not carry over to the other.
        inventory.Offset = 0f;
    }
}
