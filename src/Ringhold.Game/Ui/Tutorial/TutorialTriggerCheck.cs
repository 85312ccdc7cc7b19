namespace Ringhold.Game;

/// <summary>Keeps the tutorial flags, and sends a new player into the first battle.</summary>
public sealed partial class TutorialTriggerCheck : Component
{
    private const string AllFlags = "all";

    private static readonly SavedRecord<TutorialFlags> Saved = new("TutorialFlags", "Tutorial Flags Saved");

    /// <summary>All false until they have been read.</summary>
    public static IReadOnlyDictionary<string, bool> tutorialFlags => Saved.Value;

    public static bool IsLoaded => Saved.IsLoaded;

    /// <param name="key">A name of <see cref="TutorialFlags"/>.</param>
    public static bool IsDone(string key) => Saved.Value.GetValueOrDefault(key);

    /// <summary>The one way to change a flag, or with "all" every flag. It waits until they have been read.</summary>
    public static void SetTutorialFlags(string key, bool value) => Saved.WhenLoaded(() =>
    {
        if (key == AllFlags)
        {
            Set([.. tutorialFlags.Keys], value);
        }
        else if (!tutorialFlags.TryGetValue(key, out var present))
        {
            Log.Error("ERROR: INVALID TUTORIAL KEY: " + key);
        }
        else if (present != value)
        {
            Set([key], value);
        }
    });

    public static void SaveTutorialFlags() => Saved.Save();

    public static void SetTutorialFlagsComplete(string key) => SetTutorialFlags(key, true);

    public static void SetTutorialIncompleted() => SetTutorialFlags(AllFlags, false);

    public static void SetMenuTutorialCompleted() => SetTutorialFlags(AllFlags, true);

    public static void SetMenuTutorialIncomplete()
    {
        SetTutorialIncompleted();
        SetTutorialFlagsComplete(TutorialFlags.Battle);
    }

    public static void DebugLog()
    {
        foreach (var (name, done) in tutorialFlags)
        {
            Log.Info($"{name}: {done}");
        }
    }

    public static void OnLogin() => Saved.Load();

    /// <summary>Inside a transaction the flags are part of it, and are reported only once it has succeeded.</summary>
    private static void Set(List<string> names, bool value)
    {
        void Report() => names.ForEach(name => BackendGameLog.Instance.UpdateAchievement(name, value));
        if (Transaction.IsGathering)
        {
            Transaction.Run(() => { }, Report);
        }
        else
        {
            Report();
        }

        Saved.Change(flags => names.ForEach(name => flags[name] = value));
    }
}
