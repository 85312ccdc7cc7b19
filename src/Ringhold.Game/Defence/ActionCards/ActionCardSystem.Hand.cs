namespace Ringhold.Game;

// The fan of cards at the bottom of the screen.
public sealed partial class ActionCardSystem
{
    /// <summary>The middle of the fan, in pixels from the hand's node.</summary>
    public const float FanCenter = 129f;

    private const float distanceBetweenEachCard = 150f;
    private const float cardHeightModifier = 0.1f;

    /// <summary>Pixels from the middle for each degree that a card leans.</summary>
    private const float rotationModifier = 10f;

    /// <summary>Pixels by which the hand comes up, to be read, while the player must discard.</summary>
    private const float DiscardLift = 760f;

    // Pixels for each card and for all of them, while they lie side by side for a discard.
    private const float RowStep = 220f;
    private const float RowWidth = 1040f;

    /// <summary>The parent of the slots.</summary>
    public required Node hand { get; init; }

    /// <summary>The slots: one more than the hand may hold, for the card that goes over the limit.</summary>
    public List<CheckActionCard> cardinHands { get; } = [];

    public int currenthandSize => cardinHands.Count(slot => slot.actionCardInstance is not null);

    public bool IsDiscarding => discardBlock.Active;

    /// <summary>Throws a card away, which ends the prompt that a full hand has kept open.</summary>
    public void Discard(CheckActionCard slot)
    {
        AudioManager.Play("whoosh");
        DisableCardInHand(slot);
        EndPrompt();
    }

    private void SetupCardInHand(ActionCardInstance actionCard)
    {
        AudioManager.Play("card");
        cardinHands.Find(slot => slot.actionCardInstance is null)?.SetupCheckActionCardChoice(actionCard);
        CalculatePositionAndRotationOfCardsInHand();
    }

    private void DisableCardInHand(CheckActionCard slot)
    {
        slot.Clear();
        CalculatePositionAndRotationOfCardsInHand();
    }

    private void SetDiscarding(bool discarding)
    {
        discardBlock.Active = discarding;
        hand.LocalPosition = new Vector2(0f, discarding ? DiscardLift : 0f);
        cardinHands.ForEach(slot => slot.discardButton.Node.Active = discarding);
        CalculatePositionAndRotationOfCardsInHand();
    }

    private void CalculatePositionAndRotationOfCardsInHand()
    {
        var middle = (currenthandSize - 1) / 2f;
        foreach (var (index, slot) in cardinHands.Where(slot => slot.actionCardInstance is not null).Index())
        {
            if (IsDiscarding)
            {
                var step = MathF.Min(RowStep, RowWidth / currenthandSize);
                slot.PlaceAt(new Vector2(FanCenter + (index - middle) * step, 0f), 0f);
                continue;
            }

            var aside = (index - middle) * distanceBetweenEachCard;
            var sag = cardHeightModifier * aside * aside / 100f;
            slot.PlaceAt(new Vector2(FanCenter + aside, -sag), -aside / rotationModifier);
        }
    }

    private void SizeHand()
    {
        var missing = maxHandCapacity + 1 - cardinHands.Count;
        GetCardSlotsInHand(missing);
        RemoveExcessCards(-missing);
    }

    private void GetCardSlotsInHand(int cardSlotsToBeAdded)
    {
        for (var i = 0; i < cardSlotsToBeAdded; i++)
        {
            if (ObjectPooler.Instance.GetPooledObject(CheckActionCard.Key, slot => slot.Parent != hand) is { } free)
            {
                cardinHands.Add(hand.AddChild(free).Get<CheckActionCard>());
            }
        }
    }

    private void RemoveExcessCards(int cardsSlotsToBeRemoved)
    {
        for (var i = 0; i < cardsSlotsToBeRemoved; i++)
        {
            cardinHands[0].Node.SetParent(null);
            cardinHands.RemoveAt(0);
        }
    }
}
