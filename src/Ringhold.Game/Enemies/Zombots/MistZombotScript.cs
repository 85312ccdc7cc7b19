namespace Ringhold.Game;

/// <summary>Marks the zombot that trails mist. The mist only hides its neighbours from the player's eye.</summary>
public sealed class MistZombotScript : Component
{
    public static void Build(EnemyBuilder enemy)
    {
        enemy.Emitter("mist");
        enemy.Node.With(new EnemyManager(enemy.Parts()), new MistZombotScript());
    }
}
