namespace Ringhold.Game;

/// <summary>
/// Named cooldowns for all that may be done only once in a while, kept on the backend. A change made inside a
/// <see cref="Transaction"/> is part of it, which is how a cooldown marks a <see cref="Claim"/>.
/// </summary>
public static class CooldownManager
{
    public const string CooldownDurationsKey = "CooldownDurations";

    /// <summary>The length of a daily cooldown, in seconds.</summary>
    public const int OneDay = 86400;

    private static readonly SavedRecord<CooldownBook> Book = new(CooldownDurationsKey, "Cooldowns saved!")
    {
        Merge = (known, stored) => known.MergedWith(stored),
    };

    public static IReadOnlyDictionary<string, CoolDown> CooldownDurations => Book.Value;

    /// <summary>Until the stored book has been read, no action is allowed.</summary>
    public static bool IsLoaded => Book.IsLoaded;

    /// <summary>Raised when the book has been read, and after each change.</summary>
    public static Signal Changed => Book.Changed;

    public static void LoadCooldownDurations() => Book.Load(Mend);

    public static void SaveCooldownDurations() => Book.Save();

    public static bool CanPerformAction(string actionId) => IsLoaded
        && (Entry(actionId) is not { } cooldown
            || (Time.UtcNow - cooldown.timeStamp).TotalSeconds >= cooldown.duration);

    /// <summary>Starts the cooldown now.</summary>
    public static void PerformAction(string actionId, int cooldownDurationInSeconds)
    {
        if (!Book.Value.ContainsKey(actionId))
        {
            Log.Info(NotFound(actionId) + " So performing action and adding to cooldown");
        }

        var cooldown = new CoolDown(cooldownDurationInSeconds, Time.UtcNow);
        Book.Change(book => book[actionId] = cooldown);
    }

    /// <summary><paramref name="duration"/> counts only for an action that is not in the book yet.</summary>
    public static void SetLastActionTime(string actionId, DateTime lastActionTime, int duration = 0) => Book.Change(
        book => book[actionId] = new CoolDown(book.GetValueOrDefault(actionId)?.duration ?? duration, lastActionTime));

    public static void SetCooldownDuration(string actionId, int cooldownDuration)
    {
        var now = Time.UtcNow;
        Book.Change(book =>
            book[actionId] = new CoolDown(cooldownDuration, book.GetValueOrDefault(actionId)?.timeStamp ?? now));
    }

    /// <summary>Seconds, or -1 for an action that is not in the book.</summary>
    public static int GetCooldownDuration(string actionId)
    {
        if (Book.Value.TryGetValue(actionId, out var cooldown))
        {
            return cooldown.duration;
        }

        Log.Error("INVALID ACTION ID: " + actionId);
        return -1;
    }

    public static DateTime GetLastActionTime(string actionId) => Entry(actionId)?.timeStamp ?? DateTime.MinValue;

    public static string GetRemainingTimeFormatted(string actionId)
    {
        if (Entry(actionId) is { } cooldown)
        {
            return Utils.GetFormattedTime(cooldown.timeStamp - Time.UtcNow + TimeSpan.FromSeconds(cooldown.duration));
        }

        Log.Warning(NotFound(actionId));
        return "00:00:00";
    }

    public static void RemoveAction(string actionId)
    {
        if (!IsLoaded || Book.Value.ContainsKey(actionId))
        {
            Book.Change(book => book.Remove(actionId));
        }
    }

    /// <summary>A debugging aid: reads the book again and logs one entry.</summary>
    public static void PrintKeyData(string actionId)
    {
        LoadCooldownDurations();
        Log.Info("Duration " + Book.Value.GetValueOrDefault(actionId));
    }

    /// <summary>The action's cooldown, which does not end later than its length from now.</summary>
    private static CoolDown? Entry(string actionId)
    {
        if (GiveWayToTheClock(actionId))
        {
            Book.Save();
        }

        return Book.Value.GetValueOrDefault(actionId);
    }

    /// <summary>
    /// Sets aside, with a warning each, the stored entries that cannot be read, and lets those that were started while
    /// the clock ran ahead run from now.
    /// </summary>
    private static void Mend()
    {
        var setAside = Book.Value.TakeSetAside();
        foreach (var (id, aside, text) in setAside)
        {
            Log.Warning($"The stored cooldown \"{id}\", {text}, cannot be read and is set aside as \"{aside}\".");
        }

        var isChanged = setAside.Count > 0;
        foreach (var id in Book.Value.Keys.ToList())
        {
            isChanged |= GiveWayToTheClock(id);
        }

        if (isChanged)
        {
            Book.Save();
        }
    }

    /// <summary>
    /// A cooldown started later than now was started while the clock ran ahead; it runs from now, with a warning, so
    /// that it ends no later than its length from now. It is changed in place and outside any transaction, since it
    /// is found while the book is being asked; the caller stores it.
    /// </summary>
    /// <returns>Whether it was.</returns>
    private static bool GiveWayToTheClock(string actionId)
    {
        if (!IsLoaded || !Book.Value.TryGetValue(actionId, out var cooldown) || cooldown.timeStamp <= Time.UtcNow)
        {
            return false;
        }

        var stamp = KeptTime.NoLaterThanNow(cooldown.timeStamp, $"the start of the cooldown \"{actionId}\"");
        Book.Value[actionId] = cooldown with { timeStamp = stamp };
        return true;
    }

    private static string NotFound(string actionId) => "Cooldown duration not found for action ID: " + actionId;
}
