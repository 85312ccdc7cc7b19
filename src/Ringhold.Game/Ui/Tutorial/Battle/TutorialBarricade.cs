namespace Ringhold.Game;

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
