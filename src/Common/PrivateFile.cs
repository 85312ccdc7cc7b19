using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ringhold;

/// <summary>
/// How the game treats the files of a profile: away from other users, never through a link or a pipe that stands in
/// their place, and never over what it set aside. The engine and the services both keep files there and cannot reach
/// each other, so each compiles its own copy of this class.
/// </summary>
internal static class PrivateFile
{
    private const UnixFileMode UserAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>What can stand at the name of one of the profile's files.</summary>
    public enum Kind
    {
        Nothing,

        /// <summary>A plain file, the only kind that the game reads or writes.</summary>
        File,

        Folder,

        /// <summary>A symbolic link, wherever it leads, or if it leads nowhere.</summary>
        Link,

        /// <summary>A named pipe, a socket or a device, which the game would wait on for ever.</summary>
        Pipe,
    }

    /// <summary>Looks at what stands at a path without following a link, and without waiting on a pipe.</summary>
    public static Kind KindOf(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            return Kind.Link;
        }

        if (Directory.Exists(path))
        {
            return Kind.Folder;
        }

        // A pipe, a socket or a device holds nothing, so what holds something is a plain file and is not opened.
        return !entry.Exists ? Kind.Nothing : entry.Length == 0 && IsPipe(path) ? Kind.Pipe : Kind.File;
    }

    /// <summary>What a kind that is not a plain file is, in words for a player.</summary>
    public static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Link => "a link",
        Kind.Pipe => "a named pipe or a device",
        Kind.File => "a file",
        _ => "nothing",
    };

    /// <summary>Opens a file that is created readable by the user alone, whatever the folder's mode.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            // On Windows the file takes the rights of the user's own folder.
            options.UnixCreateMode = UserAlone;
        }

        return new FileStream(path, options);
    }

    /// <summary>
    /// Makes a file that is new, for writing before it is moved into its place. A file, link or pipe that already
    /// stands at its name, which a killed game or another user may have left, is removed, never opened or followed.
    /// </summary>
    /// <exception cref="IOException">Something is still, or again, in its way.</exception>
    public static FileStream CreateNew(string path)
    {
        if (KindOf(path) is Kind.File or Kind.Link or Kind.Pipe)
        {
            File.Delete(path);
        }

        return Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>
    /// Takes the rights of other users from a file that an older version made. Only a plain file of the user's own
    /// is changed: a link may point at what is not the game's, and the rights are only ever narrowed.
    /// </summary>
    public static void Tighten(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.LinkTarget is null && (file.UnixFileMode & Others) != 0)
            {
                file.UnixFileMode &= ~Others;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another user's file keeps its mode; the game only reads and writes it.
        }
    }

    /// <summary>
    /// Moves what stands in a file's place to "NAME.damaged", or "NAME.damaged.2" and so on when that is taken, so
    /// that no earlier copy is ever replaced. A link is moved itself, not what it leads to.
    /// </summary>
    /// <returns>Where it was put.</returns>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
        {
            aside = $"{path}.damaged.{copy}";
        }

        if (KindOf(path) == Kind.Folder)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside, overwrite: false);
        }

        return aside;
    }

    /// <summary>Deletes a file that the game made in vain, if it can: one that is left takes little room.</summary>
    public static void DeleteIfAble(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever went wrong before matters more.
        }
    }

    /// <summary>
    /// Opening a named pipe waits until something opens its other end, so it is opened here without waiting, and
    /// known by what no plain file is: it cannot be read from anywhere but its start.
    /// </summary>
    private static bool IsPipe(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows keeps its named pipes apart from the files of a folder.
            return false;
        }

        var descriptor = Native.Open(path, OperatingSystem.IsLinux() ? Native.LinuxNoWait : Native.BsdNoWait);
        if (descriptor < 0)
        {
            // What cannot be opened here cannot be waited on either: opening it again says what is wrong.
            return false;
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        using var file = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return !file.CanSeek;
    }

    private static class Native
    {
        /// <summary>O_NONBLOCK on Linux.</summary>
        public const int LinuxNoWait = 0x800;

        /// <summary>O_NONBLOCK on macOS and the BSDs.</summary>
        public const int BsdNoWait = 0x4;

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
