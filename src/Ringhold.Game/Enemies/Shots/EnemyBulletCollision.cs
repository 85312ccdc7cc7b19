namespace Ringhold.Game;

/// <summary>Makes an enemy's shot vanish at what it is meant to hit, and in the water and air spells.</summary>
public class EnemyBulletCollision : Component, ISpellTarget
{
    /// <summary>The tags of the objects to which it reacts.</summary>
    public List<string> listOfInteractionColliderTags { get; init; } = [];

    public virtual void Effect(Collider other) => Node.Hide();

    public virtual void Effect(Collision col) => Node.Hide();

    public virtual void Freeze(float dmg, bool isSlowDown) => Node.Hide();

    /// <summary>Only a shot that outlasts the freeze has anything to do here.</summary>
    public virtual void Unfreeze()
    {
    }

    public virtual void AirPush(float damage) => Node.Hide();

    void ISpellTarget.OnFreeze(float damage, bool isSlowDown) => Freeze(damage, isSlowDown);

    void ISpellTarget.OnUnFreeze() => Unfreeze();

    void ISpellTarget.OnAirPush(float damage) => AirPush(damage);

    protected override void OnActivate() => SpellTargets.Add(this);

    protected override void OnDeactivate() => SpellTargets.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (listOfInteractionColliderTags.Contains(other.Tag))
        {
            Effect(other);
        }
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (listOfInteractionColliderTags.Contains(hit.Other.Tag))
        {
            Effect(hit);
        }
    }
}
