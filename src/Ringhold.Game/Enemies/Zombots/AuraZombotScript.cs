/*
 * Puts a second store of health in front of the zombot's own. Activation fills it and shows the
 * aura; Damage drains it for as long as the aura is active, and the base class takes hits only
 * after that.
 */
namespace Ringhold.Game;

/// <summary>Its aura, with twice its health, soaks up hits until it shatters.</summary>
public sealed class AuraZombotScript(EnemyParts parts, Node shieldAura) : EnemyManager(parts)
{
    private const float AuraRadius = 0.9f;
    private const float AuraHealthTimes = 2f;

    public float shieldAuraHP { get; private set; }

    public bool auraEnabled => shieldAura.Active;

    public static void Build(EnemyBuilder enemy)
    {
        var aura = enemy.Aura("Aura", AuraRadius);
        // The zombot needs the aura's node and the shield script needs the zombot, so the aura
        // gets its script last.
        var zombot = enemy.Node.Add(new AuraZombotScript(enemy.Parts(), aura));
        var bubble = aura.Add(EnemyBuilder.Disc("bubble", AuraRadius, "#6fe8ff", DrawLayer.Air));
        aura.With(
            new Animator(new AnimationState("Pulse", 1f, Clips.Pulse(bubble, 0.04f)) { Loops = true }),
            new AuraZombotShieldScript(zombot));
    }

    /// <summary>What the breaking hit has to spare is lost.</summary>
    public override void Damage(float damage, float incomingKnockBack)
    {
        // A hit on the aura skips the base call, so its knockback is dropped too. With 100 left,
        // two hits of 60 end at -20, and the body loses nothing.
        if (!auraEnabled)
        {
            base.Damage(damage, incomingKnockBack);
        }
        else if ((shieldAuraHP -= damage) <= 0f)
        {
            shieldAura.Hide();
            EnemyEffect.Play("ShieldAuraShatter", position);
        }
    }

    protected override void OnActivate()
    {
        shieldAuraHP = health * AuraHealthTimes;
        shieldAura.Show();
        base.OnActivate();
    }
}
