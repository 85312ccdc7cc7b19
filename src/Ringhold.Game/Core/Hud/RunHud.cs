/*
 * Builds the run's display once, in the constructor, and keeps handles to the parts that change.
 * Ref catches each label and bar while the tree is being built, and the properties pass them on,
 * because nothing here updates the clock, progress, kills or core health. The level and experience
 * bar have no property: ExperienceDisplay, on the same tree, drives them.
 */
namespace Ringhold.Game;

/// <summary>The top of the screen during a run, and the core's health bar.</summary>
public sealed class RunHud
{
    public RunHud(Stage stage, Node core)
    {
        var top = Ui.Box(
                Ui.Column(0,
                        Ui.Text("04:59", 104).Ref(out Label clock),
                        Ui.Bar(Theme.Gold, 20).Width(210).Ref(out Slider progress))
                    .Size(320, 124).At(Anchors.Top, 0, -18).With(new SeeThrough()).Ref(out var time),
                Ui.Row(4,
                        Ui.Icon("core/kills", 80),
                        Ui.Text("0", 70).Width(130).Aligned(Anchors.Left).Ref(out Label kills))
                    .Size(214, 84).At(Anchors.TopRight, -20, -42),
                Ui.Bar(Theme.Green, 46).Margin(new Insets(36, 0, 150, 0)).At(Anchors.Top, 0, -170)
                    .With(new SeeThrough()).Ref(out Slider experience),
                Ui.Picture("ui/pill", Ui.Text("LV 1", 50, Theme.Gold).Ref(out Label level))
                    .Size(140, 62).At(Anchors.TopRight, -30, -162).With(new SeeThrough()))
            .Named("RunHud").With(new ExperienceDisplay { Bar = experience, Level = level });

        // The gate sits on the whole top but targets the clock's box, so the progress bar goes
        // with the clock while kills and level stay.
        ClockGate = top.Add(new DisableBeforeChapter { targetObject = time });
        // Hidden until Flash.Show, which moves the deadline each time: shown at 10 s and again at
        // 11 s, it goes at 12.5 s.
        Danger = Ui.Ribbon("DANGER!", Tone.Danger).Size(560, 140).At(Anchors.Top, 0, -510).PoppingIn().Hidden()
            .Add(new Flash { Seconds = 1.5f });
        stage.Hud.WithChildren(top, Danger.Node);
        stage.WorldBars.AddChild(Ui.Bar(Theme.Red, 28).Width(160).Named("CoreHealth").Hidden()
            .With(new WorldAnchor { Target = core, Offset = new Vector2(0f, -2.05f) }).Ref(out Slider health));
        Clock = clock;
        Progress = progress;
        Kills = kills;
        CoreHealth = health;
    }

    public Label Clock { get; }

    /// <summary>How far the run has come towards its boss.</summary>
    public Slider Progress { get; }

    /// <summary>Hides the clock during the first battle's lessons, in which it stands still.</summary>
    public DisableBeforeChapter ClockGate { get; }

    public Label Kills { get; }

    public Slider CoreHealth { get; }

    public Flash Danger { get; }
}
