namespace Ringhold.Game;

/// <summary>Carries a shield in front of it that stops ten hits.</summary>
public sealed class ShieldZombotScript(EnemyParts parts, Node shield) : EnemyManager(parts)
{
    /// <summary>The shield wraps round the zombot's front, since most of them come from above or below.</summary>
    private const float ShieldRadius = 0.68f;

    public static void Build(EnemyBuilder enemy)
    {
        var shield = enemy.Aura("Shield", ShieldRadius, new Vector2(0.2f, 0f));
        var plate = shield.AddChild(new Node("Plate") { LocalPosition = new Vector2(0.32f, -0.02f) })
            .Add(new SpriteRenderer { Sprite = enemy.Config.Frame("plate") });
        shield.Add(new ShieldZombotShieldScript(shield.Add(new FeedbackPlayer(new Blink(plate) { Seconds = 0.15f }))));
        enemy.Node.Add(new ShieldZombotScript(enemy.Parts(), shield));
    }

    /// <summary>Mirrors the whole node, so that the shield turns with it.</summary>
    public override void FlipSpriteXFeature() => MirrorTowardsCore();

    protected override void OnActivate()
    {
        shield.Show();
        base.OnActivate();
    }
}
