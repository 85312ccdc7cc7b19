namespace Ringhold.Game;

/// <summary>The core: turns hits into losses of the run's health, softened by the player's defence.</summary>
public sealed class PlayerManager : Component
{
    /// <summary>The defence that halves every hit.</summary>
    private const float HalvingDefence = 50f;

    public required Body rigidbody2D { get; init; }

    public Signal onDamage { get; } = new();

    public Signal onHeal { get; } = new();

    /// <summary>Registers the fire spell's burn, which grows with the player's attack.</summary>
    public static void SetupDamages() =>
        PlayerStats.SetProjectileDamage("Fire", PlayerStats.CurrentAttack * 0.5f, 0.2f, useCloneStringInName: true);

    public void Damage(float damageAmount)
    {
        if (!BooleanManager.Instance.IsPlaying)
        {
            return;
        }

        var def = PlayerStats.CurrentDef;
        var factor = 1f - def / (def + HalvingDefence);
        Log.Info($"Damage : {damageAmount} {def} {factor}");
        GameManager.Instance.Health -= MathF.Abs(factor * damageAmount);
        onDamage.Raise();
        AudioManager.Play("hurt");
    }

    public void InvokeOnHeal() => onHeal.Raise();
}
