/*
 * Runs a sound effect from request to return: PlaySourceAudio picks the mixer group, makes room if
 * too many copies are out, takes a source, starts it and leaves a routine to hand it back when the
 * clip is over. The sources list holds the effect sources in use and idle alike, while the pool
 * holds idle ones only. Music has one source of its own, outside both. Static callers go through
 * instance, which OnCreate sets, so the manager must be created before the first sound.
 */
namespace Ringhold.Game;

/// <summary>Plays every sound effect, on pooled sources, and the music.</summary>
public sealed class AudioManager : Component
{
    public const string soundVolume = "soundVolume";
    public const string bGMVolume = "bgmVolume";

    /// <summary>
    /// Checked only when a source comes back, so more than this many may be out at once.
    /// </summary>
    private const int MostIdleSources = 100;

    // A pitch of 0 would keep its source for ever.
    private const float LowestPitch = 0.05f;

    private readonly Template sfxSource = new("Sound", node => node.Add(new AudioSource()));
    private readonly Stack<AudioSource> pool = new();
    private readonly List<AudioSource> sources = [];

    public static AudioManager instance { get; private set; } = null!;

    public AudioGroup enemyMixer { get; } = new("Enemy", soundVolume, Trim: -3f);

    public AudioGroup turretMixer { get; } = new("Turret", soundVolume, Trim: -5f);

    public AudioGroup uiMixer { get; } = new("UI", soundVolume);

    public AudioGroup playerMixer { get; } = new("Player", soundVolume);

    public AudioSource bgmSource { get; } = new() { Loops = true, Group = new AudioGroup("Music", bGMVolume) };

    public AudioMixer audioMixer => World.Current.Mixer;

    /// <summary>The initial capacity of the pool.</summary>
    public int poolAmount { get; init; } = 32;

    /// <summary>At most one more than this many copies of a clip sound at once.</summary>
    public int maxSameAudioPlaying { get; init; } = 10;

    public AudioClipInstance testClip { get; init; } = AudioClipInstance.Named("click", AudioType.UI);

    /// <summary>Plays the clip of that name, for sounds that no data file chooses.</summary>
    public static void Play(string name, AudioType kind = AudioType.UI) =>
        instance.PlaySourceAudio(AudioClipInstance.Named(name, kind));

    public void PlaySourceAudio(AudioClipInstance? clipInstance)
    {
        if (clipInstance?.audioClip is not { } clip)
        {
            Log.Warning("No AudioClip Present!");
            return;
        }

        var group = GetType(clipInstance.audioType);
        if (!clipInstance.bypassLimit)
        {
            // Counted before the new copy starts. The hidden source is not pooled here: its own
            // ReturnAfter is still pending and does that, so pushing it now would pool it twice.
            GetOldestIfTooManySimilar(clipInstance).Oldest?.Node.Hide();
        }

        var source = TakeSource();
        source.Group = group;
        Start(source, clipInstance);
        // Must follow Start, which sets the pitch. A 2 s clip at pitch 0.5 sounds for 4 s, so its
        // source returns after 4.1 s.
        StartRoutine(ReturnAfter(source, clip.Length / source.Pitch + 0.1f));
    }

    /// <summary>
    /// Goes past the pool and the limit on copies; the clip's audioType is ignored, as the source
    /// keeps its Music group.
    /// </summary>
    public void PlayBGM(AudioClipInstance clipInstance) => Start(bgmSource, clipInstance);

    public void PlayBGM() => bgmSource.Resume();

    public void PauseBGM() => bgmSource.Pause();

    public void StopEffects(AudioType kind)
    {
        var group = GetType(kind);
        // Stopped sources are not returned here; they stay out until their ReturnAfter runs.
        sources.FindAll(source => source.Group == group).ForEach(source => source.Stop());
    }

    public void LoadBGMVolume() => audioMixer.SetDecibels(bGMVolume, Decibels(SettingManager.musicIntensity));

    public void LoadSoundVolume() => audioMixer.SetDecibels(soundVolume, Decibels(SettingManager.soundIntensity));

    public void TestAudio() => PlaySourceAudio(testClip);

    /// <summary>
    /// Gives null, after logging an error, for a type without a mixer; PlaySourceAudio then still
    /// plays the clip, with no group.
    /// </summary>
    public AudioGroup? GetType(AudioType audioType)
    {
        var group = audioType switch
        {
            AudioType.Enemy => enemyMixer,
            AudioType.Turret => turretMixer,
            AudioType.UI => uiMixer,
            AudioType.PlayerAndActionCard => playerMixer,
            _ => null,
        };
        if (group is null)
        {
            Log.Error("AudioType is not set!");
        }

        return group;
    }

    /// <summary>How many copies of the clip are out and, if too many, the one that has played longest.</summary>
    public (AudioSource? Oldest, int Count) GetOldestIfTooManySimilar(AudioClipInstance clip)
    {
        AudioSource? oldest = null;
        var count = 0;
        foreach (var source in sources)
        {
            if (source.IsRunning && source.Clip == clip.audioClip)
            {
                count++;
                // On a tie, as between two copies that have both ended, the one earlier in the
                // list is kept.
                oldest = oldest is null || Progress(source) > Progress(oldest) ? source : oldest;
            }
        }

        // With a maximum of 10, ten copies give null and eleven give the oldest.
        return (count > maxSameAudioPlaying ? oldest : null, count);
    }

    protected override void OnCreate()
    {
        instance = Singleton.Keep(instance, this);
        // Only reserves room; sources are built when TakeSource finds the pool empty.
        pool.EnsureCapacity(poolAmount);
        Node.AddChild(new Node("Music").With(bgmSource));
    }

    /// <summary>
    /// An intensity of 1 gives 0 dB and 0.5 about -6 dB. The floor of 0.01 gives -40 dB, since the
    /// logarithm of 0 is minus infinity.
    /// </summary>
    private static float Decibels(float intensity) => 20f * MathF.Log10(MathF.Max(intensity, 0.01f));

    /// <summary>A copy that has ended gives way before any that is still heard.</summary>
    private static float Progress(AudioSource source) => source.IsPlaying ? source.Position : float.MaxValue;

    private static void Start(AudioSource source, AudioClipInstance sound)
    {
        source.Clip = sound.audioClip;
        source.Volume = sound.RandomVolume();
        source.Pitch = MathF.Max(sound.RandomPitch(), LowestPitch);
        source.Play();
    }

    private AudioSource TakeSource()
    {
        if (!pool.TryPop(out var source))
        {
            // Listed once, when built; a source taken from the pool is in the list already.
            sources.Add(source = sfxSource.Instantiate(Node).Get<AudioSource>());
        }

        source.Node.Show();
        return source;
    }

    private IEnumerator<Wait> ReturnAfter(AudioSource source, float seconds)
    {
        yield return Wait.Seconds(seconds);
        source.Node.Hide();
        if (pool.Count < MostIdleSources)
        {
            pool.Push(source);
        }
        else
        {
            // Leaves the list before it is destroyed, so that later scans do not meet a dead
            // source.
            sources.Remove(source);
            source.Node.Destroy();
        }
    }
}
