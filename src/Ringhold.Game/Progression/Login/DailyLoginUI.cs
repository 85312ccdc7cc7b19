/*
 * Draws one calendar row from its stored claims and passes clicks on to DailyLoginManager.
 * ClaimReward only looks up the day's reward; the manager decides whether it may be paid, and
 * calls SetupUI again after the payment.
 */
namespace Ringhold.Game;

/// <summary>One row of the login calendar on the screen.</summary>
public sealed class DailyLoginUI : Component
{
    public required DailyRewardsSO dailyRewardsSo { get; init; }

    public required IReadOnlyList<DayLoginUI> daysLoginUI { get; init; }

    /// <summary>Which of the two rows this is.</summary>
    public required bool isSimpleDailyLogin { get; init; }

    /// <summary>Runs once today's reward has been taken.</summary>
    public required EndOfDayTimeDisplay endOfDayTimeDisplay { get; init; }

    public void SetupUI(ClaimData claimData)
    {
        // Written only while the clock is off, since the label is shared with it.
        if (!claimData.hasClaimedToday)
        {
            endOfDayTimeDisplay.timeText.Text = "Today's reward is waiting!";
        }

        endOfDayTimeDisplay.Enabled = claimData.hasClaimedToday;
        foreach (var (day, tile) in daysLoginUI.Index())
        {
            // Tiles beyond the end of the reward list are hidden, which also keeps the index below
            // in range.
            tile.dayUI.Active = day < dailyRewardsSo.dailyRewards.Count;
            if (tile.dayUI.Active)
            {
                tile.SetupRewardPreview(dailyRewardsSo.dailyRewards[day]);
                // Days are claimed in order without gaps, so the count of claimed days is the
                // index of the next one. With days 0 and 1 claimed, day 2 is reached, until
                // today's claim is made.
                tile.SetState(
                    isClaimed: claimData.claimedDays.Contains(day),
                    isReached: !claimData.hasClaimedToday && day == claimData.claimedDays.Count);
            }
        }
    }

    /// <summary><paramref name="dayNumber"/> counts from 0.</summary>
    public void ClaimReward(int dayNumber)
    {
        // Targets count from 1, so day 0 looks for target 1. A day without an entry does nothing.
        if (dailyRewardsSo.dailyRewards.Find(entry => entry.target == dayNumber + 1) is { } reward)
        {
            DailyLoginManager.Instance.ClaimReward(dayNumber, isSimpleDailyLogin, Payout.Of(reward.rewards));
        }
    }

    protected override void OnCreate()
    {
        foreach (var (day, tile) in daysLoginUI.Index())
        {
            tile.Button.Clicked.Bind(() => ClaimReward(day));
        }
    }
}
