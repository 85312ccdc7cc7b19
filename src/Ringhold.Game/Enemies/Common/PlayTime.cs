namespace Ringhold.Game;

/// <summary>Waits that stand still while the run is paused, for everything with which an enemy can do harm.</summary>
public static class PlayTime
{
    public static bool IsPaused => BooleanManager.Instance.isGamePaused;

    /// <summary>A run is on and not paused.</summary>
    public static bool IsPassing => BooleanManager.Instance.IsPlaying;

    /// <summary>At least one frame, and never ends during a pause.</summary>
    public static Wait Seconds(float seconds)
    {
        var frames = Maths.CeilToInt(seconds / Time.FrameDelta - 0.001f);
        return Wait.Until(() => !IsPaused && --frames <= 0);
    }

    /// <summary>Waits that long and then makes one call.</summary>
    public static IEnumerator<Wait> Then(float seconds, Action action)
    {
        yield return Seconds(seconds);
        action();
    }
}
