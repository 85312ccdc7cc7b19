namespace Ringhold.Game;

/// <summary>Springs its node to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;

    private Tween? tween;

    /// <summary>Seconds for which the node is not there yet, so that a row can appear one by one.</summary>
    public float Delay { get; init; }

    public void Finish() => tween?.Complete();

    protected override void OnActivate()
    {
        Node.SetScale(Delay > 0f ? 0f : 0.8f);
        tween = Node.ScaleTo(1f, Seconds).Eased(Ease.OutBack).Delay(Delay);
    }

    protected override void OnDeactivate() => tween?.Complete();
}

/// <summary>Fades its node's <see cref="InputGroup"/> in whenever it is shown.</summary>
public sealed class FadeIn : Component
{
    private const float Seconds = 0.12f;

    private Tween? tween;

    protected override void OnActivate()
    {
        var group = Node.Get<InputGroup>();
        group.Alpha = 0f;
        tween = group.FadeTo(1f, Seconds);
    }

    protected override void OnDeactivate() => tween?.Complete();
}

/// <summary>Turns its node for ever.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => Node.LocalRotation = Maths.Repeat(Time.Now * DegreesPerSecond, 360f);
}
