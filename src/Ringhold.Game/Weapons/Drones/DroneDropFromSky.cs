namespace Ringhold.Game;

/// <summary>Drops a card's drone in from above the screen. One is added for each play, and removes itself.</summary>
public sealed class DroneDropFromSky : Component
{
    /// <summary>The pool key of the dust that the landing throws up.</summary>
    public const string LandingKey = "DroneLanding";

    private const float StartScale = 5f;

    /// <summary>The share of the remaining way that it falls in a frame.</summary>
    private const float Fall = 0.1f;
    private const float SnapDistance = 0.5f;
    private const float DustSeconds = 1f;

    private Node? droppedVfx;

    public static Vector2 targetPos => new(4f, -5f);

    protected override void OnFirstFrame() => StartRoutine(Drop());

    // Also when the drone is taken away in mid-air, or it would come back huge.
    protected override void OnDeactivate()
    {
        Node.SetScale(1f);
        droppedVfx?.Hide();
        Destroy();
    }

    private IEnumerator<Wait> Drop()
    {
        Node.Position = new Vector2(0f, SpawnPointMovement.instance.NEWhalfScreenHeight);
        for (var scale = StartScale; scale > 1f + SnapDistance; scale = float.Lerp(scale, 1f, Fall))
        {
            Node.SetScale(scale);
            Node.Position = Vector2.Lerp(Node.Position, targetPos, Fall);
            yield return Wait.Frame;
        }

        Node.SetScale(1f);
        Node.Position = targetPos;
        droppedVfx = ObjectPooler.Instance.GetPooledObject(LandingKey);
        droppedVfx?.Position = Node.Position;
        droppedVfx?.Show();
        yield return Wait.Seconds(DustSeconds);
        Node.Find<SpiralMovement>()?.StartMovement();
        Enabled = false;
    }
}
