namespace Ringhold.Game;

/// <summary>
/// Counts down to the next point of energy, at the moment that the backend, which does the refilling, has given. When
/// that has come the balances are read again, and with them the moment of the point after.
/// </summary>
public sealed class EnergyRechargeTimerScript : Component
{
    private const int SecondsPerDay = 86400;
    private const int SecondsPerHour = 3600;

    private Routine? EnergyTrackerRoutine;

    /// <summary>The moment for which the balances have last been asked for again.</summary>
    private DateTime? askedAt;

    private int shownSeconds = -1;

    /// <summary>The last known energy balance; -1 before the first look.</summary>
    public static int energyTracker { get; private set; } = -1;

    /// <summary>The countdown; without one, its own label.</summary>
    public Label? text { get; set; }

    public required GameCurrencyUI gameCurrency { get; init; }

    /// <summary>Seconds in one period, in which the backend adds a point.</summary>
    public static float rechargeTime => SecondsPerDay / PlayerStats.RechargeMaxAmount;

    /// <summary>Seconds left until the next point, or a whole period while the backend has not said.</summary>
    public float rechargeDelay => NextPoint is { } next ? (float)(next - Time.UtcNow).TotalSeconds : rechargeTime;

    private static DateTime? NextPoint => PlayerStats.Currencies.VirtualCurrencyRechargeTimes
        .GetValueOrDefault(nameof(CurrencyType.EN))?.RechargeTime;

    public IEnumerator<Wait> EnergyChecker(bool loop)
    {
        while (Track() && loop)
        {
            yield return Wait.Seconds(1f);
        }
    }

    protected override void OnCreate()
    {
        text ??= Node.Find<Label>();
        gameCurrency.vcUpdated.Add(() => Track());
    }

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
        if (text is null)
        {
            Log.Error("MISSING TIMER TEXT FOR ENERGY RECHARGE SCRIPT");
            return;
        }

        if (!text.Enabled)
        {
            return;
        }

        // Once for each moment: if the point is late, the next reading says when it comes. One further off than a
        // day was timed by a clock that has since been put back, and the backend, asked again, lets it give way.
        var isDue = rechargeDelay <= 0f || rechargeDelay > SecondsPerDay;
        if (isDue && NextPoint != askedAt)
        {
            askedAt = NextPoint;
            Log.Info("Energy Recharged");
            PlayerCurrencyManager.GetPlayerVirtualCurrency(gameCurrency.OnVCFetched);
        }

        var seconds = (int)Math.Max(0f, rechargeDelay);
        if (shownSeconds != seconds)
        {
            shownSeconds = seconds;
            text.Text = seconds < SecondsPerHour
                ? $"{seconds / 60:D2}:{seconds % 60:D2}"
                : $"{seconds / SecondsPerHour}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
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

        if (text is not null)
        {
            text.Enabled = energyTracker < PlayerStats.RechargeCap;
        }

        return true;
    }
}
