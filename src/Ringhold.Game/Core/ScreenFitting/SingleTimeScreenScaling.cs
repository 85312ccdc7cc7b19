namespace Ringhold.Game;

/// <summary>Fits its sprite to the camera's view whenever it is shown.</summary>
public class SingleTimeScreenScaling : Component
{
    /// <summary>A picture this many times longer than wide keeps its shape instead of being stretched.</summary>
    private const float StripRatio = 2.2f;

    protected override void OnActivate()
    {
        var size = Node.Get<SpriteRenderer>().Sprite?.Size ?? Vector2.One;
        var stretch = Camera.Main.View.Size / size;
        Node.Position = Camera.Main.Node.Position;
        Node.LocalScale = size.Y > StripRatio * size.X ? new Vector2(stretch.X)
            : size.X > StripRatio * size.Y ? new Vector2(stretch.Y)
            : stretch;
    }
}
