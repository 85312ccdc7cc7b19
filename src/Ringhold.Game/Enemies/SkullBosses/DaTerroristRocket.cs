/*
 * Plant aims and shows the rocket, Release arms it, and Fly hands over to the base flight only
 * while the boss also allows attacks.
 */
namespace Ringhold.Game;

/// <summary>Waits where it was planted until its boss releases it, and then flies straight at the core.</summary>
public sealed class DaTerroristRocket : RocketProjectile
{
    private DaTerroristScript? daTerroristScript;

    public bool canFire { get; private set; }

    public void Plant(DaTerroristScript boss, Vector2 point, Vector2 core)
    {
        daTerroristScript = boss;
        target = core;
        canFire = false;
        Node.Position = point;
        // A core straight above the point gives 90 - 90 = 0, no turn.
        Node.Rotation = (core - point).Degrees() - 90f;
        Node.Show();
        trial?.Hide();
    }

    public void Release()
    {
        // The boss gestures several times per rocket, so repeat calls must not replay the sound.
        if (!canFire && IsRunning)
        {
            canFire = true;
            trial?.Show();
            AudioManager.Play("rocket", AudioType.Enemy);
        }
    }

    public override void MoveToTarget() => rb.Velocity = direction * speed;

    protected override void Fly()
    {
        if (canFire && daTerroristScript is { canAttack: true })
        {
            base.Fly();
        }
    }
}
