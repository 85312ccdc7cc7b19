namespace Ringhold.Game;

/// <summary>A bullet that stays on its gun: it never flies or expires, and only the gun places it.</summary>
public class AttachedBullet : FakeBullet
{
    /// <summary>Seconds between two ticks of lingering damage.</summary>
    protected const float Tick = 0.2f;

    protected override void OnFixedStep()
    {
    }

    protected override void OnLeaveView()
    {
    }
}
