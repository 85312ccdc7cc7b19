using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>Selects the mixer group of a sound.</summary>
public enum AudioType
{
    NoAudioType,
    Enemy,
    Turret,
    UI,
    PlayerAndActionCard,
}

/// <summary>A sound effect and how it may vary. In data it is an object of these fields, or a clip's name.</summary>
[JsonConverter(typeof(Converter))]
public record AudioClipInstance
{
    public AudioClip? audioClip { get; init; }

    public AudioType audioType { get; init; }

    /// <summary>Plays without cutting short another copy, however many are sounding.</summary>
    public bool bypassLimit { get; init; }

    public float volumeMinRange { get; init; } = 1f;

    public float volumeMaxRange { get; init; } = 1f;

    public float pitchMinRange { get; init; } = 1f;

    public float pitchMaxRange { get; init; } = 1f;

    /// <summary>The clip of that name, varied in pitch as its recipe asks.</summary>
    public static AudioClipInstance Named(string name, AudioType kind = AudioType.PlayerAndActionCard)
    {
        var clip = AudioClip.Named(name);
        return new AudioClipInstance
        {
            audioClip = clip,
            audioType = kind,
            pitchMinRange = 1f - clip.PitchSpread,
            pitchMaxRange = 1f + clip.PitchSpread,
        };
    }

    public float RandomVolume() => Rng.Cosmetic.Range(volumeMinRange, volumeMaxRange);

    public float RandomPitch() => Rng.Cosmetic.Range(pitchMinRange, pitchMaxRange);

    private sealed class Converter : ContentConverter<AudioClipInstance>
    {
        protected override AudioClipInstance Read(JsonElement value)
        {
            AudioClipInstance sound = value.ValueKind == JsonValueKind.String
                ? Named(value.ToString())
                : Content.Parse<Fields>(value.GetRawText(), "The sound");
            return sound is { audioType: not AudioType.NoAudioType, pitchMinRange: > 0f, pitchMaxRange: > 0f }
                ? sound
                : throw new FormatException("A sound needs an audioType and a pitch above 0.");
        }
    }

    /// <summary>The same fields without the converter, which a derived type does not inherit.</summary>
    private sealed record Fields : AudioClipInstance;
}
