namespace Ringhold.Game;

/// <summary>Gives buttons their feel under the finger, and turns taps on the playfield into pick-ups.</summary>
public sealed class TouchSystem : Component
{
    /// <summary>The scale of a pressed button.</summary>
    private const float shrinkMult = 0.9f;

    private const float buttonShrinkExpandSpeedModifier = 12f;

    private readonly List<Collider> hits = [];
    private Node? buttonsTouched;
    private Vector2 originalScale;
    private bool isHeld;
    private Routine? animation;

    public static TouchSystem instance { get; private set; } = null!;

    /// <summary>The run's layer of the interface. A tap that something in front of it takes misses the field.</summary>
    public required Node Hud { get; init; }

    /// <summary>Raised for each pick-up under a press, and again under the release.</summary>
    public Signal<Node> actionWhenObjectFound { get; } = new();

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            if (BooleanManager.Instance.GameStart)
            {
                FindPickUps();
            }

            Press();
        }
        else if (Pointer.WentUp)
        {
            Release();
            FindPickUps();
        }
    }

    private static IEnumerator<Wait> Scale(Node button, Vector2 target)
    {
        for (var t = 0f; Vector2.Distance(button.LocalScale, target) > 0.001f;)
        {
            t += Time.Delta * buttonShrinkExpandSpeedModifier;
            button.LocalScale = Vector2.Lerp(button.LocalScale, target, Maths.Clamp01(t));
            yield return Wait.Frame;
        }

        button.LocalScale = target;
    }

    private void FindPickUps()
    {
        if (Canvases.IsTakenInFront(Hud, Pointer.Position))
        {
            return;
        }

        Physics.OverlapPoint(Camera.Main.ScreenToWorld(Pointer.Position), LayerMask.Of(Layers.PickUps), hits);
        foreach (var hit in hits)
        {
            actionWhenObjectFound.Raise(hit.Node);
        }
    }

    private void Press()
    {
        AudioManager.Play("click");
        if (Canvases.ControlAt(Pointer.Position) is not Button { Node: { Tag: Tags.PressAnimator } button })
        {
            return;
        }

        if (animation is { IsRunning: true })
        {
            animation.Stop();
            buttonsTouched?.LocalScale = originalScale;
        }

        // A button that is still springing into view would otherwise be left at the size it had when pressed.
        button.Find<PopIn>()?.Finish();
        AudioManager.Play("press");
        buttonsTouched = button;
        originalScale = button.LocalScale;
        isHeld = true;
        animation = StartRoutine(Scale(button, originalScale * shrinkMult));
    }

    private void Release()
    {
        if (isHeld && buttonsTouched is not null)
        {
            isHeld = false;
            AudioManager.Play("release");
            animation?.Stop();
            animation = StartRoutine(Scale(buttonsTouched, originalScale));
        }
    }
}
