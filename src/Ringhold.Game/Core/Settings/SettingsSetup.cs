/*
 * Builds one settings panel and a separate column of pause sliders, then hands their controls to a
 * SettingManager, which stores and applies the values. Changes on the pause sliders travel through
 * the panel's sliders, so both routes end in the same storing code. The single panel is shared by
 * menu and run: each opening method first moves it below the right parent and then shows it.
 */
namespace Ringhold.Game;

/// <summary>The settings panel, its entry in the menu, and the volume sliders of the pause screen.</summary>
public sealed class SettingsSetup
{
    private readonly Node panel;

    public SettingsSetup(Stage stage, MenuSetup menu)
    {
        // Each Ref or out argument captures a control while the tree is built, for the wiring
        // below. The names MusicSlider and SoundSlider are also preference keys, so changing them
        // loses saved volumes.
        panel = Ui.ClosablePopUp("Settings", Ui.Column(20,
            Line("Music", Icons("music", out var musicIcons), Ui.Slider("MusicSlider").Ref(out Slider music)),
            Line("Sound", Icons("sound", out var soundIcons), Ui.Slider("SoundSlider").Ref(out Slider sound)),
            Line("Vibration", Icons("vibration", out var vibrationIcons), Ui.Row(16,
                Ui.Body("Shakes the screen", size: Theme.SmallSize).Aligned(Anchors.Left).Margin(12, 0),
                Ui.Toggle("VibrationToggle").Ref(out Toggle vibration))),
            Ui.Well(Ui.Row(16,
                        Ui.Text("Player ID", Theme.BodySize, Theme.Sky).Width(180).Aligned(Anchors.Left),
                        Ui.Body("").Ref(out Label playerId),
                        Ui.IconButton("Copy ID", "settings/copy", Tone.Plain, null, 96).Ref(out Button copy))
                    .Margin(28, 0))
                .Height(136),
            Ui.Row(0, Link("Lettering: Open Sans", "https://github.com/googlefonts/opensans"), FrameRate())));
        PlayerId = panel.Add(new GetPlayerIDonEnable { text = playerId });
        // One click runs both handlers: the copy itself and the note that confirms it.
        copy.Clicked.Bind(PlayerId.GetPlayerID, copy.Node.AddChild(CopiedNote()).Show);
        // These sliders take the current volume whenever they come into view, because changes made
        // in the panel are not passed to them directly.
        PauseControls = Ui.Column(16,
            Line("Music", Ui.Icon("settings/music-on", 84),
                Ui.Slider("PauseMusicSlider").With(new MusicSliderScript()).Ref(out Slider pauseMusic)),
            Line("Sound", Ui.Icon("settings/sound-on", 84),
                Ui.Slider("PauseSoundSlider").With(new SoundSliderScript()).Ref(out Slider pauseSound)));

        Manager = stage.Add(new SettingManager
        {
            MusicSlider = music,
            SoundSlider = sound,
            PauseMusicSlider = pauseMusic,
            PauseSoundSlider = pauseSound,
            vibrationToggle = vibration,
            MIcons = musicIcons,
            SIcons = soundIcons,
            VIcons = vibrationIcons,
            settingsContainer = stage.PopUps.AddChild(panel),
            settingsContainerMainMenu = stage.PopUps,
            settingsContainerGameplay = stage.RunScreens,
        });
        // The new value is ignored because the manager reads the slider itself, then stores the
        // volume and has the audio manager load it.
        music.Changed.Bind(_ => Manager.BGMAdjusted());
        sound.Changed.Bind(_ => Manager.SoundAdjusted());
        // Sets the panel's slider, whose own change then reaches BGMAdjusted. Nothing writes back
        // to the pause slider from there, so the two do not loop.
        pauseMusic.Changed.Bind(_ => Manager.PauseBGMAdjusted());
        pauseSound.Changed.Bind(_ => Manager.PauseSoundAdjusted());
        vibration.Changed.Bind(Manager.VibrationAdjusted);
        menu.AddEntry(MenuSide.Right, "Settings", "icons/settings", OpenInMenu);
    }

    public SettingManager Manager { get; }

    public GetPlayerIDonEnable PlayerId { get; }

    /// <summary>A column of the two volume sliders, for the pause screen to place.</summary>
    public Node PauseControls { get; }

    /// <summary>Opens the whole panel over the pause screen.</summary>
    public void OpenInRun()
    {
        // The panel may still hang below the menu's pop-ups, so it moves to the run's screens
        // before it is shown.
        Manager.SettingsOpenedInGame();
        panel.Show();
    }

    private static Node Line(string caption, Node icon, Node control) =>
        Ui.Card(Ui.Row(16, icon, Ui.Text(caption).Width(210).Aligned(Anchors.Left), control.Flex()).Margin(28, 0))
            .Height(136);

    private static Node Link(string text, string address)
    {
        var link = new OpenWebLink { Link = address };
        return Ui.Body(text, size: Theme.SmallSize, color: Theme.Sky).Width(400).Named("Link")
            .With(link).Pressable(link.OpenLink);
    }

    /// <summary>
    /// The label is captured before With evaluates its argument, so the rate display can receive it
    /// within the same expression.
    /// </summary>
    private static Node FrameRate() => Ui.Row(10,
            Ui.Body("", size: Theme.SmallSize).Width(70).Aligned(Anchors.Right).Ref(out Label rate),
            Ui.Body("frames a second", size: Theme.SmallSize).Width(240).Aligned(Anchors.Left))
        .Width(400).With(new FPSDisplay { display_Text = rate });

    private static Node CopiedNote() =>
        Ui.Picture("ui/pill", Ui.Text("Copied", Theme.BodySize, Theme.Green)).Size(190, 68).Floating()
            .At(Anchors.TopRight, 20, 76).PoppingIn().Hidden().With(new DisableEffect { time = 1.5f });

    /// <summary>
    /// Starts with the "on" picture visible. The manager swaps the pair when it applies the
    /// setting, for example to "off" at volume 0.
    /// </summary>
    private static Node Icons(string name, out IconPair pair)
    {
        pair = new IconPair(Ui.Picture($"settings/{name}-on"), Ui.Picture($"settings/{name}-off").Hidden());
        return Ui.Box(pair.Active, pair.Inactive).Size(84);
    }

    private void OpenInMenu()
    {
        // Brings the panel back from the run's screens if it was last opened there.
        Manager.SettingsOpenedInMainMenu();
        panel.Show();
    }
}
