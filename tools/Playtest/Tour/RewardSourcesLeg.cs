/*
 * Visits the sources of rewards one by one, claiming from several and naming a stop for each
 * picture. Walk first lives through two days of logins, then sets up stars and mission points
 * directly, and after that goes from page to page. The order matters, because a reward pop-up must
 * be closed before the page beneath it can be used again.
 */
namespace Ringhold.Playtest;

/// <summary>Every source of rewards between runs, as a player sees them on the third day.</summary>
internal sealed class RewardSourcesLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { Profile = StartingProfile.Par(3) };

    public override IEnumerable<string> Walk(Rig rig)
    {
        // Claims day 1, restarts a day later, claims day 2 and restarts again, which leaves the
        // player on day 3 with that day unclaimed.
        for (var day = 1; day <= 2; day++)
        {
            rig.Tap("Login");
            rig.Tap($"Day {day}");
            rig.Wait(1f);
            rig.Restart(away: TimeSpan.FromDays(1));
        }

        // Reports a chapter that was not completed and adds 45 daily points without playing, so
        // that the star and mission pages have progress to show.
        ChapterStarRewardManager.Instance.OnChapterOver(251f, 3, didComplete: false);
        AllAchievementsSystem.Daily.milestoneManager?.AddPoints(45);
        yield return "Stars";
        rig.Tap("Chapters");
        yield return "Chapters With Stars";
        rig.Tap("Chapter 3");
        yield return "Chapter Stars";
        rig.Tap("Close");
        rig.Tap("Back");

        rig.Tap("Idle");
        yield return "Idle Rewards";
        rig.Tap("Idle Rewards/Claim");
        rig.WaitUntil(() => rig.OpenRewards is not null);
        // Keeps hold of this one pop-up and taps until its own panel closes. CloseRewards is not
        // used here, because the level-up pop-up that follows is to be pictured.
        var idle = rig.OpenRewards!;
        while (idle.rewardPanel.Active)
        {
            rig.Tap(idle.View.TapArea);
            rig.Step(10);
        }

        // The sentry's experience raises the account level, whose rewards follow the sentry's.
        rig.WaitUntil(() => rig.OpenRewards is LevelupRewardsPopUpManager, timeout: 3f);
        rig.Wait(2f);
        yield return "Level Up";
        rig.CloseRewards();
        rig.Tap("Bonus");
        rig.CloseRewards();
        yield return "Idle Rewards Claimed";
        rig.Tap("Close");

        rig.Tap("Login");
        yield return "Daily Login";
        rig.Tap("Launch Gifts");
        yield return "Launch Gifts";
        rig.Tap("Back");

        rig.Tap("Missions");
        yield return "Daily Missions";
        rig.Tap("Weekly");
        yield return "Weekly Missions";
        rig.Tap("Career");
        yield return "Career Missions";
        rig.Tap("Back");

        rig.Tap("Mail");
        rig.Tap("welcome/Claim");
        rig.CloseRewards();
        yield return "Mail";
        rig.Tap("Close");

        rig.Tap("Growth");
        rig.Tap("Level 1/Free");
        rig.CloseRewards();
        yield return "Growth Pass";
        rig.Tap("Back");

        rig.Tap("Passes");
        // Pop-ups are closed before the claim as well as after it, so that none covers the pass's
        // button.
        rig.CloseRewards();
        rig.Tap("Super Monthly Pass/Claim");
        rig.CloseRewards();
        yield return "Passes";
    }
}
