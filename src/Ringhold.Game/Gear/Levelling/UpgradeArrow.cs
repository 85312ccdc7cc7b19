namespace Ringhold.Game;

/// <summary>
/// The arrow that says a level can be bought: on a tile for its piece, or on a button while that is on.
/// </summary>
public sealed class UpgradeArrow : Component
{
    public required MenuManager hub { get; init; }

    public required Node arrow { get; init; }

    public Button? upgradeButton { get; init; }

    public CheckWeapons? checkWeapons { get; init; }

    public bool CheckUpgradable() =>
        hub.CheckIfActiveArrow() && (upgradeButton?.Interactable ?? checkWeapons?.gearInstance?.CanLevelUp() ?? false);

    public void OnCurrencyChangeArrow()
    {
        ActivateArrow(CheckUpgradable());
        if (arrow.Active)
        {
            hub.WeaponNotifcation();
        }
    }

    public void ActivateArrow(bool state) => arrow.Active = state;

    protected override void OnCreate()
    {
        hub.updateNotification.Bind(OnCurrencyChangeArrow);

        // Through the hub, so that the menu's mark also goes out when the last piece with an arrow is unequipped.
        checkWeapons?.onChangeItemInstance.Bind(hub.OnChange);
    }

    protected override void OnActivate() => ActivateArrow(CheckUpgradable());

    protected override void OnUpdate() => arrow.LocalPosition = new Vector2(0f, 5f * MathF.Sin(Time.Now * 6f));
}
