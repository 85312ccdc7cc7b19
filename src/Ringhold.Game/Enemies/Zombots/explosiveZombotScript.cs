/*
 * Adds only the build step to the shared blast on death, creating the blast before the zombot that
 * needs it.
 */
namespace Ringhold.Game;

/// <summary>A walking bomb.</summary>
public sealed class explosiveZombotScript(EnemyParts parts, ExplosiveZombotExplosionDamageScript explosion)
    : ExplodingZombot(parts, explosion)
{
    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(
        new explosiveZombotScript(enemy.Parts(), AddBlast(enemy, new ExplosiveZombotExplosionDamageScript())));
}
