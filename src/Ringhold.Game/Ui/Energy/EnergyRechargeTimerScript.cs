namespace Ringhold.Game;

/// <summary>
/// Counts down to the next point of energy. The backend does the refilling; this only reads the balances again whenever
/// a period has passed.
/// </summary>
public sealed class EnergyRechargeTimerScript : Component
{
    private const int SecondsPerDay = 86400;

    private Routine? EnergyTrackerRoutine;

    /// <summary>Seconds left in the present period.</summary>
    private float rechargeDelay = rechargeTime;

    private int shownSeconds = -1;

    /// <summary>The last known energy balance; -1 before the first look.</summary>
    public static int energyTracker { get; private set; } = -1;

    public required Label text { get; init; }

    public required GameCurrencyUI gameCurrency { get; init; }

    private static float rechargeTime => SecondsPerDay / PlayerStats.RechargeMaxAmount;

    public IEnumerator<Wait> EnergyChecker(bool loop)
    {
        while (Track() && loop)
        {
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnCreate() => gameCurrency.vcUpdated.Add(() => Track());

    protected override void OnActivate()
    {
        if (EnergyTrackerRoutine is not { IsRunning: true })
        {
            EnergyTrackerRoutine = StartRoutine(EnergyChecker(loop: true));
        }
    }

    protected override void OnDeactivate() => EnergyTrackerRoutine?.Stop();

    protected override void OnUpdate()
    {
        if (!text.Enabled)
        {
            return;
        }

        rechargeDelay -= Time.Delta;
        if (rechargeDelay <= 0f)
        {
            Log.Info("Energy Recharged");
            PlayerCurrencyManager.GetPlayerVirtualCurrency(gameCurrency.OnVCFetched);
            rechargeDelay = rechargeTime;
        }

        if (shownSeconds != (int)rechargeDelay)
        {
            shownSeconds = (int)rechargeDelay;
            text.Text = $"{shownSeconds / 60 % 60:D2}:{shownSeconds % 60:D2}";
        }
    }

    private bool Track()
    {
        energyTracker = PlayerStats.Currencies.GetCurrency(CurrencyType.EN);
        if (energyTracker < 0)
        {
            Log.Error("UNABLE TO GET ENERGY VALUES!");
            return false;
        }

        text.Enabled = energyTracker < PlayerStats.RechargeCap;
        rechargeDelay = text.Enabled ? rechargeDelay : rechargeTime;
        return true;
    }
}
