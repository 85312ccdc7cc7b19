namespace Ringhold.Game;

/// <summary>A card lying on the field. It blinks, and is gone after seven seconds unless it is tapped.</summary>
public sealed class ActionCardItemDrop : Component
{
    public const string Key = "actioncard item placeholder";

    private const float SteadySeconds = 1f;
    private const int Blinks = 12;
    private const float BlinkSeconds = 0.5f;

    /// <summary>The strips of the view, in world units, that its edge, the display and the hand take.</summary>
    private static readonly Insets Margins = new(1f, 6f, 1f, 5.5f);

    /// <summary>The same without the spell's button: a card lies either above it or to its left.</summary>
    private static readonly Insets AboveButton = Margins with { Bottom = 9.2f };
    private static readonly Insets BesideButton = Margins with { Right = 4.5f };

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>A card to give instead of a random one. Set it before showing: such a card waits for its tap.</summary>
    public string customCardName { get; set; } = "";

    /// <summary>Leaves a card where an enemy fell, if one is free.</summary>
    public static void DropAt(Vector2 position)
    {
        if (ObjectPooler.Instance.GetPooledObject(Key) is { } drop)
        {
            // An enemy may die at the very edge of the view or under the display, where its card would be missed.
            var above = Within(AboveButton, position);
            var beside = Within(BesideButton, position);
            drop.Position = Vector2.Distance(above, position) <= Vector2.Distance(beside, position) ? above : beside;
            drop.Show();
        }
    }

    public void GetCard()
    {
        if (!IsRunning)
        {
            return;
        }

        if (customCardName.Length > 0)
        {
            ActionCardSystem.instance.SetupCardSelectionScreen(customCardName);
        }
        else
        {
            ActionCardSystem.instance.SetupCardSelectionScreen();
        }

        turnCardOff();
    }

    public void turnCardOff() => Node.Hide();

    protected override void OnActivate()
    {
        spriteRenderer.Color = Color.White;
        ActionCardSystem.instance.actionCardItemsInField.Add(this);
        StartRoutine(blink());
    }

    protected override void OnDeactivate()
    {
        customCardName = "";
        ActionCardSystem.instance.actionCardItemsInField.Remove(this);
    }

    private static Vector2 Within(Insets margins, Vector2 point)
    {
        var area = margins.Shrink(Camera.Main.View);
        return Vector2.Clamp(point, area.Min, area.Max);
    }

    private IEnumerator<Wait> blink()
    {
        yield return Wait.Seconds(SteadySeconds);
        for (var step = 0; step < Blinks || customCardName.Length > 0; step++)
        {
            spriteRenderer.Color = Color.White.WithAlpha(step % 2 == 0 ? 0.55f : 1f);
            yield return Wait.Seconds(BlinkSeconds);
        }

        turnCardOff();
    }
}
