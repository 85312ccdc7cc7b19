namespace Ringhold.Game;

/// <summary>A red circle under a charging boss, which fills until the charge goes off.</summary>
public sealed class ChargeGauge(SpriteRenderer fill) : Component
{
    private float elapsed;

    /// <summary>Puts it on a node that is shown for as long as a charge lasts.</summary>
    public static void AddTo(Node node, float radius)
    {
        node.Add(EnemyBuilder.Disc("gauge", radius, "#ff3b3b", DrawLayer.Ground)).Order = 8;
        var fill = node.Add(EnemyBuilder.Disc("gauge-fill", radius, "#ff3b3b", DrawLayer.Ground));
        fill.Order = 9;
        node.Add(new ChargeGauge(fill));
    }

    protected override void OnActivate() => Show(0f);

    protected override void OnUpdate() => Show(PlayTime.IsPaused ? elapsed : elapsed + Time.Delta);

    private void Show(float seconds)
    {
        elapsed = seconds;
        fill.Pose = Pose.Rest with { Scale = new Vector2(Maths.Clamp01(seconds / BossActionsScript.ChargeSeconds)) };
    }
}
