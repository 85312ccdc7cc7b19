using System.Runtime.ExceptionServices;

namespace Ringhold.Engine;

/// <summary>
/// Drives a world without a window, as fast as it will go, with a pointer that code moves. An exception that the world
/// reports is thrown again at the end of its frame.
/// </summary>
public sealed class HeadlessHost
{
    private PointerState pointer;
    private Exception? fault;

    public HeadlessHost(World world)
    {
        World = world;
        world.Faulted += exception => fault ??= exception;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public World World { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Tick(pointer);
            pointer = pointer with { Scroll = 0f };
            FrameEnded?.Invoke();
            ThrowIfFaulted();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Time.FrameDelta));

    /// <summary>Steps until the condition holds; false if it still does not after that many seconds.</summary>
    public bool WaitUntil(Func<bool> condition, float timeout = 30f)
    {
        for (var frame = 0; frame * Time.FrameDelta < timeout && !condition(); frame++)
        {
            Step();
        }

        return condition();
    }

    /// <summary>Puts the finger down on a screen point, or moves it there, for one frame.</summary>
    public void Press(Vector2 point)
    {
        pointer = new PointerState(point, IsDown: true);
        Step();
    }

    public void Release()
    {
        pointer = pointer with { IsDown = false };
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        for (var i = 0; i <= frames; i++)
        {
            Press(Vector2.Lerp(from, to, i / (float)frames));
        }

        Release();
    }

    /// <summary>Turns the wheel over a screen point; positive notches scroll up.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        pointer = new PointerState(point, IsDown: false, notches);
        Step();
    }

    public void ThrowIfFaulted()
    {
        if (fault is { } exception)
        {
            fault = null;
            ExceptionDispatchInfo.Throw(exception);
        }
    }
}
