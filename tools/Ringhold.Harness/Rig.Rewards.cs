namespace Ringhold.Harness;

public sealed partial class Rig
{
    /// <summary>The topmost reward display that is open, if any.</summary>
    public RewardsPopUpManager? OpenRewards => Search.All<RewardsPopUpManager>()
        .Where(display => display.rewardPanel.Active)
        .MaxBy(display => display.rewardPanel.SiblingIndex);

    /// <summary>Waits for a reward display, and taps until it and those that follow it have been closed.</summary>
    public void CloseRewards()
    {
        WaitUntil(() => OpenRewards is not null, timeout: 5f);
        while (OpenRewards is { } display)
        {
            Tap(display.View.TapArea);

            // A level-up that has waited for the display follows within a second.
            Host.WaitUntil(() => OpenRewards is not null, timeout: 1.2f);
            Step(10);
        }
    }
}
