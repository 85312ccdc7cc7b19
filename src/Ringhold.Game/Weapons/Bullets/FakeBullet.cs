namespace Ringhold.Game;

/// <summary>A bullet that nothing sets up when it is shown or restores when it is hidden.</summary>
public class FakeBullet : Bullet
{
    protected override void OnActivate()
    {
    }

    protected override void OnDeactivate()
    {
    }

    protected override void OnCollisionEnter(Collision hit)
    {
    }
}
