namespace Ringhold.Game;

/// <summary>Something hostile that the field-wide spells reach.</summary>
public interface ISpellTarget
{
    void OnFreeze(float damage, bool isSlowDown);

    void OnUnFreeze();

    void OnAirPush(float damage);

    /// <summary>Passes shots by.</summary>
    void OnIronCurtainAttack(float damage, float knockBack)
    {
    }
}

/// <summary>
/// Hands each field-wide spell to the enemies and shots that are out. They join this one list instead of four events,
/// whose listeners would be copied for each of hundreds of spawns.
/// </summary>
public static class SpellTargets
{
    private static readonly List<ISpellTarget> Targets = [];

    public static void Add(ISpellTarget target) => Targets.Add(target);

    public static void Remove(ISpellTarget target) => Targets.Remove(target);

    public static bool Contains(ISpellTarget target) => Targets.Contains(target);

    public static void Freeze(float damage, bool isSlowDown) => Reach(target => target.OnFreeze(damage, isSlowDown));

    public static void UnFreeze() => Reach(target => target.OnUnFreeze());

    public static void AirPush(float damage) => Reach(target => target.OnAirPush(damage));

    public static void IronCurtainAttack(float damage, float knockBack) =>
        Reach(target => target.OnIronCurtainAttack(damage, knockBack));

    // From a copy, since a spell may remove its target.
    private static void Reach(Action<ISpellTarget> spell) => Array.ForEach([.. Targets], spell);
}
