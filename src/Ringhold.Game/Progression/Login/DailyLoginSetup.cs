/*
 * Builds the login page, with two calendar rows behind tabs and a milestone track below, and adds
 * the DailyLoginManager that runs them. Row makes each calendar row from its rewards file, and its
 * isSimple flag decides which of the manager's two stored records the row claims from. The badges
 * and the menu entry ask the manager for its state through lambdas.
 */
namespace Ringhold.Game;

/// <summary>The login calendar with its two rows, over the track of login days.</summary>
public sealed class DailyLoginSetup
{
    public DailyLoginSetup(Stage stage, MenuSetup menu)
    {
        var simple = Row("daily-login", isSimple: true);
        var launch = Row("launch-login", isSimple: false);
        var track = new MilestoneTrackView(Sprite.Named("rewards/calendar"), MilestoneManager.TilesPerPage);
        Screen = stage.PopUps.AddChild(Ui.Page("Daily Login", Ui.Column(18,
            Ui.Tabs(("Every Day", simple.Node), ("Launch Gifts", launch.Node)).Ref(out TabStrip tabs),
            Ui.Box(simple.Node.Named("Every Day"), launch.Node.AsScreen("Launch Gifts")).Flex(),
            Ui.Text("Days logged in"),
            track.Root)));

        Manager = stage.Add(new DailyLoginManager
        {
            simpleDailyLoginUI = simple,
            serverLaunchDailyLoginUI = launch,
            dailyLoginMileStoneManager = track.Root.Add(new MilestoneManager
            {
                View = track,
                milestoneRewards = Content.Load<List<RewardData>>("rewards/login-milestones"),
            }),
        });
        Screen.Add(new InvokeButtonOnEnable { button = tabs.Buttons[0].Get<Button>() });
        // The index follows the order in which the tabs were listed above, so swapping the tabs
        // means swapping these two conditions too.
        tabs.Buttons[0].AddChild(Ui.Badge(() => Manager.CanClaimToday(isSimpleDailyLogin: true)));
        tabs.Buttons[1].AddChild(Ui.Badge(() => Manager.CanClaimToday(isSimpleDailyLogin: false)));
        // HasClaimable also covers the milestone track, so it can hold while neither row has
        // anything to claim.
        menu.AddEntry(MenuSide.Right, "Login", "rewards/calendar", Screen.Show, () => Manager.HasClaimable);
    }

    public DailyLoginManager Manager { get; }

    public Node Screen { get; }

    private static DailyLoginUI Row(string rewardsFile, bool isSimple)
    {
        const int LastDay = DailyLoginManager.DaysPerRow;
        List<DayLoginUI> days = [.. Enumerable.Range(1, LastDay).Select(n => RewardTiles.Day(n, n < LastDay ? 2 : 4))];
        // The clock component on this label starts disabled, and DailyLoginUI.SetupUI enables it
        // once the day's reward is claimed.
        var clock = Ui.Text("", Theme.TextSize, Theme.Sky).Ref(out Label time);
        // With seven days, the first six fill two lines of three, and the last gets the full width
        // below them.
        return Ui.Column(18,
                Ui.Grid(3, new Vector2(328, 330), 18, days.SkipLast(1).Select(day => day.dayUI)).FitHeight(),
                days[^1].dayUI.Height(330),
                clock)
            .Add(new DailyLoginUI
            {
                dailyRewardsSo = Content.Load<DailyRewardsSO>($"rewards/{rewardsFile}"),
                daysLoginUI = days,
                isSimpleDailyLogin = isSimple,
                endOfDayTimeDisplay = clock.Add(new EndOfDayTimeDisplay { timeText = time, Enabled = false }),
            });
    }
}
