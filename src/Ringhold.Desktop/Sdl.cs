/*
 * Binds the SDL functions that the window, the mouse and the clipboard need, with the constants
 * and the event layout to read mouse events. The static constructor runs before the first of these
 * calls and directs the name "SDL2" to the platform's own library file.
 */
using System.Runtime.InteropServices;

namespace Ringhold.Desktop;

/// <summary>The few calls of the window library beneath MonoGame that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const byte LeftButton = 1;

    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Gives 0 for other names, which leaves them to the runtime's usual search. An assembly
        // accepts one resolver, and a second registration throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0);
    }

    /// <summary>
    /// Native code holds just a pointer to the delegate, so the caller must keep the delegate
    /// referenced while it is registered, as MouseFinger does in a field.
    /// </summary>
    public delegate int EventWatch(nint userData, in Event sdlEvent);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(nint watch, nint userData);

    /// <summary>
    /// Finds the watch by the same pointer and user data that it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(nint watch, nint userData);

    /// <summary>
    /// A hint that concerns the video driver or the window must be set before the window is
    /// created, as GameView.Open does.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must outlive it. The
    /// masks say which bits of a pixel hold each colour: red 0xff is the lowest byte.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Needs a current OpenGL context. The address becomes callable through a delegate of the
    /// matching signature.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GlFunction(string name);

    /// <summary>The fields of the mouse events; which of them count depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public uint Type;

        /// <summary>
        /// Meaningful for button events alone; in a motion event this byte belongs to the state of
        /// the buttons.
        /// </summary>
        [FieldOffset(16)]
        public byte Button;

        /// <summary>
        /// Window coordinates in motion and button events. A wheel event keeps other values at
        /// these offsets, so check Type first.
        /// </summary>
        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        /// <summary>
        /// Vertical scrolling in a wheel event, with fractions from fine-grained devices;
        /// MouseFinger sums it until the next frame takes it.
        /// </summary>
        [FieldOffset(32)]
        public float WheelNotches;
    }
}
