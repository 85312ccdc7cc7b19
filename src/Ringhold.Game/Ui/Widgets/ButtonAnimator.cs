namespace Ringhold.Game;

/// <summary>Squeezes its button under the finger, and lets it swell past its size when the finger leaves.</summary>
public sealed class ButtonAnimator : Component
{
    private Vector2 defaultSize;
    private Tween? animation;

    public float minMult { get; init; } = 0.8f;

    public float maxMult { get; init; } = 1.2f;

    /// <summary>Seconds that each of the two movements takes.</summary>
    public float timeLimit { get; init; } = 0.5f;

    public void OnPointerDown() => AnimateButton(defaultSize, defaultSize * minMult, timeLimit);

    public void OnPointerExit() => AnimateButton(defaultSize * minMult, defaultSize * maxMult, timeLimit);

    public void AnimateButton(Vector2 start, Vector2 end, float seconds)
    {
        animation?.Stop();
        animation = Tween.Run(Node, seconds, t => Node.LocalScale = Vector2.Lerp(start, end, t * t * (3f - 2f * t)))
            .Eased(Ease.Linear);
    }

    protected override void OnCreate()
    {
        defaultSize = Node.LocalScale;
        Node.Get<Button>().Pressed.Bind(OnPointerDown);
        Node.Get<Button>().Released.Bind(OnPointerExit);
    }
}
