/*
 * Builds the missions feature on the stage in one pass of the constructor. The reporter and the
 * lists go in first, then a page for each list, then the tabbed pop-up around the pages, and last
 * the menu entry and the badges. PointsTrack and Clock make the header of the daily and weekly
 * pages, and ListPage puts it above the rows. The order matters, because the pages read the lists,
 * and the badges need both the tabs and the menu entry.
 */
namespace Ringhold.Game;

/// <summary>The three lists of missions with their screen, and the achievements of the game services.</summary>
public sealed class MissionsSetup
{
    public MissionsSetup(Stage stage, MenuSetup menu)
    {
        stage.Add(new GameServicesAchievementsManager());
        Lists = stage.Add(new AllAchievementsSystem());

        var daily = ListPage(
            Lists.dailyAchievementsManager,
            PointsTrack(Lists.dailyAchievementsManager, CurrencyType.DP, "daily-points"),
            Clock(Lists.dailyAchievementsManager, label => new EndOfDayTimeDisplay { timeText = label }));
        var weekly = ListPage(
            Lists.weeklyAchievementsManager,
            PointsTrack(Lists.weeklyAchievementsManager, CurrencyType.WP, "weekly-points"),
            Clock(
                Lists.weeklyAchievementsManager,
                label => Week.Countdown(label, "Refresh Time : ")));
        // The career page passes no header, so it has neither a points track nor a clock.
        var career = ListPage(Lists.achievementsManager);
        var screen = stage.PopUps.AddChild(Ui.Page("Missions", Ui.Column(20,
            Ui.Tabs(("Daily", daily), ("Weekly", weekly), ("Career", career)).Ref(out TabStrip tabs),
            Ui.Box(
                daily.AsScreen("Daily Missions"),
                weekly.AsScreen("Weekly Missions"),
                career.AsScreen("Career Missions")).Flex())));
        // Whole pages are handed over, since the sorting searches a page for its rows. The career
        // page is left out, so a change of tab moves claimed rows back only on the other two.
        screen.Add(new MultiButtonsBasedScreens { Tabs = tabs, listThatContainTheAchievements = [daily, weekly] });
        Underline(tabs);

        var entry = menu.AddEntry(MenuSide.Left, "Missions", "rewards/missions", screen.Show);
        // Zip pairs by position: daily, weekly and career in both sequences. It stops at the
        // shorter one, so a list without a tab would get no badge and raise no error.
        stage.Add(new AchievementUiManager
        {
            AchievementManagerList = [.. Lists.Lists.Zip(tabs.Buttons.Select(tab => tab.AddChild(Ui.Badge())))],
            exclamationMarkOnMissionsIcon = entry.AddChild(Ui.Badge()),
        });
    }

    public AllAchievementsSystem Lists { get; }

    /// <summary>Adds a gold line that moves under whichever of the three tabs is chosen.</summary>
    private static void Underline(TabStrip tabs)
    {
        var line = tabs.Node.AddChild(Ui.Picture("ui/bar-fill").Tinted(Theme.Gold).Size(200, 10).Floating());
        // One position for each tab, 343 apart around the centre, so the index of the chosen tab
        // picks its place: 0 gives -343 and 2 gives 343. Another tab would need another entry and
        // new spacing.
        var mover = line.At(Anchors.Bottom).Add(new AchievementDailyRewardsPanelScript
        {
            positionList = [new(-343f, -14f), new(0f, -14f), new(343f, -14f)],
        });
        tabs.Selected.Bind(mover.SetPosition);
    }

    private static Node PointsTrack(AchievementsManager list, CurrencyType points, string rewardsFile)
    {
        // Needs at least one tier, because the first is read below. LoadTrack has checked that
        // each target is its tier's number times the first, such as 20, 40, 60, which is why the
        // first target can serve as the gap.
        var rewards = RewardData.LoadTrack($"rewards/{rewardsFile}");
        var view = new MilestoneTrackView(PlayerCurrencyManager.GetCurrencySo(points).currencyIcon, rewards.Count);
        // The key is built from the list's own, such as "DailyMissionsPoints", which keeps the two
        // tracks apart. The manager is also set on the list itself.
        list.milestoneManager = view.Root.Add(new PointsMilestoneManager(list.achievementsKey + "Points")
        {
            View = view,
            milestoneRewards = rewards,
            pointsGapBetweenMilestones = rewards[0].target,
        });
        return view.Root;
    }

    /// <summary>
    /// The display comes as a function because it needs the label, which exists only once the line
    /// of text has been made here.
    /// </summary>
    private static Node Clock(AchievementsManager list, Func<Label, TickingDisplay> display)
    {
        var line = Ui.Text("", Theme.BodySize, Theme.Sky);
        var clock = line.Add(display(line.Get<Label>()));

        // The day's clock switches itself off at its end; the list's starting over is a change, and restarts it.
        list.Changed.Bind(() => clock.Enabled = true);
        return line;
    }

    /// <summary>
    /// The rows and the notice share one box under the header, with the notice hidden at first.
    /// Both are handed to AchievementsDisplayUI, along with Row as the function that makes a new
    /// row.
    /// </summary>
    private static Node ListPage(AchievementsManager list, params Node[] header)
    {
        var rows = Ui.Column(14);
        var allDone = Ui.Column(20, Ui.Icon("icons/check", 200), Ui.Text("All done!", Theme.HeadingSize)).Hidden();
        return Ui.Column(14, [.. header, Ui.Box(Ui.List(rows), allDone).Flex()]).With(
            new AchievementsSortingDisplayManager(),
            new SettlingList(),
            new AchievementsDisplayUI
            {
                achievementsManager = list,
                achievementsContainer = rows,
                achievementTemplate = Row,
                AllDoneNotice = allDone,
            });
    }

    /// <summary>
    /// Builds an empty row: the icon and the texts are placeholders, and their parts are handed to
    /// the AchievementUI by reference. The claimed mark matters beyond the row, since
    /// MultiButtonsBasedScreens reads whether it is active to decide which rows go to the back.
    /// </summary>
    private static AchievementUI Row()
    {
        var row = Ui.Card(Ui.Row(22,
                Ui.Well(
                    Ui.Icon((Sprite?)null, 100).At(Anchors.Center, 0, 16).Ref(out Image icon),
                    Ui.Text("", Theme.BodySize).Margin(8, 4).At(Anchors.Bottom).Ref(out Label reward)).Size(150),
                Ui.Column(2,
                    Ui.Text("").Aligned(Anchors.Left).Ref(out Label name),
                    Ui.Body("").Aligned(Anchors.Left).Ref(out Label description),
                    Ui.Picture("ui/pill",
                        Ui.Picture("ui/bar-fill").Tinted(Theme.Green).Margin(6).Ref(out Image fill),
                        Ui.Text("", Theme.SmallSize).Ref(out Label progress)).Height(46)).Flex(),
                Ui.Box(
                    Ui.ClaimButton(new(220, 116), out var word, out var claimed).Ref(out Button claim),
                    Ui.Button("Go", Tone.Plain).Size(220, 116).Ref(out Button go)).Width(220))
            .Margin(new Insets(24, 10, 24, 18)));
        return row.Height(200).Add(new AchievementUI
        {
            claimButton = claim,
            claimText = word,
            otherButton = go,
            progressBar = fill,
            rewardIcon = icon,
            thingThatShowItCannotBeClaimed = claimed,
            progressText = progress,
            achievementNameText = name,
            achievementDescText = description,
            rewardText = reward,
        });
    }
}
