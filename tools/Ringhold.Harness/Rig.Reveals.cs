namespace Ringhold.Harness;

public sealed partial class Rig
{
    /// <summary>Whether a display asks for a tap to close or go on.</summary>
    public bool SeesCloseHint => Sees("-- Tap To") || Sees("-- Click To");

    /// <summary>Waits for a reward display or a chest's reveal, and taps until all of them have gone.</summary>
    public void TapThroughRewards()
    {
        WaitUntil(() => SeesCloseHint);
        for (var taps = 0; taps < 100 && (SeesCloseHint || CanTap("Loot Box/Skip")); taps++)
        {
            Wait(0.2f);
            Tap(new Vector2(Screen.Width / 2f, 40f));
        }
    }

    /// <summary>Gives a reward display or a reveal the time to open, and taps through any that does.</summary>
    public void DismissRewards()
    {
        while (Host.WaitUntil(() => OpenRewards is not null || CanTap("Loot Box/Skip"), timeout: 0.6f))
        {
            TapThroughRewards();
        }
    }
}
