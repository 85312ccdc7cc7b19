namespace Ringhold.Game;

/// <summary>Hurts every enemy in sight and blows it away from the core. Evolved, it does so twice.</summary>
public sealed class AirSpell : Spell
{
    /// <summary>Takes the damage.</summary>
    public static Action<float> AirPush { get; } = SpellTargets.AirPush;

    public override void Cast()
    {
        if (isEvolution)
        {
            activeDuration = Config.baseActiveDuration * 1.5f;
            After(Config.baseActiveDuration, AirPushCaller);
        }

        base.Cast();
        AirPushCaller();
    }

    private void AirPushCaller()
    {
        ShownObject?.Get<Particles>().Play();
        DefenceEffects.PlaySound("gale");
        AirPush(Attack * 1.5f);
    }
}
