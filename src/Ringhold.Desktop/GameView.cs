using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Ringhold.Raster;
using Viewport = Ringhold.Raster.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Ringhold.Desktop;

/// <summary>A resizable portrait window that shows a world between bars.</summary>
public abstract class GameView : Xna.Game
{
    private const float ShareOfDisplay = 0.88f;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    private readonly DrawList list = new(Fonts.Shared);
    private readonly GpuDevice device;
    private readonly Painter painter;

    /// <param name="fixedHeight">Pixels; without it, the window is as tall as fits the display.</param>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    protected GameView(bool waitForDisplay, int? fixedHeight = null)
    {
        var height = fixedHeight
            ?? (int)(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode.Height * ShareOfDisplay) / 16 * 16;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = WidthFor(height),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = waitForDisplay,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Ringhold";
        Window.AllowUserResizing = true;
        graphics.ApplyChanges();
        device = new GpuDevice(GraphicsDevice);
        painter = new Painter(device, inRealTime: true);
    }

    protected Viewport Viewport => Viewport.Fit(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Opens a window of some kind.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to show it.</exception>
    public static T Open<T>(Func<T> create)
        where T : GameView
    {
        // Without a display, the window library would fall back on a window that nobody can see.
        string[] displays = ["DISPLAY", "WAYLAND_DISPLAY"];
        if (OperatingSystem.IsLinux() && displays.All(d => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(d))))
        {
            throw new NoDisplayException();
        }

        if (OperatingSystem.IsLinux())
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,wayland");
        }

        // On a display with scaling, Windows would otherwise stretch and blur the picture. Sizes stay in pixels.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        try
        {
            return create();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Error($"The window could not be opened: {exception}");
            throw new NoDisplayException(exception);
        }
    }

    protected override void Initialize()
    {
        Sdl.SetWindowMinimumSize(Window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        using var icon = Pictures.Rasterise(Sprite.Named("app/icon"), IconSize, IconSize);
        var surface = Sdl.CreateSurface(
            icon.GetPixels(), IconSize, IconSize, 32, icon.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
        base.Initialize();
    }

    protected void Show(World world)
    {
        world.Draw(list);
        painter.Paint(list, Viewport);
        device.EndFrame(Window.ClientBounds.Width, Window.ClientBounds.Height);
    }

    /// <summary>Waits until the graphics card has drawn all that it was sent.</summary>
    protected static void FinishDrawing() =>
        Marshal.GetDelegateForFunctionPointer<Action>(Sdl.GlFunction("glFinish"))();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            painter.Dispose();
            device.Dispose();
        }

        base.Dispose(disposing);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
