namespace Ringhold.Game;

/// <summary>One attack of a boss. It goes round: available, running, cooling down.</summary>
/// <param name="cooldown">Seconds for which it stays unavailable after it has ended.</param>
/// <param name="attack">Starts it. Whatever finishes it raises <see cref="actionAfterAttack"/>.</param>
/// <param name="attackCondition">Asked every frame whether it starts now.</param>
public sealed class BossAttackFunction(
    float cooldown, Action<BossAttackFunction> attack, Predicate<BossAttackFunction> attackCondition)
{
    public float cooldown { get; } = cooldown;

    public Action<BossAttackFunction> attack { get; } = attack;

    public Predicate<BossAttackFunction> attackCondition { get; } = attackCondition;

    /// <summary>Neither running nor cooling down.</summary>
    public bool canAttack { get; set; } = true;

    public Signal actionBeforeAttack { get; } = new();

    public Signal actionAfterAttack { get; } = new();
}
