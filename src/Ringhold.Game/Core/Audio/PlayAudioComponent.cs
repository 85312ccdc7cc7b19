namespace Ringhold.Game;

/// <summary>Plays named clips when its node is shown or hidden.</summary>
public sealed class PlayAudioComponent : Component
{
    public List<AudioClipInstance> audioClip { get; init; } = [];

    public string[] playThisOnStart { get; init; } = [];

    public string[] playThisOnEnd { get; init; } = [];

    /// <summary>One that plays one sound on every activation.</summary>
    public static PlayAudioComponent OnShow(string name, AudioType kind) =>
        new() { audioClip = [AudioClipInstance.Named(name, kind)], playThisOnStart = [name] };

    /// <summary>Plays every entry whose clip has that name.</summary>
    public void PlayAudio(string name)
    {
        foreach (var sound in audioClip)
        {
            if (sound.audioClip?.Name == name)
            {
                AudioManager.instance.PlaySourceAudio(sound);
            }
        }
    }

    protected override void OnActivate() => PlayAll(playThisOnStart);

    protected override void OnDeactivate() => PlayAll(playThisOnEnd);

    private void PlayAll(string[] names)
    {
        foreach (var name in names)
        {
            PlayAudio(name);
        }
    }
}
