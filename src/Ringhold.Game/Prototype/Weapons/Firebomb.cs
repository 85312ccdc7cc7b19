namespace Ringhold.Game;

/// <summary>Tumbles to where "PointFollowF" was when it was thrown, and breaks into a fire there.</summary>
public abstract class Firebomb : Component
{
    private const float Speed = 3f;

    private Vector2? Vec;

    public required Template Fire { get; init; }

    /// <summary>The name of the node whose audio source plays when it breaks.</summary>
    protected abstract string SoundNode { get; }

    protected virtual Node? FireContainer => null;

    protected override void OnUpdate()
    {
        Vec ??= Arena.Find("PointFollowF").Position;
        Node.LocalRotation += 3f;
        if (Arena.Approach(Node, Vec.Value, Speed))
        {
            Arena.Copy(Fire, Node.Position, parent: FireContainer);
            Arena.Find(SoundNode).Get<AudioSource>().Play();
            Node.Destroy();
        }
    }
}
