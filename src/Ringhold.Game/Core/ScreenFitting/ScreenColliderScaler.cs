/*
 * Rescales its node in each late update from the main camera's half height, and logs an error
 * instead when the camera or a collider is missing.
 */
namespace Ringhold.Game;

/// <summary>Keeps its collider in proportion to the main camera's half height.</summary>
public sealed class ScreenColliderScaler : Component
{
    public float scaleFactorX { get; init; } = 0.8f;

    public float scaleFactorY { get; init; } = 0.8f;

    protected override void OnLateUpdate()
    {
        if (!Camera.IsOn)
        {
            Log.Error("Main camera not found in the scene!");
        }
        else if (Node.Find<Collider>() is null)
        {
            Log.Error($"No collider was found on {Node}.");
        }
        else
        {
            // With ScreenCollider's scaleFactorY of 2, a half height of 15 makes its unit box 30
            // high.
            Node.LocalScale = new Vector2(scaleFactorX, scaleFactorY) * Camera.Main.HalfHeight;
        }
    }
}
