/*
 * Assembles the training tab and pays for finished runs. The constructor adds the stage selector
 * and the weekly track, builds the page around them, and hands the changing parts to a
 * TrainingPage, which redraws them. The train button only raises TrainPressed; starting the run is
 * left to whoever listens. When a run ends, Pay passes its waves to both the weekly track and the
 * stage rewards. The static import supplies the bonus amounts shown in the summary.
 */
using static Ringhold.Game.TrainingSimulationRewards;

namespace Ringhold.Game;

/// <summary>The training simulation's tab page and its rewards.</summary>
public sealed class TrainingSetup
{
    public TrainingSetup(Stage stage, MenuSetup menu)
    {
        stage.Add(new TrainingSimulationManager());
        // The list must not be empty: its first target is read below, and the weekly track treats
        // its last target as the point where it is full.
        var milestones = RewardData.LoadTrack("rewards/training-milestones");
        var track = new MilestoneTrackView(Sprite.Named("icons/target"), milestones.Count);

        // One tile longer than the missions' tracks.
        track.Root.Width(1146).SetScale(0.9f);
        // The first target doubles as the gap between milestones, which fits targets that rise in
        // equal steps from zero.
        Weekly = stage.Add(new TrainingSimulationWeeklyReward
        {
            View = track,
            milestoneRewards = milestones,
            pointsGapBetweenMilestones = milestones[0].target,
        });

        // The order carries meaning, since TrainingPage takes a button's index plus one as its
        // stage.
        List<StageButton> levels = [.. Enumerable.Range(1, MapConfig.LastChapter).Select(StageButton)];
        // The countdown can use timeLeft within the same expression because the label is assigned
        // by Ref before With is evaluated. The energy cost is written into the button's text once,
        // here, and does not follow later changes.
        var page = Ui.Column(22,
                Ui.Title("Training Simulation"),
                Summary(out var picture, out var title, out var bonus, out var bonusTaken),
                Ui.Cluster(5, new Vector2(188, 126), 16, levels.Select(level => level.Button.Node)).Height(268),
                Ui.Row(16,
                        Ui.Text($"Weekly points: {TrainingSimulationWeeklyReward.PointsPerWave} a wave").Flex()
                            .Aligned(Anchors.Left),
                        Ui.Icon("icons/clock", 56),
                        Ui.Body("").Width(290).Aligned(Anchors.Left).Ref(out Label timeLeft)
                            .With(Week.Countdown(timeLeft, "Resets in")))
                    .Height(60).Margin(12, 0),
                track.Root,
                Ui.Button(Tone.Main, TrainPressed.Raise, Ui.Row(24,
                        Ui.Text("TRAIN", 110).Width(250),
                        Ui.Amount(IconOf(CurrencyType.EN), $"{UIManager.chapterEnergyCost}", 70, 40)))
                    .Size(520, 170).Named("Train"))
            .Margin(new Insets(24, 0, 24, 40));
        menu.Page(MenuTab.Training).AddChild(page.With(new TrainingPage
        {
            Rewards = Rewards,
            levels = levels,
            Picture = picture,
            Title = title,
            Bonus = bonus,
            BonusTaken = bonusTaken,
        }));
        menu.AddBadge(MenuTab.Training, () => Weekly.HasClaimable);
    }

    /// <summary>
    /// This is a plain object and not a stage component, so its OnLogin has to be called to read
    /// the paid stages; until they are loaded, payments wait.
    /// </summary>
    public TrainingSimulationRewards Rewards { get; } = new();

    public TrainingSimulationWeeklyReward Weekly { get; }

    public Signal TrainPressed { get; } = new();

    /// <summary>Pays a run of the chosen stage that has cleared so many waves.</summary>
    public void Pay(int waves)
    {
        // The two payments are independent. Seven waves queue 70 weekly points, which wait until
        // the track is loaded and current, while the stage reward has its own transaction and
        // retries. Both ignore a run of zero waves.
        Weekly.OnWavesOver(waves);
        // The stage is read at this moment, so Pay has to be called before another stage is
        // selected.
        Rewards.OnWavesOver(waves, TrainingSimulationManager.instance.currentlySelectedLevel);
    }

    private static Sprite? IconOf(CurrencyType type) => PlayerCurrencyManager.GetCurrencySo(type).currencyIcon;

    /// <summary>
    /// The bonus and bonusTaken nodes share one well, and TrainingPage shows one or the other. The
    /// 6x in the text is the 5 for 15 waves or more plus 1; a first run of 3 waves gets 0 + 1, and
    /// a later run of 15 waves gets only 0.15.
    /// </summary>
    private static Node Summary(out Image picture, out Label title, out Node bonus, out Node bonusTaken) =>
        Ui.Card(Ui.Row(30,
                Ui.Picture(MapConfig.OfRun(GameModeType.TrainingSimulation).card).Size(342, 380).Ref(out picture),
                Ui.Column(6,
                    Ui.Text("", Theme.TitleSize, Theme.Gold).Aligned(Anchors.Left).Ref(out title),
                    Ui.Body($"Hold out for {ScriptBasedWaveSpawning.WaveCount} waves of a minute each.")
                        .Aligned(Anchors.Left),
                    Ui.Well(
                            Ui.Column(0,
                                    Ui.Text("First run: up to 6x loot, plus", Theme.BodySize, Theme.Sky),
                                    Ui.Row(30,
                                            Ui.Amount(IconOf(CurrencyType.GM), $"{BonusGems}", 72),
                                            Ui.Amount(IconOf(CurrencyType.GB), $"{BonusGoldenBlueprints}", 72))
                                        .Height(84))
                                .Ref(out bonus),
                            Ui.Body("The first-run bonus is yours. Each wave still pays.", 2).Margin(30, 0)
                                .Ref(out bonusTaken))
                        .Height(180).Margin(new Insets(0, 14, 0, 0))).Flex())
            .Margin(30, 0))
        .Height(440);

    /// <summary>
    /// The padlock and the tick take the same corner, and TrainingPage switches each of them by
    /// stage. The image returned is the button's own face, which is swapped to mark the chosen
    /// stage.
    /// </summary>
    private static StageButton StageButton(int stage)
    {
        var padlock = Ui.Icon("icons/lock", 52).At(Anchors.TopRight, -8, -8);
        var tick = Ui.Icon("icons/check", 52).At(Anchors.TopRight, -8, -8);
        var button = Ui.Button($"{stage}", Tone.Dark).Size(188, 126).Named($"Stage {stage}")
            .WithChildren(padlock, tick);
        return new StageButton(button.Get<Button>(), button.Get<Image>(), padlock, tick);
    }
}
