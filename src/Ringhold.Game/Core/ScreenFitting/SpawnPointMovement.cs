namespace Ringhold.Game;

/// <summary>Keeps the spawn points below its node in their places at the edges of the view.</summary>
public sealed class SpawnPointMovement : Component
{
    private Node[] spawnPointObjects = [];
    private Vector2[] initialSpawnPoints = [];

    public static SpawnPointMovement instance { get; private set; } = null!;

    public required Camera orthoCamera { get; set; }

    /// <summary>Half the width of the view that the points were laid out for, in world units.</summary>
    public float OriginalhalfScreenWidth { get; init; } = 7.5f;

    public float OriginalhalfScreenHeight { get; init; } = 15f;

    /// <summary>A factor on the view's size.</summary>
    public float testmodifier { get; init; } = 1f;

    public float NEWhalfScreenWidth => orthoCamera.HalfWidth * testmodifier;

    public float NEWhalfScreenHeight => orthoCamera.HalfHeight * testmodifier;

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    protected override void OnFirstFrame()
    {
        spawnPointObjects = [.. Node.Tree().Skip(1)];
        initialSpawnPoints = [.. spawnPointObjects.Select(point => point.Position)];
    }

    protected override void OnUpdate()
    {
        var (camera, shift) = (orthoCamera.Node.Position, orthoCamera.Node.LocalPosition);
        var side = new Vector2(camera.X >= 0f ? 1f : -1f, camera.Y >= 0f ? 1f : -1f);
        var stretch = new Vector2(
            NEWhalfScreenWidth / OriginalhalfScreenWidth, NEWhalfScreenHeight / OriginalhalfScreenHeight);
        for (var i = 0; i < spawnPointObjects.Length; i++)
        {
            spawnPointObjects[i].Position = (initialSpawnPoints[i] * stretch + new Vector2(shift.X, 0f)) * side + shift;
        }
    }
}
