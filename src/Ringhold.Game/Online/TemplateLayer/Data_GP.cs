/*
 * Turns screen, button and level events into one-entry dictionaries for the caller, while coin,
 * gold and rewarded ad events become log lines. Between activation and deactivation it also
 * follows SceneController.OnScreenChange.
 */
namespace Ringhold.Game;

/// <summary>A front for analytics. It builds the records and returns them, but sends nothing anywhere.</summary>
public sealed class Data_GP : Component
{
    public Dictionary<string, object> SendScreenName(string currentScene)
    {
        Log.Info("Screen Changed");
        return new() { ["Screen"] = currentScene };
    }

    public Dictionary<string, object> SendButtonName(string ButtonName) => new() { ["ButtonNames"] = ButtonName };

    public Dictionary<string, object> SendCompleteEvent(int mode, int Level) => new() { [$"Mode  {mode}"] = Level };

    public Dictionary<string, object> SendFailEvent(int mode, int Level) => new() { [$"Mode {mode}"] = Level };

    public void CoinsAddition(int coins) => Log.Info($"{coins} Coins Added");

    public void GoldAddition(int coins) => Log.Info($"{coins} Gold Added");

    public void RewardedAdWatched() =>
        Log.Info($"Rewarded Ad Shown, Location : {SceneController.Instance.m_CurrentScreenName}");

    protected override void OnFirstFrame() => Node.KeepAcrossScenes = true;

    protected override void OnActivate() => SceneController.OnScreenChange.Add(OnScreenChange);

    /// <summary>
    /// Pairs with OnActivate: the signal is static, so without this it would go on calling, and
    /// holding on to, a component that is no longer active.
    /// </summary>
    protected override void OnDeactivate() => SceneController.OnScreenChange.Remove(OnScreenChange);

    /// <summary>
    /// The returned record is dropped here, so a screen change leaves just the log line.
    /// </summary>
    private void OnScreenChange(string screen) => SendScreenName(screen);
}
