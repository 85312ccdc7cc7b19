namespace Ringhold.Game;

/// <summary>One slot of the hand. Its card is played by dragging it up past a line and letting go.</summary>
public sealed class CheckActionCard : Component
{
    public const string Key = "cardController";

    /// <summary>The play line, in pixels above the hand.</summary>
    public const float y_limit = 300f;

    /// <summary>Seconds in which a new card flies to its place.</summary>
    private const float timeTohand = 0.35f;

    /// <summary>The share by which a held card grows.</summary>
    private const float holdScale = 0.25f;

    private Vector2 home;
    private float homeRotation;
    private bool isHeld;

    /// <summary>Its place among the slots, while it is held on top of them.</summary>
    private int depth;

    private Routine? flight;

    public required CardFace Face { get; init; }

    public required DragArea Grip { get; init; }

    public required Button discardButton { get; init; }

    public required Node theObjectThatMakesTheCardLookGreyedOut { get; init; }

    /// <summary>The card in this slot; none while the slot is hidden.</summary>
    public ActionCardInstance? actionCardInstance { get; private set; }

    public bool conditionToDragCard =>
        actionCardInstance is not null && BooleanManager.Instance.IsPlaying && !IsRefused;

    private static ActionCardSystem Cards => ActionCardSystem.instance;

    /// <summary>Only one card's drone can be out at a time.</summary>
    private bool IsRefused => actionCardInstance?.cardType == ActionCardType.Drone && Cards.droneCurrentlyActive;

    /// <summary>Puts a card into this slot. It flies there from the middle of the screen.</summary>
    public void SetupCheckActionCardChoice(ActionCardInstance card)
    {
        Node.Show();
        actionCardInstance = card;
        Face.Show(card.Config);
        flight = StartRoutine(LerptoHand(Cards.hand.ToLocal(Screen.Center)));
    }

    /// <summary>Empties and hides the slot.</summary>
    public void Clear()
    {
        actionCardInstance = null;
        Node.Hide();
    }

    /// <summary>Gives the slot its place in the fan.</summary>
    public void PlaceAt(Vector2 position, float rotation)
    {
        home = position;
        homeRotation = rotation;
        if (!isHeld && flight is not { IsRunning: true })
        {
            ResetPos();
        }
    }

    protected override void OnCreate()
    {
        Grip.DragBegan.Bind(OnBeginDrag);
        Grip.Dragged.Bind(OnDrag);
        Grip.DragEnded.Bind(OnEndDrag);
        discardButton.Clicked.Bind(() => Cards.Discard(this));
    }

    protected override void OnLateUpdate()
    {
        theObjectThatMakesTheCardLookGreyedOut.Active = IsRefused && !Cards.IsDiscarding;
        if (isHeld && !conditionToDragCard)
        {
            // A prompt has come between: the card must not be left hanging where the finger was.
            LetGo();
        }
    }

    // The whole hand is hidden during a pick-up, which may cut a drag or a flight short.
    protected override void OnDeactivate()
    {
        LetGo();
        ResetPos();
    }

    private void OnBeginDrag(Vector2 point)
    {
        // On its way from the middle of the screen it is large, and would catch the finger that turns the turrets.
        if (flight is { IsRunning: true })
        {
            return;
        }

        if (conditionToDragCard)
        {
            flight?.Stop();
            isHeld = true;
            depth = Node.SiblingIndex;
            Node.SiblingIndex = int.MaxValue;
            Node.SetScale(1f + holdScale);
            Cards.SetRedArrow(true);
            AudioManager.Play("card");
        }
        else if (IsRefused)
        {
            Cards.ShowTextThatSaysOnlyOneDroneCanBeUsed();
        }
    }

    private void OnDrag(Vector2 point)
    {
        if (isHeld)
        {
            Node.Position = point;
            Node.LocalRotation = MathF.Sin(Time.Now * 24f) * 2.5f;
        }
    }

    private void OnEndDrag(Vector2 point)
    {
        var played = isHeld && conditionToDragCard && Node.LocalPosition.Y > y_limit;
        LetGo();
        if (played)
        {
            Cards.Play(this, point);
        }
    }

    private void LetGo()
    {
        if (isHeld)
        {
            isHeld = false;
            Node.SiblingIndex = depth;
            Cards.SetRedArrow(false);
            ResetPos();
        }
    }

    private void ResetPos()
    {
        Node.LocalPosition = home;
        Node.LocalRotation = homeRotation;
        Node.LocalScale = Vector2.One;
    }

    private IEnumerator<Wait> LerptoHand(Vector2 start)
    {
        for (var t = 0f; t < timeTohand; t += Time.FrameDelta)
        {
            var share = t / timeTohand;
            Node.LocalPosition = Vector2.Lerp(start, home, share);
            Node.LocalRotation = homeRotation * share;
            Node.SetScale(2f - share);
            yield return Wait.Frame;
        }

        ResetPos();
    }
}
