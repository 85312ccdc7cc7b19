/*
 * Moves one bolt and takes its behaviour from two GameManager flags, which TakeMode reads again
 * every frame. With NormalBolt it chases the enemy found on its first frame until a timer or a
 * touched enemy ends it. With DiamondBolt it flies to a random drop point and leaves a diamond
 * through Drop. When both flags are set, dropping wins, because TakeMode tests it last.
 */
namespace Ringhold.Game;

/// <summary>A drone's bolt. It homes on the nearest enemy, or flies to a drop point and leaves a diamond.</summary>
public sealed class BoltSHooter : Component
{
    private const float HomingSpeed = 20f;
    private const float HomingSeconds = 1.5f;
    private const float DropSpeed = 10f;
    private const float DropSeconds = 1f;

    private Node? enemy;

    /// <summary>Homing, as opposed to dropping.</summary>
    private bool EnemyDispo = true;
    private Routine? NormalBolt;
    private Routine? DiamondsBolt;
    private Node? SpawenPoint;

    public required Template Diamond { get; init; }

    protected override void OnActivate() => TakeMode();

    protected override void OnFirstFrame()
    {
        enemy = ArenaZombie.FindNearest(Node.Position);
        if (enemy is not null)
        {
            Arena.Face(Node, enemy.Position);
        }
    }

    protected override void OnUpdate()
    {
        TakeMode();
        if (!EnemyDispo)
        {
            CheckPlaceSpawening();
        }
        else if (enemy is { IsDestroyed: false })
        {
            // The target is not looked up again: once it is destroyed, the bolt is no longer moved
            // here and waits for its timer.
            Arena.Approach(Node, enemy.Position, HomingSpeed);
        }

        if (UIManager.Instance.DestroyEnemys)
        {
            Node.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // This counts in both modes, and it does not go through Drop: a dropping bolt that touches
        // an enemy first leaves no diamond.
        if (other.Tag == Tags.Enemy)
        {
            Node.Destroy();
        }
    }

    private void TakeMode()
    {
        var manager = GameManager.Instance;
        if (manager.NormalBolt)
        {
            EnemyDispo = true;
            // TakeMode runs every frame, so ??= is what keeps the timer from being started anew
            // each time.
            NormalBolt ??= After(HomingSeconds, Node.Destroy);
        }

        if (manager.DiamondBolt)
        {
            EnemyDispo = false;
            // A bolt still under way after one second drops where it is, with its own rotation and
            // no parent; on arrival the diamond gets rotation 0 and the "DiamondPos" node.
            DiamondsBolt ??= After(DropSeconds, () => Drop(Node.Rotation, parent: null));
        }
    }

    private void CheckPlaceSpawening()
    {
        // Drawn once and kept, or the bolt would change course every frame.
        SpawenPoint ??= Arena.Find($"Pos{Rng.Range(1, Arena.DropPoints + 1)}");
        if (Arena.FlyAt(Node, SpawenPoint.Position, DropSpeed))
        {
            Drop(0f, Arena.Find("DiamondPos"));
        }
    }

    private void Drop(float rotation, Node? parent)
    {
        // The timer must not leave a second diamond in the frame of the arrival.
        StopAllRoutines();
        Arena.Copy(Diamond, Node.Position, rotation, parent);
        Node.Destroy();
    }
}
