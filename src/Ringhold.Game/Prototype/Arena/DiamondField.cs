namespace Ringhold.Game;

/// <summary>A zone in which the drones' bolts leave diamonds instead of hunting.</summary>
public sealed class DiamondField : Component
{
    protected override void OnTriggerEnter(Collider other) => Cross(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Cross(other, inside: false);

    protected override void OnDeactivate() => GameManager.Instance.DiamondBolt = false;

    private static void Cross(Collider other, bool inside)
    {
        if (other.Tag == Tags.Player)
        {
            GameManager.Instance.DiamondBolt = inside;
        }
    }
}
