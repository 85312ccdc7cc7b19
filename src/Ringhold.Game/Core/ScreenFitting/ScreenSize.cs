namespace Ringhold.Game;

/// <summary>The size of the visible world, while the camera is centred on the origin.</summary>
public static class ScreenSize
{
    public static float GetScreenToWorldHeight => 2f * Camera.Main.View.Max.Y;

    public static float GetScreenToWorldWidth => 2f * Camera.Main.View.Max.X;
}
