namespace Ringhold.Game;

/// <summary>
/// Keeps the menu's "you can upgrade" marks true, and holds the menu still while gear is being changed.
/// </summary>
public sealed class MenuManager : Component
{
    private bool activateArrow = true;

    public static MenuManager instance { get; private set; } = null!;

    /// <summary>The mark on the gear tab.</summary>
    public required Node weaponNotif { get; init; }

    /// <summary>The mark on the tech tree's tab.</summary>
    public required Node upgradeNotif { get; init; }

    /// <summary>An invisible sheet over everything, which takes all touches while it is shown.</summary>
    public required Node inputBlocker { get; init; }

    /// <summary>Asks whatever lights a mark to look again.</summary>
    public Signal updateNotification { get; } = new();

    public void OnChange()
    {
        OffNotification();
        updateNotification.Raise();
    }

    public void OffNotification() => weaponNotif.Active = upgradeNotif.Active = false;

    public void WeaponNotifcation() => weaponNotif.Show();

    public void UpgradeNotification() => upgradeNotif.Show();

    public void AddToOnFetch(Action a) => updateNotification.Add(a);

    /// <summary>The arrows keep their look until they are next asked.</summary>
    public void DisableUpgradeArrows() => activateArrow = false;

    public void EnableUpgradeArrow()
    {
        activateArrow = true;
        OnChange();
    }

    public bool CheckIfActiveArrow() => activateArrow;

    public void ActivateInput(bool state) => inputBlocker.Active = !state;

    protected override void OnCreate()
    {
        instance = Singleton.Keep(instance, this);
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Add(OnChange);
        PlayerStats.currenciesUpdated.Add(LogCurrencyCheck);
    }

    protected override void OnFirstFrame() => OnChange();

    protected override void OnDestroy()
    {
        PlayerCurrencyManager.OnVirtualCurrencyFetched.Remove(OnChange);
        PlayerStats.currenciesUpdated.Remove(LogCurrencyCheck);
    }

    private static void LogCurrencyCheck() => Log.Info("Currency check");
}
