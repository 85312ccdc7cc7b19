using System.Globalization;

namespace Ringhold.Game;

// The time of the last claim, which is kept in the backend's user data.
public sealed partial class AFKManager
{
    private const string LastClaimKey = "lastClaimedSentry";

    /// <summary>The hours that were paid in gold and experience but are still short of the next blueprints.</summary>
    private const string BlueprintHoursKey = "sentryBlueprintHours";

    private DateTime? lastClaimTimeCache;
    private int blueprintHours;

    /// <summary>Nothing, until the last claim's time is known or while the clock stands before it.</summary>
    private TimeSpan Elapsed => Time.UtcNow > lastClaimTimeCache ? Time.UtcNow - lastClaimTimeCache.Value : default;

    /// <summary>Minutes until the next full ten have passed since that time.</summary>
    public static double GetRemainingTimeToNext10Min(DateTime lastClaimedSentryTime)
    {
        const int Step = 10;
        var minutes = (Time.UtcNow - lastClaimedSentryTime).TotalMinutes;
        return Math.Ceiling(minutes / Step) * Step - minutes;
    }

    public void SetLastClaimToNow() => SaveLastClaimTime(useCurrentTime: true);

    private static void Store(string key, string value, Action onStored) =>
        Online.Backend.UpdateUserData(key, value, onStored, error => Log.Error("Server Error: " + error.Message));

    private void GetLastClaimTime() => Retry.Send(retry =>
    {
        if (lastClaimTimeCache is not null)
        {
            StartRewardCalculationRoutine();
            return;
        }

        Online.Backend.GetUserData(OnUserData, error =>
        {
            Log.Error("Server Error: " + error.Message);
            retry.Failed(error);
        });
    });

    private void OnUserData(IReadOnlyDictionary<string, string> data)
    {
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (int.TryParse(data.GetValueOrDefault(BlueprintHoursKey), CultureInfo.InvariantCulture, out var carried))
        {
            blueprintHours = Math.Clamp(carried, 0, HoursPerBlueprints - 1);
        }

        if (!data.TryGetValue(LastClaimKey, out var stored))
        {
            SaveLastClaimTime(useCurrentTime: false);
        }
        else if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, Utc, out var time))
        {
            Remember(time);
        }
        else
        {
            // Left alone, it would stop the sentry at every start.
            Log.Error("Failed to parse the saved claim time.");
            Store($"{LastClaimKey}.unreadable", stored, SetLastClaimToNow);
        }
    }

    /// <summary>Stores now, or else the account's creation, as the last claim. It counts once it is stored.</summary>
    private void SaveLastClaimTime(bool useCurrentTime)
    {
        var time = useCurrentTime ? Time.UtcNow : PlayerStats.AccountInfo?.Created ?? Time.UtcNow;
        if (!useCurrentTime)
        {
            // The account's creation is the default, so it holds whether or not it gets stored.
            Remember(time);
        }

        StoreLastClaim(time);
    }

    /// <summary>Stores the time up to which the sentry has paid, and the hours it carries toward blueprints.</summary>
    private void SaveLastClaimTime(DateTime paidUntil, int carried)
    {
        Store(BlueprintHoursKey, carried.ToString(CultureInfo.InvariantCulture), () => blueprintHours = carried);
        StoreLastClaim(paidUntil);
    }

    private void StoreLastClaim(DateTime time) => Store(LastClaimKey, time.ToString(CultureInfo.InvariantCulture), () =>
    {
        Log.Info("Last claimed time saved successfully.");
        Remember(time);
    });

    private void Remember(DateTime time)
    {
        lastClaimTimeCache = lastClaimTimeCache > time ? lastClaimTimeCache : time;
        GiveWayToTheClock();
        StartRewardCalculationRoutine();
    }

    /// <summary>
    /// A last claim later than now was made while the clock ran ahead; it counts as now, or the sentry would earn
    /// nothing until the clock caught up.
    /// </summary>
    /// <returns>Whether it did, so that the time shown must start again.</returns>
    private bool GiveWayToTheClock()
    {
        if (lastClaimTimeCache is not { } kept || kept <= Time.UtcNow)
        {
            return false;
        }

        lastClaimTimeCache = KeptTime.NoLaterThanNow(kept, "the sentry's last claim");
        StoreLastClaim(lastClaimTimeCache.Value);
        return true;
    }
}
