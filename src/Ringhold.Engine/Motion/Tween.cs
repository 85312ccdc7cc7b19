namespace Ringhold.Engine;

/// <summary>A value on its way over time. It goes on while its node is hidden, and ends with its destruction.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly float seconds;
    private Ease ease;
    private float elapsed;
    private int loops = 1;
    private bool pingPong;
    private Action? completed;

    private Tween(Node owner, float seconds, Action<float> apply)
    {
        Owner = owner;
        this.seconds = seconds;
        this.apply = apply;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    /// <summary>Calls back every frame with the eased fraction of the way, ending on exactly 1.</summary>
    public static Tween Run(Node owner, float seconds, Action<float> apply) => new(owner, seconds, apply);

    public static Tween To(Node owner, float from, float to, float seconds, Action<float> set) =>
        Run(owner, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Run(owner, seconds, t => set(Vector2.Lerp(from, to, t)));

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delay(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays it that many times, or for ever; with <paramref name="backAndForth"/> in turns.</summary>
    public Tween Loop(int times = int.MaxValue, bool backAndForth = true)
    {
        (loops, pingPong) = (times, backAndForth);
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is and calls nothing.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            IsRunning = false;
            apply(pingPong && loops % 2 == 0 ? 0f : 1f);
            completed?.Invoke();
        }
    }

    internal void Advance()
    {
        IsRunning &= !Owner.IsDestroyed;
        elapsed += Time.FrameDelta;
        if (!IsRunning || elapsed < 0f)
        {
            return;
        }

        if (elapsed >= seconds * loops - 0.0001f)
        {
            Complete();
            return;
        }

        var laps = elapsed / seconds;
        apply(ease.At(pingPong ? Maths.PingPong(laps, 1f) : Maths.Repeat(laps, 1f)));
    }
}
