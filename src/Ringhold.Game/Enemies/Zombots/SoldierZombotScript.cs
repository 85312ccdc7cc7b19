/*
 * Runs the common behaviour first on each call, and overrides it with a halt and a firing gun once
 * the core is within 7.
 */
namespace Ringhold.Game;

/// <summary>Walks until the core is in range, and then stands and fires.</summary>
public sealed class SoldierZombotScript(EnemyParts parts) : EnemyManager(parts)
{
    private const float distanceToShoot = 7f;

    protected override bool ArmsGunOnArrival => false;

    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(
        new SoldierZombotScript(enemy.Parts()) { gunPoint = enemy.Gun(new Vector2(0.7f, -0.16f)).gunPoint });

    public override void ProcessDefaultBehavior()
    {
        WalkAgainIfPushedAway();
        base.ProcessDefaultBehavior();
        if (DistanceToCore > distanceToShoot || state == EnemyState.Death)
        {
            return;
        }

        speed = 0f;
        SetOwnGun(true);
        // Only the walk is replaced, so other animations play on and the idle one is not restarted
        // on each call.
        if (_animator.State == EnemyBuilder.MoveState)
        {
            _animator.Play(EnemyBuilder.IdleState);
        }
    }
}
