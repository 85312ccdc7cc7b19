/*
 * On activation it hooks its zombot's death action, which then summons three small zombots around
 * the place of death.
 */
namespace Ringhold.Game;

/// <summary>When its zombot dies, each of the three heads walks on as a small zombot.</summary>
public sealed class MultiHeadZombotScript(EnemyManager zombot) : Component
{
    private const string MiniKey = "Mini Zombot";
    private const int Heads = 3;
    private const float Scatter = 0.4f;

    public static void Build(EnemyBuilder enemy) =>
        enemy.Node.Add(new MultiHeadZombotScript(enemy.Node.Add(new EnemyManager(enemy.Parts()))));

    public static void SpawnMiniZombots(EnemyManager enemy)
    {
        for (var i = 0; i < Heads; i++)
        {
            // The angles come to 90, 210 and 330 degrees, so the three stand apart in an even
            // triangle.
            var point = enemy.position + Maths.Direction(90f + i * 360f / Heads) * Scatter;
            QuadrantSpawning.instance.Summon(MiniKey, point, experience: 1f);
        }
    }

    protected override void OnActivate() => zombot.actionWhenDie.Add(SpawnMiniZombots);
}
