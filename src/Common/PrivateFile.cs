namespace Ringhold;

/// <summary>
/// How the game treats the files of a profile: away from other users, and never over what it set aside. The engine
/// and the services both keep files there and cannot reach each other, so each compiles its own copy of this class.
/// </summary>
internal static class PrivateFile
{
    private const UnixFileMode UserAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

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
    /// that no earlier copy is ever replaced.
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

        if (Directory.Exists(path))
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
}
