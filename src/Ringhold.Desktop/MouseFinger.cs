using System.Runtime.InteropServices;
using Viewport = Ringhold.Raster.Viewport;

namespace Ringhold.Desktop;

/// <summary>
/// The mouse as the game's finger. It listens to events instead of polling, and gives every press and every release a
/// frame of its own, so that a click shorter than a frame still arrives, and at the place where it was made.
/// </summary>
internal sealed class MouseFinger : IDisposable
{
    private readonly Queue<PointerState> edges = new();
    private readonly Sdl.EventWatch watch;
    private PointerState latest;
    private float scroll;

    public MouseFinger()
    {
        watch = OnEvent;
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);
    }

    /// <summary>The state for the next frame.</summary>
    public PointerState Take(Viewport viewport)
    {
        var state = edges.TryDequeue(out var edge) ? edge : latest;
        state = new PointerState(viewport.WindowToScreen(state.Position), state.IsDown, scroll);
        scroll = 0f;
        return state;
    }

    public void Dispose() => Sdl.RemoveEventWatch(Marshal.GetFunctionPointerForDelegate(watch), 0);

    private int OnEvent(nint userData, in Sdl.Event mouse)
    {
        switch (mouse.Type)
        {
            case Sdl.MouseMotion:
                latest = latest with { Position = new Vector2(mouse.X, mouse.Y) };
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp when mouse.Button == Sdl.LeftButton:
                latest = new PointerState(new Vector2(mouse.X, mouse.Y), mouse.Type == Sdl.MouseButtonDown);
                edges.Enqueue(latest);
                break;
            case Sdl.MouseWheel:
                scroll += mouse.WheelNotches;
                break;
        }

        return 0;
    }
}
