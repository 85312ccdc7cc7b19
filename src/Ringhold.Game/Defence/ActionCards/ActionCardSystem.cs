namespace Ringhold.Game;

/// <summary>The action cards: which there are, when they drop, and the screen on which one is taken.</summary>
public sealed partial class ActionCardSystem : Component
{
    /// <summary>Cards that the hand holds once the first run is over, without perks.</summary>
    private const int UsualCapacity = 3;

    /// <summary>By the run's minute. It is compared with a whole number from 0 to 99.</summary>
    private static readonly float[] DropChance = [0f, 0.5f, 0.5f, 0.2f, 0.5f, 0.2f];

    /// <summary>The card on the pick-up screen, until it is taken.</summary>
    private ActionCardInstance? offered;

    public static ActionCardSystem instance { get; private set; } = null!;

    /// <summary>The catalogue.</summary>
    public required IReadOnlyList<ActionCardInstance> actionCardList { get; init; }

    /// <summary>The pick-up screen.</summary>
    public required Node CardSelectionScreen { get; init; }

    public required Label instructions { get; init; }

    public required CardFace ShowRandomCardObtained { get; init; }

    public required Button TakeCard { get; init; }

    /// <summary>The big card with its button; hidden while the player must discard.</summary>
    public required Node Offer { get; init; }

    /// <summary>Shown while the player must discard.</summary>
    public required Node discardBlock { get; init; }

    /// <summary>Whether enemies may drop cards.</summary>
    public bool dropActionCard { get; set; } = true;

    /// <summary>Perks raise it before a run's start; every run's end puts it back.</summary>
    public int maxHandCapacity { get; set; } = 4;

    /// <summary>The tech tree's hooks, raised at the start of a run and cleared at its end.</summary>
    public Signal onGameStart { get; } = new();

    public List<ActionCardItemDrop> actionCardItemsInField { get; } = [];

    public bool CheckIfActionCardCanDrop()
    {
        var minute = Maths.CeilToInt(ScriptBasedWaveSpawning.Instance.timeSinceLevelStart / 60f);
        var drops = dropActionCard && DropChance[minute < DropChance.Length ? minute : 1] >= Rng.Range(0, 100);
        Log.Info("action card can drop " + drops);
        return drops;
    }

    public ActionCardInstance GetActionCard() => Rng.Pick(actionCardList);

    public ActionCardInstance GetActionCard(string name) => actionCardList.First(card => card.name == name);

    /// <summary>Raises a pick-up prompt with a random card.</summary>
    public void SetupCardSelectionScreen() => PromptQueue.Instance.Enqueue(() => Show(GetActionCard()));

    /// <summary>Raises a pick-up prompt with the card of that name.</summary>
    public void SetupCardSelectionScreen(string cardName)
    {
        var card = GetActionCard(cardName);
        PromptQueue.Instance.Enqueue(() => Show(card));
    }

    /// <summary>Hears of everything on the field that the player taps.</summary>
    public static void CheckIfPlayerTouchActionCard(Node randomObject)
    {
        if (BooleanManager.Instance.IsPlaying)
        {
            randomObject.Find<ActionCardItemDrop>()?.GetCard();
        }
    }

    /// <summary>Must follow the tech tree's run start, whose perks it applies.</summary>
    public void OnGameStarted()
    {
        ClearTable();
        playedCards = 0;
        SkillDurationModifier = 0f;
        SkillDamageModifier = 0f;
        onGameStart.Raise();
        SizeHand();
    }

    public void OnGameEnded()
    {
        onGameStart.Clear();
        maxHandCapacity = UsualCapacity;
        ClearTable();
        BackendGameLog.Instance.IncrementAchievement("SpellCards", playedCards);
        GameServicesAchievementsManager.UpdateMysticalForcesAchievements(playedCards);
        AllAchievementsSystem.AllTime.IncrementAchievementProgress("SpellCards", playedCards, true);
        playedCards = 0;
    }

    protected override void OnCreate()
    {
        instance = Singleton.Keep(instance, this);
        TakeCard.Clicked.Bind(Take);
    }

    private bool Show(ActionCardInstance card)
    {
        offered = card;
        ShowRandomCardObtained.Show(card.Config);
        instructions.Text = "You have receive an Action Card!!!";
        Offer.Show();
        hand.Hide();
        CardSelectionScreen.Show();
        AudioManager.Play("reveal");
        return true;
    }

    private void Take()
    {
        if (offered is not { } card)
        {
            return;
        }

        offered = null;
        hand.Show();
        SetupCardInHand(card);
        if (currenthandSize < cardinHands.Count)
        {
            EndPrompt();
            return;
        }

        instructions.Text = "Discard A Card";
        Offer.Hide();
        SetDiscarding(true);
    }

    private void EndPrompt()
    {
        CloseScreen();
        PromptQueue.Instance.Close();
    }

    private void CloseScreen()
    {
        offered = null;
        CardSelectionScreen.Hide();
        SetDiscarding(false);
        hand.Show();
    }

    /// <summary>Leaves nothing of a run: no screen, no card in the hand or on the field, no effect.</summary>
    private void ClearTable()
    {
        CloseScreen();
        cardinHands.ForEach(slot => slot.Clear());
        actionCardItemsInField.ToList().ForEach(drop => drop.turnCardOff());
        EndEffects();
    }
}
