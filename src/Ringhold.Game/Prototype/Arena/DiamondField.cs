namespace Ringhold.Game;

/// <summary>A zone in which the drones' bolts leave diamonds instead of hunting.</summary>
public sealed class DiamondField : Component
{
    protected override void OnTriggerEnter(Collider other) =>
        GameManager.Instance.DiamondBolt |= other.Tag == Tags.Player;

    protected override void OnTriggerExit(Collider other) =>
        GameManager.Instance.DiamondBolt &= other.Tag != Tags.Player;

    protected override void OnDeactivate() => GameManager.Instance.DiamondBolt = false;
}
