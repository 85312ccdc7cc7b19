namespace Ringhold.Game;

/// <summary>A brick wall that is shoved off once and crumbles after three seconds.</summary>
public sealed class brickManager : Component
{
    public required int ForceAdd { get; init; }

    protected override void OnFirstFrame()
    {
        Node.Get<Body>().AddForce(Node.Up * ForceAdd);
        After(3f, Node.Destroy);
    }
}
