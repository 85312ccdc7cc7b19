namespace Ringhold.Game;

/// <summary>Waits until the player has dragged the turrets for a while, in one go or in several.</summary>
public sealed class TutorialDrag : TutorialStep
{
    private float delay;

    public required PhysicsBasedRotation physics { get; init; }

    /// <summary>Seconds of dragging.</summary>
    public float nextDelay { get; init; } = 1f;

    protected override void OnActivate() => delay = nextDelay;

    protected override bool IsDone()
    {
        delay -= physics.IsDragging() ? Time.Delta : 0f;
        return delay <= 0f;
    }
}

/// <summary>Brings the first enemies, and waits until they are dead.</summary>
public sealed class TutorialEnemy : TutorialStep
{
    private const int OfEachKind = 4;

    private Routine[] spawning = [];

    public required EnemyToSpawnData groundedTutorialEnemy { get; init; }

    public required EnemyToSpawnData flyingTutorialEnemy { get; init; }

    protected override void OnActivate()
    {
        ActionCardSystem.instance.dropActionCard = false;
        spawning = [Spawn(groundedTutorialEnemy), Spawn(flyingTutorialEnemy)];
    }

    protected override bool IsDone() =>
        ScriptBasedWaveSpawning.zombiesAlive <= 0 && !Array.Exists(spawning, routine => routine.IsRunning);

    private Routine Spawn(EnemyToSpawnData kind) =>
        StartRoutine(QuadrantSpawning.instance.SpawnEnemyTutorial(kind, QuadrantType.topLeft, OfEachKind));
}

/// <summary>Brings an enemy that no turret can stop, and halts the battle when it has broken the ring.</summary>
public sealed class TutorialBarricade : TutorialStep
{
    /// <summary>In sight, so that the player need not wait long for it.</summary>
    private static readonly Vector2 Entrance = new(-5.5f, 6.5f);

    private bool canEnableText;

    public required EnemyToSpawnData insaneTutorialMob { get; init; }

    /// <summary>The child that is shown once the ring is broken. Its button leads on.</summary>
    public required Node tutorialText { get; init; }

    public required TutorialPause pauseFeedback { get; init; }

    public override void NextPanel()
    {
        pauseFeedback.Stop();
        base.NextPanel();
    }

    protected override void OnActivate()
    {
        canEnableText = true;
        ShowText(false);
        StartRoutine(BringMob());
    }

    protected override bool IsDone()
    {
        if (canEnableText && BarricadeSystem.Instance.BarricadePartialDown())
        {
            canEnableText = false;
            ShowText(true);
            pauseFeedback.Play();
        }

        return false;
    }

    private IEnumerator<Wait> BringMob()
    {
        // Outside a pause the spawn happens at once, so the newest enemy is the one.
        yield return PlayTime.Seconds(0f);
        StartRoutine(QuadrantSpawning.instance.SpawnEnemyTutorial(insaneTutorialMob, QuadrantType.topLeft, 1));
        var mob = EnemyManager.instances[^1];
        mob.Node.Position = Entrance;
        mob.Node.Add(new KillOnActionCardPlayed { enemyManager = mob });
        EnemyEffect.Play(QuadrantSpawning.instance.spawnVFXKey, Entrance);
        Log.Info("Insane Mob Created");
    }

    private void ShowText(bool shown)
    {
        foreach (var child in Node.Children)
        {
            child.Active = child == tutorialText ? shown : !shown;
        }
    }
}

/// <summary>Makes an enemy immortal and immovable until a card is played, which kills it. It lasts one life.</summary>
public sealed class KillOnActionCardPlayed : Component
{
    public required EnemyManager enemyManager { get; init; }

    // The enemy comes with one point of health, and a bullet may reach it before its first update.
    protected override void OnActivate() => OnUpdate();

    protected override void OnUpdate()
    {
        var isDoomed = ActionCardSystem.instance.playedCards > 0;
        enemyManager.SetHealth(isDoomed ? 0f : 30000f);
        enemyManager._rigidbody2D.Mass = 2024f;
        if (isDoomed)
        {
            enemyManager.Damage(1f, 0f);
        }
    }

    protected override void OnDeactivate() => Destroy();
}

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

/// <summary>Switches a node on five seconds of play after its own was shown.</summary>
public sealed class TurnOnSpawnManagerAfter5Seconds : Component
{
    public required Node enemySpawnManager { get; init; }

    protected override void OnActivate() => StartRoutine(PlayTime.Then(5f, enemySpawnManager.Show));
}
