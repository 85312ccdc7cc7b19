namespace Ringhold.Game;

/// <summary>Slides through pictures for ever: its node carries two side by side, and jumps back after each.</summary>
public sealed class AutoScrolling : Component
{
    /// <summary>The width of a picture, in the node's own pixels.</summary>
    public const float distancetomove = 270f;

    private const float PixelsPerSecond = 250f;
    private const float PauseSeconds = 5f;

    private int currentImage = 1;
    private float pausedUntil;

    /// <summary>Two or more.</summary>
    public required IReadOnlyList<Sprite> ImagesToUse { get; init; }

    public required Image CurrentImage { get; init; }

    public required Image NextImage { get; init; }

    public bool StopScroll => Time.Now < pausedUntil;

    public void ScrolllStop() => pausedUntil = Time.Now + PauseSeconds;

    protected override void OnCreate() => (CurrentImage.Sprite, NextImage.Sprite) = (ImagesToUse[0], ImagesToUse[1]);

    protected override void OnUpdate()
    {
        if (Node.LocalPosition.X <= -distancetomove)
        {
            ScrolllStop();
            currentImage = (currentImage + 1) % ImagesToUse.Count;
            (CurrentImage.Sprite, NextImage.Sprite) = (NextImage.Sprite, ImagesToUse[currentImage]);
            Node.LocalPosition = Vector2.Zero;
        }
        else if (!StopScroll)
        {
            Node.LocalPosition -= Vector2.UnitX * PixelsPerSecond * Time.Delta;
        }
    }
}
