namespace Ringhold.Game;

/// <summary>The player's volumes and vibration switch: their controls, their storage and their effect.</summary>
public sealed class SettingManager : SceneSingleton<SettingManager>
{
    private const float DefaultVolume = 0.5f;
    private const string VibrationKey = "Vibration";

    /// <summary>From 0 to 1.</summary>
    public static float musicIntensity { get; private set; } = DefaultVolume;

    /// <summary>From 0 to 1.</summary>
    public static float soundIntensity { get; private set; } = DefaultVolume;

    public static bool vibrationValue { get; private set; }

    /// <summary>Its node's name is the preference key: renaming it loses the players' setting.</summary>
    public required Slider SoundSlider { get; init; }

    /// <inheritdoc cref="SoundSlider"/>
    public required Slider MusicSlider { get; init; }

    public required Slider PauseSoundSlider { get; init; }

    public required Slider PauseMusicSlider { get; init; }

    public required Toggle vibrationToggle { get; init; }

    public required IconPair SIcons { get; init; }

    public required IconPair MIcons { get; init; }

    public required IconPair VIcons { get; init; }

    public required Node settingsContainer { get; init; }

    public required Node settingsContainerMainMenu { get; init; }

    public required Node settingsContainerGameplay { get; init; }

    public void BGMAdjusted()
    {
        musicIntensity = Store(MusicSlider, MIcons);
        AudioManager.instance.LoadBGMVolume();
    }

    public void SoundAdjusted()
    {
        soundIntensity = Store(SoundSlider, SIcons);
        AudioManager.instance.LoadSoundVolume();
    }

    public void PauseBGMAdjusted() => Follow(PauseMusicSlider, MusicSlider);

    public void PauseSoundAdjusted() => Follow(PauseSoundSlider, SoundSlider);

    public void VibrationAdjusted(bool value)
    {
        FeedbackPlayer.Vibration = vibrationValue = value;
        VIcons.Show(value);
        Preferences.SetInt(VibrationKey, value ? 1 : 0);
    }

    public void UpdateAudioList()
    {
        BGMAdjusted();
        SoundAdjusted();
    }

    public void SettingsOpenedInMainMenu() => settingsContainer.SetParent(settingsContainerMainMenu);

    public void SettingsOpenedInGame() => settingsContainer.SetParent(settingsContainerGameplay);

    public void LoadSavedSettings()
    {
        SoundSlider.Value = Stored(SoundSlider);
        MusicSlider.Value = Stored(MusicSlider);
        vibrationToggle.IsOn = Preferences.GetInt(VibrationKey, 1) == 1;
    }

    protected override void OnFirstFrame()
    {
        // A control whose stored value is its initial one raises no change, so everything is applied once more.
        LoadSavedSettings();
        UpdateAudioList();
        VibrationAdjusted(vibrationToggle.IsOn);
    }

    private static float Stored(Slider slider) =>
        Preferences.GetFloat(slider.Node.Name, DefaultVolume) is var volume and >= 0f ? volume : DefaultVolume;

    private static float Store(Slider slider, IconPair icons)
    {
        icons.Show(slider.Value > 0f);
        Preferences.SetFloat(slider.Node.Name, slider.Value);
        return slider.Value;
    }

    /// <summary>The panel's slider raises its own change, which stores and applies the volume.</summary>
    private static void Follow(Slider moved, Slider panelSlider)
    {
        panelSlider.Value = moved.Value;
        Preferences.Save();
    }
}

/// <summary>The two pictures of a setting, of which one is shown.</summary>
public sealed record IconPair(Node Active, Node Inactive)
{
    public void Show(bool on) => (Active.Active, Inactive.Active) = (on, !on);
}
