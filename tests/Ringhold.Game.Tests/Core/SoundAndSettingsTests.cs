/*
 * Checks sound and settings as a player meets them: clips are pulled from the mixer as samples,
 * sliders are dragged and links tapped. The sliders of the settings screen and of the pause screen
 * share the same values, which reach the mixer as decibels and are kept across a restart.
 */
namespace Ringhold.Game.Tests;

public sealed class SoundAndSettingsTests : GameTest
{
    private float MusicDecibels => Rig.World.Mixer.GetDecibels(AudioManager.bGMVolume);

    [Fact]
    public void EveryRecipeIsHeard()
    {
        // Music would put sound into the pulled samples and hide a silent clip.
        AudioManager.instance.PauseBGM();
        var source = new Node().Spawn().Add(new AudioSource());
        var samples = new short[AudioMixer.SampleRate / 4];
        Assert.All(Content.List("sounds"), path =>
        {
            source.Clip = AudioClip.Named(Path.GetFileName(path));
            source.Play();
            Rig.World.Mixer.Pull(samples);
            Assert.True(samples.Max() > 500, $"{path} is silent.");
        });
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 14)]
    public void CopiesOfAClipAreLimitedAndTheirSourcesReused(bool bypass, int sounding)
    {
        var json = $$"""{ "audioClip": "lose", "audioType": "UI", "bypassLimit": {{(bypass ? "true" : "false")}} }""";
        var sound = Content.Parse<AudioClipInstance>(json, "test");
        var manager = AudioManager.instance;
        // The second round plays 14 more after the first has fallen silent. Without reuse there
        // would be 28 sources, not the 14 to 18 allowed below.
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 14; i++)
            {
                manager.PlaySourceAudio(sound);
                Rig.Step();
            }

            Assert.Equal(sounding, manager.GetOldestIfTooManySimilar(sound).Count);
            Rig.Wait(3f);
            Assert.Equal(0, manager.GetOldestIfTooManySimilar(sound).Count);
        }

        Assert.InRange(manager.Node.Children.Count, 14, 18);
    }

    [Fact]
    public void BothPairsOfSlidersReachTheMixerAndSurviveARestart()
    {
        var settings = SettingManager.Instance;
        // Half volume in decibels: 20 × log10(0.5) = -6.02.
        Assert.Equal(-6.02f, MusicDecibels, 0.01f);
        Rig.Tap("Settings Entry/Settings");
        Rig.Tap("VibrationToggle");
        Rig.Drag(settings.MusicSlider.Node.Position, settings.MusicSlider.Node.Position - new Vector2(400f, 0f));
        // Zero has no logarithm, so the slider's bottom end is held at -40 dB.
        Assert.Equal((-40f, true), (MusicDecibels, settings.MIcons.Inactive.Active));
        Rig.Tap("Settings/Close");

        Rig.StartEmptyRun();
        Rig.Tap("Pause");
        Rig.Wait(0.5f);
        // The pause sliders take over the music just set to 0 and the untouched 0.5 of the sounds.
        Assert.Equal((0f, 0.5f), (settings.PauseMusicSlider.Value, settings.PauseSoundSlider.Value));
        var slider = settings.PauseSoundSlider.Node.Position;
        Rig.Drag(slider, slider + new Vector2(300f, 0f));
        Assert.Equal(0f, Rig.World.Mixer.GetDecibels(AudioManager.soundVolume));

        Rig.Restart();
        Assert.Equal((-40f, 1f, false), (MusicDecibels, SettingManager.soundIntensity, FeedbackPlayer.Vibration));
    }

    [Fact]
    public void ThePlayerIdIsCopiedAndOnlyWebAddressesAreOpened()
    {
        List<Uri> opened = [];
        Rig.World.Device.LinkOpened += opened.Add;
        Rig.Tap("Settings Entry/Settings");
        Rig.Tap("Copy ID");
        Rig.Tap("Settings/Link");
        // The file address is dropped, which leaves one opened link.
        Rig.World.Device.OpenLink("file:///bin/sh");
        Assert.Equal(PlayerStats.AccountInfo?.AccountId, Rig.World.Device.Clipboard);
        Assert.Equal("https", Assert.Single(opened).Scheme);
    }
}
