namespace Ringhold.Game;

/// <summary>A card lying on the field. It blinks, and is gone after seven seconds unless it is tapped.</summary>
public sealed class ActionCardItemDrop : Component
{
    public const string Key = "actioncard item placeholder";

    private const int Blinks = 12;

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>A card to give instead of a random one. Set it before showing: such a card waits for its tap.</summary>
    public string customCardName { get; set; } = "";

    /// <summary>Leaves a card where an enemy fell, if one is free.</summary>
    public static void DropAt(Vector2 position)
    {
        if (ObjectPooler.Instance.GetPooledObject(Key) is { } drop)
        {
            // An enemy may die at the very edge of the view or under the display, where no finger would reach.
            var reach = new Insets(1f, 6f, 1f, 5.5f).Shrink(Camera.Main.View);
            drop.Position = Vector2.Clamp(position, reach.Min, reach.Max);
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

    private IEnumerator<Wait> blink()
    {
        yield return Wait.Seconds(1f);
        for (var step = 0; step < Blinks || customCardName.Length > 0; step++)
        {
            spriteRenderer.Color = Color.White.WithAlpha(step % 2 == 0 ? 0.55f : 1f);
            yield return Wait.Seconds(0.5f);
        }

        turnCardOff();
    }
}
