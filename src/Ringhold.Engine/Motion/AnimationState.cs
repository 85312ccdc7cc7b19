namespace Ringhold.Engine;

/// <summary>One named state of an animator: what it shows over its length, and what happens on the way.</summary>
/// <param name="name">What <see cref="Animator.Play"/> knows it by.</param>
/// <param name="seconds">The length of one pass.</param>
/// <param name="show">Poses the picture for a fraction of the pass.</param>
public sealed class AnimationState(string name, float seconds, Action<float> show)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    internal Action<float> Show { get; } = show;

    internal List<(float Seconds, Action Call)> Events { get; } = [];

    /// <summary>Makes a call so many seconds into every pass.</summary>
    public AnimationState At(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }
}
