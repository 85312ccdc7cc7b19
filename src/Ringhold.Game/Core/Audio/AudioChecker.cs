namespace Ringhold.Game;

/// <summary>Sends the clip of a pooled object's own source through the manager, so that its limits apply.</summary>
public sealed class AudioChecker : Component
{
    private AudioSource? _audio;

    protected override void OnCreate()
    {
        _audio = Node.Get<AudioSource>();
        _audio.PlayOnActivate = false;
        _audio.Stop();
    }

    protected override void OnActivate() => AudioManager.instance.PlaySourceAudio(
        new AudioClipInstance { audioClip = _audio?.Clip, audioType = AudioType.Turret });
}
