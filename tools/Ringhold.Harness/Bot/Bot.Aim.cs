namespace Ringhold.Harness;

// Aiming: the finger stays down and circles the core.
public sealed partial class Bot
{
    /// <summary>Pixels from the core at which the finger circles.</summary>
    private const float Reach = 260f;

    private const float TurretSpacing = 120f;

    private PhysicsBasedRotation? turntable;
    private EnemyManager? target;
    private float nextLook;

    /// <summary>The finger's angle around the core, while it is down.</summary>
    private float? finger;

    /// <summary>Pixels that the finger moves in a frame at most.</summary>
    private float FingerSpeed => IsClumsy ? 4f : 14f;

    /// <summary>Seconds that it takes to notice a new threat.</summary>
    private float Reaction => IsClumsy ? 1.5f : 0.35f;

    private static EnemyManager? WorstThreat() => EnemyManager.enemiesOnScreen
        .Where(enemy => enemy.collider2D.Enabled && Camera.Main.View.Contains(enemy.position))
        .MinBy(enemy => enemy.position.Length() - (enemy.enemyType == EnemyType.Boss ? 5f : 0f));

    private static bool Hurts(WeaponSystem gun) => gun is { isTurret: true, Node.Active: true, damage: > 0 }
        && gun.singleBulletObject is not { damage: <= 0 };

    private void Aim()
    {
        // A card that the aiming finger has caught follows it about, and the turrets stand still.
        if (finger is not null && ActionCardSystem.instance.RedArrow.Active)
        {
            LetGo();
            rig.Step();
            return;
        }

        turntable ??= rig.Find<PhysicsBasedRotation>();
        if (Time.Now >= nextLook)
        {
            (target, nextLook) = (WorstThreat(), Time.Now + Reaction);
        }

        var pixels = 0f;
        if (finger is not null && target is { IsRunning: true })
        {
            // Whichever turret that hurts is nearest takes the target: a pulse that only slows never kills a boss.
            var bearing = target.position.Degrees();
            var nearest = Maths.Repeat(bearing - turntable.Node.Rotation + TurretSpacing / 2f, TurretSpacing)
                - TurretSpacing / 2f;
            var turn = Search.All<WeaponSystem>().Where(gun => Hurts(gun) && gun.targetToTrack is not null)
                .Select(gun => Maths.DeltaAngle((gun.targetToTrack!.Position - gun.Node.Position).Degrees(), bearing))
                .DefaultIfEmpty(nearest)
                .MinBy(Math.Abs);
            pixels = Math.Clamp(turn / turntable.smoothTime * 0.3f, -FingerSpeed, FingerSpeed);
        }

        var core = Camera.Main.WorldToScreen(Vector2.Zero);
        finger = (finger ?? FirstTouch(core)) + pixels / Reach * Maths.RadiansToDegrees;
        rig.Host.Press(core + Maths.Direction(finger.Value) * Reach);
    }

    /// <summary>
    /// Where the finger goes down. With the camera dragged away, the core may lie under the display; and a card that
    /// is flying into the hand would be picked up instead of the turrets, and held for good. A person avoids both.
    /// </summary>
    private static float FirstTouch(Vector2 core)
    {
        float[] sides = core.Y > Screen.Center.Y + 1f ? [-90f, 90f, 0f, 180f] : [90f, -90f, 0f, 180f];
        return sides.FirstOrDefault(
            side => Canvases.ControlAt(core + Maths.Direction(side) * Reach) is not DragArea, sides[0]);
    }

    public void LetGo()
    {
        if (finger is not null)
        {
            finger = null;
            rig.Host.Release();
        }
    }
}
