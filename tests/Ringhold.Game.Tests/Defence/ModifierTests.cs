/*
 * Checks the modifiers that a round puts on its enemies: freeze explosions, shields and statues.
 * RoundModifier holds them in the CurrentModifiers delegate, which is shared state and acts on
 * zombots that are summoned or killed while it is set. Tests therefore set the delegate first,
 * then place zombots, and watch the state, speed and health of those nearby.
 */
namespace Ringhold.Game.Tests;

public sealed class ModifierTests : DefenceTest
{
    private static readonly Vector2 Spot = new(0f, 9f);

    [Fact]
    public void AFreezeExplosionsVictimsThawAfterItIsGone()
    {
        StartQuietRun();
        // Stands one unit from the zombot about to be killed, within reach of its explosion.
        var neighbour = Zombot(Spot + Vector2.UnitX);
        RoundModifier.instance.SetUpModifiers();
        Zombot(Spot).Damage(Tough, 0f);

        Rig.Wait(1.5f);
        Assert.Equal(EnemyState.Frozen, neighbour.state);
        // Still frozen after 1.5 seconds and thawed by 2.2, back in the idle state that Zombot
        // gave it.
        Rig.Wait(0.7f);
        Assert.Equal(EnemyState.Idle, neighbour.state);
    }

    [Fact]
    public void EveryTrainingWaveAfterTheFirstMinuteAddsAFreezeExplosion()
    {
        var controller = ScriptBasedWaveSpawning.Instance;
        var bot = new Bot(Rig) { Idles = true };
        bot.Start(1, training: true);
        bot.PlayUntil(() => !PromptQueue.Instance.IsBusy);
        // Moves the clock past the first wave's length, so the waves started below count as later
        // ones.
        controller.timeSinceLevelStart = SingleWaveSpawner.WaveSeconds + 1f;

        for (var wave = 1; wave <= 2; wave++)
        {
            Rig.Tap("Start Wave");
            Rig.Step(3);
            // Each wave adds one handler to the delegate, so its invocation list grows from 1 to
            // 2.
            Assert.Equal(wave, RoundModifier.instance.CurrentModifiers?.GetInvocationList().Length);
            // Ends the wave without playing it out. The enemies are then cleared so that the next
            // wave can be started.
            controller.timeSinceWaveSpawned = SingleWaveSpawner.WaveSeconds;
            Rig.Step(3);
            EnemyManager.RemoveAndDisableAllEnemyInList();
            bot.PlayUntil(() => Rig.CanTap("Start Wave"), timeout: 3f);
        }
    }

    [Fact]
    public void AShieldTakesFiveHitsAndDoesNotReturnWithTheNextLife()
    {
        StartQuietRun();
        RoundModifier.instance.CurrentModifiers = RoundModifier.EnemyShield;
        var zombot = Zombot(Gun.Node.Position.Normalized() * 5f);
        HoldFire(false);
        Rig.WaitUntil(() => zombot.currentHealth < Tough);
        // Five hits are absorbed, so the sixth is the first to lower its health.
        Assert.Equal(6, zombot.hitsTaken);

        var shielded = Zombot(-Spot);
        shielded.Node.Hide();
        RoundModifier.instance.CurrentModifiers = null;
        // Hiding a zombot frees it for reuse, and the same object must come back here, or the
        // missing shield would prove nothing.
        Assert.Same(shielded, Zombot(-Spot));
        Assert.Null(shielded.Node.FindInChildren<ShieldModifierScript>());
    }

    [Fact]
    public void StatuesHealAndHastenUntilTheyFall()
    {
        StartQuietRun();
        var log = Rig.RecordLog();
        PlayerStats.NextExpTarget = int.MaxValue;
        var neighbour = Zombot(Spot + Vector2.UnitX * 2f);
        // Almost no health left, so healing is easy to see: more than 50,000 must return within
        // 1.1 seconds.
        neighbour.currentHealth = 1f;
        List<EnemyManager> statues =
        [
            Raise<HealingStatue>(RoundModifier.EnemyHealingStatue),
            Raise<SpeedStatue>(RoundModifier.EnemySpeedStatue),
        ];

        Rig.Wait(1.1f);
        Assert.True(neighbour.currentHealth > Tough * 0.05f);
        Assert.Equal(neighbour._originalSpeed * 1.5f, neighbour.speed);
        Assert.Contains((LogLevel.Info, $"parental {statues[0].Node.Name}"), log);
        Assert.Contains((LogLevel.Info, "B"), log);

        statues.ForEach(statue => statue.Damage(statue.currentHealth, 0f));
        Rig.Wait(0.2f);
        Assert.Equal(neighbour._originalSpeed, neighbour.speed);
        Assert.Empty(RoundModifier.instance.healedEnemiesModifier);
    }

    private EnemyManager Raise<T>(Action<EnemyManager> modifier)
        where T : Component
    {
        RoundModifier.instance.CurrentModifiers = modifier;
        // Each check kills another zombot at the same spot, until one leaves a statue behind.
        Rig.WaitUntil(() =>
        {
            Zombot(Spot).Damage(Tough, 0f);
            return Search.First<T>() is not null;
        });
        // The statue component sits below the root, while the root carries the EnemyManager
        // through which it can be damaged.
        return Search.All<T>()[0].Node.Root.Get<EnemyManager>();
    }
}
