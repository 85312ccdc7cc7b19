namespace Ringhold.Game;

/// <summary>Reads and writes the backend's statistic of the player's experience.</summary>
public sealed class TotalXPManager : Component
{
    private const string XP_STAT_NAME = "PlayerXP";

    public int playerTotalXp { get; private set; }

    public void SetXP(int xp) =>
        Online.Backend.UpdateStatistic(XP_STAT_NAME, xp, () => Log.Info("Successfully updated player XP!"), OnError);

    /// <summary>The same as <see cref="SetXP"/>: the statistic holds the latest figure, not a sum.</summary>
    public void AddXP(int amount) => SetXP(amount);

    public void GetXP(Action<int>? callback) => Online.Backend.GetStatistic(
        XP_STAT_NAME,
        stored =>
        {
            if (stored is { } xp)
            {
                playerTotalXp = xp;
                Log.Info("Player Total Xp " + xp);
            }

            callback?.Invoke(playerTotalXp);
        },
        OnError);

    private static void OnError(BackendError error) => Log.Error("Server Error: " + error.Report);
}
