/*
 * Shows the result of a finished run. Build lays out the nodes and hands the changing ones to the
 * component; UpdateWinScreen refills those same nodes for every run, so it also clears what the
 * last one left. The tile area starts empty: the reward display lays tiles in it afterwards, or
 * Explain puts a reason there instead. Tiles laid before UpdateWinScreen runs are lost.
 */
namespace Ringhold.Game;

/// <summary>How a run went: the verdict, its time and kills, and the tiles of what it paid.</summary>
public sealed class EndScreen : Component
{
    /// <summary>
    /// Changes its sprite with the verdict; it comes from the same ribbon as the Verdict label.
    /// </summary>
    public required Image WinScreenHeaderThatSaysYouWinOrLose { get; init; }

    public required Label Verdict { get; init; }

    public required Label Chapter { get; init; }

    public required Label WinScreenKillCount { get; init; }

    public required Label WinScreenTimeSpent { get; init; }

    /// <summary>
    /// Has no handler here; ShellSetup binds it, since where it leads depends on the run's outcome.
    /// </summary>
    public required Button WinScreenClickToContinueButton { get; init; }

    /// <summary>Where the reward display lays its tiles.</summary>
    public required Node Tiles { get; init; }

    /// <summary>Says why there are no tiles.</summary>
    public required Label NothingEarned { get; init; }

    /// <summary>Light and confetti, for a win only.</summary>
    public required Node Celebration { get; init; }

    /// <summary>
    /// Text that depends on the run is left empty, and the screen must go through UpdateWinScreen
    /// before it is shown.
    /// </summary>
    public static EndScreen Build()
    {
        // One particle setting for each of the three colours. The confetti lies inside the light
        // node, so switching Celebration on for a win is what sets it off, through PlayOnActivate.
        var confetti = Ui.Box().Size(10).Floating().At(Anchors.Center, 0, 420)
            .With(new UiParticles(new[] { Theme.Gold, Theme.Sky, Theme.Green }.Select(Confetti))
            {
                PlayOnActivate = true,
            });
        var screen = Ui.Overlay("End Screen",
            Ui.Box(Ui.Rays(1500, Theme.Gold.WithAlpha(0.4f)).At(Anchors.Center, 0, 520), confetti).Ref(out var light),
            Ui.Column(26,
                    Ui.Ribbon("").Size(820, 210).PoppingIn().Ref(out Image header).Ref(out Label verdict),
                    Ui.Text("", Theme.HeadingSize, Theme.Sky).Ref(out Label chapter),
                    Ui.Row(24,
                        Figure("icons/clock", "Time", out var time),
                        Figure("icons/skull", "Kills", out var kills)),
                    Ui.Panel(
                            Ui.Text("Rewards", Theme.HeadingSize).At(Anchors.Top, 0, -22),
                            Ui.List(Ui.Cluster(5, new Vector2(156), 16).Margin(0, 8).Ref(out var tiles))
                                .Margin(new Insets(20, 100, 20, 36)),
                            Ui.Body("", 2, Theme.TextSize).Margin(120, 0).Ref(out Label nothing))
                        .Height(500),
                    Ui.Button("Continue", Tone.Main).Size(520, 160).Margin(0, 20).Ref(out Button next))
                .Width(940));
        // The verdict's text size and its node's height are set together, so that the line is as
        // tall as its letters.
        verdict.Size = 150f;
        verdict.Node.Height(150);
        return screen.Add(new EndScreen
        {
            WinScreenHeaderThatSaysYouWinOrLose = header,
            Verdict = verdict,
            Chapter = chapter,
            WinScreenKillCount = kills,
            WinScreenTimeSpent = time,
            WinScreenClickToContinueButton = next,
            Tiles = tiles,
            NothingEarned = nothing,
            Celebration = light,
        });
    }

    /// <summary>Opens without tiles: they come when the rewards have been paid.</summary>
    public void UpdateWinScreen(bool won, string place, float timePassedInSeconds, int enemiesKilled)
    {
        // Time beyond the run's length is not shown, and the cast drops the fraction, so 125.9
        // counts as 125.
        var seconds = (int)MathF.Min(timePassedInSeconds, RunClock.Length);
        UpdateWinScreenHeader(won);
        Chapter.Text = place;
        // Minutes are whole and seconds padded to two digits: 125 gives 2 and 5, shown as "2m
        // :05s".
        WinScreenTimeSpent.Text = $"{seconds / 60}m :{seconds % 60:00}s";
        // A negative count is shown as 0.
        WinScreenKillCount.Text = $"{Math.Max(enemiesKilled, 0)}";
        Celebration.Active = won;
        // The reason and the tiles may be left from the run before, and both must go before the
        // screen is shown.
        NothingEarned.Node.Hide();
        Tiles.DestroyChildren();
        Node.Show();
        // Comes before the verdict's sound, which would otherwise compete with the music and the
        // turrets.
        UIManager.StopAllAudios();
        AudioManager.Play(won ? "win" : "lose");
    }

    /// <summary>Says, in place of the tiles, why there are none.</summary>
    public void Explain(string reason)
    {
        // Leaves the tiles alone, so it is meant for a screen whose tile area is still empty. The
        // text stays until the next UpdateWinScreen hides it.
        NothingEarned.Text = reason;
        NothingEarned.Node.Show();
    }

    private void UpdateWinScreenHeader(bool won)
    {
        // A win borrows the face of the main button tone and a loss that of the danger tone, so
        // the ribbon follows the theme.
        WinScreenHeaderThatSaysYouWinOrLose.Sprite = Theme.FaceOf(won ? Tone.Main : Tone.Danger);
        Verdict.Text = won ? "VICTORY!" : "DEFEAT";
    }

    /// <summary>
    /// Returns the whole panel for the layout and hands out only the number's label, which starts
    /// empty and is filled by UpdateWinScreen.
    /// </summary>
    private static Node Figure(string icon, string caption, out Label value) =>
        Ui.Panel(
                Ui.Icon(icon, 110).At(Anchors.Left, 34, 6),
                Ui.Column(-6, Ui.Body(caption), Ui.Text("", 80).Ref(out value)).Margin(new Insets(150, 0, 30, 14)))
            .Height(190).Flex();

    /// <summary>
    /// The colour is the only difference between the three bursts.
    /// </summary>
    private static ParticleSettings Confetti(Color color) => new()
    {
        Sprite = Sprite.Named("ui/sparkle"),
        Color = color,
        Burst = 22,
        Life = new Vector2(1.2f, 2.2f),
        Speed = new Vector2(400f, 1300f),
        Size = new Vector2(30f, 64f),
        Spin = 240f,
        Gravity = 900f,
        Drag = 1.6f,
    };
}
