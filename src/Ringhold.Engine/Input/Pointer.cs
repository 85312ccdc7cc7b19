namespace Ringhold.Engine;

/// <summary>What the host reports of the mouse for one frame.</summary>
/// <param name="Position">Screen pixels, from the bottom left.</param>
/// <param name="IsDown">Whether the finger is on the screen.</param>
/// <param name="Scroll">Wheel notches turned in this frame; positive is up.</param>
public readonly record struct PointerState(Vector2 Position, bool IsDown, float Scroll = 0f);

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>
/// The one finger. Inside a fixed step it tells what happened since the last step, so that a step never misses a press
/// or a release that fell into a frame without one.
/// </summary>
public static class Pointer
{
    public static TouchPhase Phase => Touch.Phase;

    /// <summary>Screen pixels, from the bottom left.</summary>
    public static Vector2 Position => Touch.Position;

    /// <summary>Pixels that the finger has moved while down.</summary>
    public static Vector2 Delta => Touch.Delta;

    public static bool WentDown => Phase == TouchPhase.Began;

    public static bool WentUp => Phase == TouchPhase.Ended;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>Wheel notches turned in this frame; positive is up.</summary>
    public static float Scroll => World.Current.Pointer.Scroll;

    private static Touch Touch => World.Current.InFixedStep ? World.Current.Pointer.Step : World.Current.Pointer.Frame;
}
