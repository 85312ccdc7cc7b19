namespace Ringhold.Game;

public static class ArenaSounds
{
    /// <summary>A source of its own for a clip, under the player's sound volume.</summary>
    public static AudioSource Source(string clip) =>
        new() { Clip = AudioClip.Named(clip), Group = new AudioGroup("Prototype", AudioManager.soundVolume) };
}
