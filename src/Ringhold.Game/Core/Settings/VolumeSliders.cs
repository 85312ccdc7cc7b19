namespace Ringhold.Game;

/// <summary>Shows the music volume on its slider whenever that comes into view.</summary>
public sealed class MusicSliderScript : Component
{
    protected override void OnActivate() => Node.Get<Slider>().Value = SettingManager.musicIntensity;
}

/// <summary>Shows the sound volume on its slider whenever that comes into view.</summary>
public sealed class SoundSliderScript : Component
{
    protected override void OnActivate() => Node.Get<Slider>().Value = SettingManager.soundIntensity;
}
