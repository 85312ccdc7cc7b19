namespace Ringhold.Engine;

/// <summary>An upright orthographic view, centred on its node. The camera activated last is the main one.</summary>
public sealed class Camera : Component
{
    public static Camera Main => World.Current.MainCamera ?? throw new InvalidOperationException("No camera is on.");

    public static bool IsOn => World.Current.MainCamera is not null;

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 15f;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    public Color Background { get; set; } = Color.Black;

    /// <summary>World units by which the picture is displaced, for shakes. The game's view does not move.</summary>
    public Vector2 Jolt { get; set; }

    /// <summary>The visible part of the world.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(HalfWidth, HalfHeight) * 2f);

    /// <summary>Screen pixels per world unit.</summary>
    public float Zoom => Screen.Height / (2f * HalfHeight);

    internal Matrix3x2 PictureTransform =>
        Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(WorldToScreen(-Jolt));

    public Vector2 WorldToScreen(Vector2 point) => Screen.Center + (point - Node.Position) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + (point - Screen.Center) / Zoom;

    protected override void OnActivate() => World.Current.MainCamera = this;

    protected override void OnDeactivate()
    {
        if (World.Current.MainCamera == this)
        {
            World.Current.MainCamera = Search.All<Camera>().FindLast(camera => camera.IsRunning);
        }
    }
}
