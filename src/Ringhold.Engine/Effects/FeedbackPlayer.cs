namespace Ringhold.Engine;

/// <summary>One small reaction to something that happened.</summary>
public abstract class Feedback
{
    /// <summary>How long it lasts; 0 for one that is over as soon as it has begun.</summary>
    public float Seconds { get; init; }

    protected internal virtual void Begin(Vector2 position, float intensity)
    {
    }

    /// <summary>Shows it at a strength that falls from 1 to exactly 0, where nothing of it may remain.</summary>
    protected internal virtual void Show(float strength)
    {
    }
}

/// <summary>Plays its feedbacks together. Whatever they changed is put back, also when the node is hidden.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    private float elapsed;
    private bool playing;

    /// <summary>The player's vibration switch. A desktop has no motor, so it governs the camera's shakes.</summary>
    public static bool Vibration
    {
        get => World.Current.Vibration;
        set => World.Current.Vibration = value;
    }

    public IReadOnlyList<Feedback> Feedbacks => feedbacks;

    public void Play() => Play(Node.Position);

    public void Play(Vector2 position, float intensity = 1f)
    {
        (elapsed, playing) = (0f, IsRunning);
        foreach (var feedback in feedbacks)
        {
            feedback.Begin(position, intensity);
        }
    }

    public void Stop()
    {
        if (playing)
        {
            ShowAt(float.PositiveInfinity);
        }
    }

    protected override void OnDeactivate() => Stop();

    private protected override void OnAnimate()
    {
        if (playing)
        {
            ShowAt(elapsed);
            elapsed += Time.FrameDelta;
        }
    }

    private void ShowAt(float seconds)
    {
        playing = false;
        foreach (var feedback in feedbacks)
        {
            playing |= seconds < feedback.Seconds;
            feedback.Show(seconds < feedback.Seconds ? 1f - seconds / feedback.Seconds : 0f);
        }
    }
}
