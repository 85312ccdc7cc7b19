namespace Ringhold.Game;

/// <summary>Swings a pair of maces without rest.</summary>
public sealed class SpinnerGun : Component
{
    protected override void OnFixedStep() => Node.LocalRotation = Maths.Repeat(Node.LocalRotation - 5.2f, 360f);
}
