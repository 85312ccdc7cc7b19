namespace Ringhold.Game;

/// <summary>Plays a short film, which is a function from its time to a picture.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    public required Action<float> Show { get; init; }

    public float Position { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised once, when the end is reached or sought.</summary>
    public Signal Ended { get; } = new();

    public void Play() => IsPlaying = Position < Length;

    public void Pause() => IsPlaying = false;

    public void Seek(float seconds)
    {
        var wasOver = Position >= Length;
        Position = Math.Clamp(seconds, 0f, Length);
        Show(Position);
        if (Position >= Length && !wasOver)
        {
            IsPlaying = false;
            Ended.Raise();
        }
    }

    protected override void OnActivate() => Seek(0f);

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            Seek(Position + Time.Delta);
        }
    }
}
