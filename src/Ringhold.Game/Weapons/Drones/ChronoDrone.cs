namespace Ringhold.Game;

/// <summary>Bounces with a field around it that hurts and slows every enemy that it reaches.</summary>
public sealed class ChronoDrone(DroneSettings settings) : BouncingBettyDrone(settings)
{
    /// <summary>The field's name, by which enemies look its damage up.</summary>
    public const string FieldName = "Chrono Effect";

    private const float AttackShare = 0.25f;
    private const float Tick = 0.5f;

    public required Node effect { get; init; }

    /// <summary>Seconds.</summary>
    public float slowDownDuration { get; init; } = 4f;

    /// <summary>An enemy's speed is divided by this.</summary>
    public float slowDownTimes { get; init; } = 3f;

    public override void OnGameStart()
    {
        base.OnGameStart();
        effect.Hide();
        OnFixedStep();
    }

    protected override void UpdateIdleState()
    {
        base.UpdateIdleState();
        effect.Hide();
    }

    protected override void PatrolState()
    {
        base.PatrolState();
        effect.Show();
    }

    protected override void OnFixedStep()
    {
        effect.SetScale(1f + PlayerStats.ExplosionAoe);
        PlayerStats.SetProjectileDamage(FieldName, PlayerStats.CurrentAttack * AttackShare, Tick, false);
    }
}
