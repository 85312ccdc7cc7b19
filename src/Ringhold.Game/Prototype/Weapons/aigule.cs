namespace Ringhold.Game;

/// <summary>A needle that runs through one enemy after another. Without a target it stays where it is.</summary>
public sealed class aigule : Component
{
    private const float Speed = 10f;

    protected override void OnUpdate()
    {
        if (!GameManager.Instance.EnemyAvailable)
        {
            Node.Destroy();
        }
        else if (ArenaZombie.First is { } enemy)
        {
            Arena.FlyAt(Node, enemy.Position, Speed);
        }
    }
}
