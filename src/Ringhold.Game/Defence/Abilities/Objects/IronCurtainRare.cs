namespace Ringhold.Game;

/// <summary>Strikes every enemy whenever it is shown.</summary>
public sealed class IronCurtainRare : Component
{
    private const float Seconds = 0.1f;

    /// <summary>Takes the damage and the knock-back.</summary>
    public static Action<float, float> IronCurtainRareAttack { get; } = SpellTargets.IronCurtainAttack;

    /// <summary>The blast's picture, which outlasts this object.</summary>
    public required Particles Blast { get; init; }

    protected override void OnActivate()
    {
        Blast.Play();
        IronCurtainRareAttack(PlayerStats.CurrentAttack * 2.5f, 0.5f);
        After(Seconds, Node.Hide);
    }
}
