namespace Ringhold.Game;

/// <summary>Freezes every enemy, also those that come while it lasts. Evolved, it leaves them slowed.</summary>
public sealed class WaterSpell : Spell
{
    /// <summary>The spell whose freeze is running. A card's spell and the button's share one freeze.</summary>
    private static WaterSpell? freezer;

    public static bool IsFreeze => freezer is not null;

    /// <summary>Takes the damage, and whether to slow as well.</summary>
    public static Action<float, bool> OnFreeze { get; } = SpellTargets.Freeze;

    public static Action OnUnFreeze { get; } = SpellTargets.UnFreeze;

    /// <summary>Played at every cast.</summary>
    public required Particles Splash { get; init; }

    public override void Cast()
    {
        Splash.Play();
        DefenceEffects.PlaySound("freeze");
        if (freezer is not null)
        {
            freezer.timepassed -= activeDuration;

            // A running cooldown is left alone, but a ready button must not lengthen a freeze for ever.
            if (coolDownTimer <= 0f)
            {
                coolDownTimer = coolDownDuration;
            }

            return;
        }

        base.Cast();
        OnFreeze(Attack, isEvolution);
        freezer = this;
    }

    protected override void Deactivate()
    {
        Log.Info("ASfspaojaspigzdgg water class");
        base.Deactivate();
        Unfreeze();
    }

    protected override void OnDeactivate()
    {
        Log.Info("ASfspaojaspigzdgg 1");
        Unfreeze();
    }

    private void Unfreeze()
    {
        if (freezer == this)
        {
            Log.Info("ASfspaojaspigzdgg water class unfreeze");
            freezer = null;
            OnUnFreeze();
        }
    }
}
