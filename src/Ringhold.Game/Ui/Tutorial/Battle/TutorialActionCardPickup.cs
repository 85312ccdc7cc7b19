namespace Ringhold.Game;

/// <summary>Waits until the player has collected the card that it drops or, as the next step, has played it.</summary>
public sealed class TutorialActionCardPickup : TutorialStep
{
    public bool UseCard { get; init; }

    /// <summary>Collecting ends with more cards in the hand than this, playing with fewer.</summary>
    public int CardCount { get; init; }

    public Vector2 cardPosition { get; init; }

    public string customCardName { get; init; } = "";

    public TutorialPause? pauseFeedback { get; init; }

    private static ActionCardSystem Cards => ActionCardSystem.instance;

    public override void NextPanel()
    {
        pauseFeedback?.Stop();
        base.NextPanel();
    }

    protected override void OnActivate() => pauseFeedback?.Play();

    protected override bool IsDone()
    {
        if (UseCard)
        {
            return Cards.currenthandSize < CardCount;
        }

        // Also drops it again if the player has turned it down.
        var isCollected = Cards.currenthandSize > CardCount;
        if (!isCollected && Cards.actionCardItemsInField.Count == 0 && !PromptQueue.Instance.IsBusy)
        {
            Drop();
        }

        return isCollected;
    }

    private void Drop()
    {
        if (ObjectPooler.Instance.GetPooledObject(ActionCardItemDrop.Key) is not { } drop)
        {
            Log.Error("ERROR: Unable to get Action Card for Tutorial!!");
            return;
        }

        drop.Position = cardPosition;
        drop.Get<ActionCardItemDrop>().customCardName = customCardName;
        drop.Show();
    }
}
