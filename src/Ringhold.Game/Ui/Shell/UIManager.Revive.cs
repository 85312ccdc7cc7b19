using System.Globalization;

namespace Ringhold.Game;

public sealed partial class UIManager
{
    private const string LastReviveKey = "lastReviveDate";
    private const string LastReviveFormat = "d/M/yyyy h:mm:ss tt";
    private const float SecondsToDecide = 30f;

    /// <summary>The core comes back with this much health, whatever its maximum.</summary>
    private const float RevivedHealth = 100f;

    private readonly Claim kit = new();
    private DateTime lastAdRevive;
    private float adCountDownTimer;

    public required ReviveOffer Offer { get; init; }

    /// <summary>Raised when the core is back, before the run goes on.</summary>
    public Signal Revived { get; } = new();

    public Node ScreenThatAsksYouRevive => Offer.Node;

    /// <summary>Today's free revive has not been used.</summary>
    public bool canWatchAdToRevive => lastAdRevive.Date != Time.UtcNow.Date;

    public static void testDateUpdate() =>
        ServerFunctionHandler.instance.UpdateLastFreeReviveTime(Time.UtcNow.ToLocalTime());

    /// <summary>Reads the day of the last free revive. A date that does not parse counts as long past.</summary>
    public void UpdateOnceADayReviveBool() => Retry.Send(retry => ServerFunctionHandler.instance.GetPlayerReadOnlyData(
        [LastReviveKey],
        data => TakeStoredRevive(data.GetValueOrDefault(LastReviveKey)?.Value),
        retry.Failed));

    /// <summary>The core is down: offers the day's free revive, or else a repair kit.</summary>
    public void CheckIfCanRevive()
    {
        adCountDownTimer = SecondsToDecide;
        Manager.Boolean.GamePaused();
        Offer.Open(canWatchAdToRevive, PlayerStats.Currencies.GetCurrency(CurrencyType.RK));
    }

    public void AcceptRevive()
    {
        if (Offer.IsFree)
        {
            AdsManager.Ads.ShowAd(ReviveForFree);
            return;
        }

        kit.Run(
            () => PlayerCurrencyManager.SetPlayerVirtualCurrency(nameof(CurrencyType.RK), 1, CurrencyEditMode.Subtract),
            Revive);
    }

    public void DeclineRevive()
    {
        if (!kit.IsPending)
        {
            Manager.PlayerLostA();
            Offer.Node.Hide();
        }
    }

    public void Revive()
    {
        Offer.Node.Get<SettlingPopUp>().Close();
        Manager.Health = RevivedHealth;
        var ring = BarricadeSystem.Instance;
        foreach (var segment in ring.Barricades)
        {
            segment.HealBarricadePercent(100f);
            segment.IndividualHealthBarShowUp();
        }

        ring.ShowTowers();
        Array.ForEach(ring.TurretsWeaponSystem, gun => gun.LiftStops());
        Manager.PlayerDeath = false;
        EnemyManager.ResumeAll();
        Revived.Raise();
        AudioManager.Play("power-up");
        PromptQueue.Instance.RequestResume();
    }

    protected override void OnUpdate()
    {
        if (!Offer.IsOpen || kit.IsPending)
        {
            return;
        }

        Offer.ShowCountdown(adCountDownTimer, SecondsToDecide);
        if (adCountDownTimer <= 0f)
        {
            DeclineRevive();
        }

        adCountDownTimer -= Time.Delta;
    }

    private static void StoreLastRevive(DateTime date) => Retry.Send(retry =>
        ServerFunctionHandler.instance.SetPlayerReadOnlyData(
            new() { [LastReviveKey] = date.ToString(LastReviveFormat, CultureInfo.InvariantCulture) },
            () => Log.Info("last revive time saved dbvdsjhbvgdsjhgbdsg"),
            retry.Failed));

    /// <summary>A late answer must not bring back a revive that has been used meanwhile.</summary>
    private void TakeStoredRevive(string? text)
    {
        if (DateTime.TryParseExact(text, LastReviveFormat, CultureInfo.InvariantCulture, default, out var stored)
            && stored > lastAdRevive)
        {
            lastAdRevive = stored;
        }
    }

    private void ReviveForFree()
    {
        // The countdown may have ended the run while the advertisement played.
        if (Offer.IsOpen)
        {
            Revive();
            lastAdRevive = Time.UtcNow;
            StoreLastRevive(lastAdRevive);
        }
    }
}
