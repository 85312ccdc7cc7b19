namespace Ringhold.Engine;

/// <summary>The screen that the game sees, whatever the window's size. Pixels count from its bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2f;

    public static Rect Bounds => new(Vector2.Zero, Size);
}
