/*
 * Takes hits through its own trigger and hides its node once the count, refilled on each
 * activation, runs out.
 */
namespace Ringhold.Game;

public sealed class ShieldZombotShieldScript(FeedbackPlayer flash) : Component
{
    private const int Hits = 10;

    /// <summary>The hits that it still stops.</summary>
    public int count { get; private set; } = Hits;

    protected override void OnActivate() => count = Hits;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Bolt or Tags.SniperBullet or Tags.Rocket)
        {
            // A shot is used up by the shield, while an area hit only costs it one.
            other.Node.Hide();
            Block();
        }
        else if (other.Tag == Tags.StatBased)
        {
            Block();
        }
    }

    private void Block()
    {
        flash.Play();
        // The tenth hit brings 1 to 0.
        if (--count <= 0)
        {
            Node.Hide();
            EnemyEffect.Play("ShieldBreak", Node.Position);
        }
    }
}
