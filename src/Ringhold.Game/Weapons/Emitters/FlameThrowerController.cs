namespace Ringhold.Game;

/// <summary>Burns up the enemy shots that fly into a flame.</summary>
public sealed class FlameThrowerController : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.EnemyBullet)
        {
            Log.Debug("lyffffff");
            other.Node.Hide();
        }
    }
}
