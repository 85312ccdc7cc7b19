/*
 * Fences the view with four colliders tagged as walls, the tag at which a Bullet hides unless it
 * pierces or may bounce off walls. They are made and fitted on the first frame; later fixed steps
 * refit them only if reScale is set and the view's size differs from the last fitted one.
 */
namespace Ringhold.Game;

/// <summary>Keeps four solid walls along the edges of its camera's view.</summary>
public sealed class CameraCollisionDetector : Component
{
    private const float Thickness = 0.1f;

    /// <summary>The walls are refitted when the view changes its size.</summary>
    public bool reScale;

    private BoxCollider[] walls = [];
    private Vector2 fittedSize;

    private Vector2 ViewSize => Node.Get<Camera>().View.Size;

    public void CreateCameraBoundaryCollider()
    {
        // Repeated calls do nothing, so only one set of walls exists.
        if (walls.Length == 0)
        {
            walls = [Wall("TopBound"), Wall("BotBound"), Wall("LeftBound"), Wall("RightBound")];
            Fit();
        }
    }

    protected override void OnFirstFrame() => CreateCameraBoundaryCollider();

    protected override void OnFixedStep()
    {
        if (reScale && ViewSize != fittedSize)
        {
            Fit();
        }
    }

    private static BoxCollider Wall(string name) =>
        new Node(name) { Tag = Tags.Wall, Layer = Layers.CameraBound }.Spawn().Add(new BoxCollider(1f, 1f));

    private void Fit()
    {
        fittedSize = ViewSize;
        // Zip pairs by position, so this order must match that of the walls.
        Vector2[] sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
        foreach (var (wall, side) in walls.Zip(sides))
        {
            // A 16 by 9 view gives a top wall of 16 by 0.1, centred at (0, 4.5).
            wall.Size = side.X == 0f ? fittedSize with { Y = Thickness } : fittedSize with { X = Thickness };
            wall.Node.Position = side * fittedSize / 2f;
        }
    }
}
