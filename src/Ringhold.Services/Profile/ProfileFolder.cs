namespace Ringhold.Services;

/// <summary>
/// What the opening of a profile found in its folder and what it made there, so that a profile that is refused is
/// left as it was found: the folders, the database and its side files that it made are removed, and a lock that it
/// set aside is put back. Only empty folders are removed, so that another copy that is opening the same new profile
/// keeps what it has made.
/// </summary>
internal sealed class ProfileFolder
{
    private const UnixFileMode UserAlone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string directory;
    private readonly string? existing;
    private readonly string[] missingFiles;
    private readonly string index;
    private (string Path, string Aside, PrivateFile.Kind Kind)? lockAside;

    public ProfileFolder(string directory, string database)
    {
        this.directory = Path.GetFullPath(directory);
        existing = NearestExisting(this.directory);
        index = database + "-shm";
        string[] files = [database, database + "-wal", index, database + "-journal"];
        missingFiles = [.. files.Where(file => PrivateFile.KindOf(file) == PrivateFile.Kind.Nothing)];
    }

    /// <summary>The path itself or the nearest of its folders that exists, if any does.</summary>
    public static string? NearestExisting(string path)
    {
        for (string? place = Path.GetFullPath(path); place is not null; place = Path.GetDirectoryName(place))
        {
            if (Path.Exists(place))
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>Makes the folder, and those above it that are missing, open to the user alone.</summary>
    public void Make()
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
        }
        else
        {
            Directory.CreateDirectory(directory, UserAlone);
        }
    }

    /// <summary>Moves a link or a pipe out of the lock's place, which only a plain file can take.</summary>
    public void SetAsideLock(string path)
    {
        var kind = PrivateFile.KindOf(path);
        if (kind is PrivateFile.Kind.Link or PrivateFile.Kind.Pipe)
        {
            lockAside = (path, PrivateFile.SetAside(path), kind);
        }
    }

    /// <summary>Says in the log what was set aside, once the profile has been taken.</summary>
    public void Report(Action<string> warn)
    {
        if (lockAside is var (path, aside, kind))
        {
            warn($"{path} was {PrivateFile.Describe(kind)}, not the game's lock, and was set aside as {aside}.");
        }
    }

    /// <summary>
    /// Removes the database's files that the opening made. Only while the lock is held: another copy of the game may
    /// make them as soon as it is let go.
    /// </summary>
    public void RemoveMadeFiles()
    {
        foreach (var file in missingFiles)
        {
            PrivateFile.DeleteIfAble(file);
        }
    }

    /// <summary>
    /// Removes the -shm through which the look at a profile that was cut off read its -wal, if there was none before.
    /// The session holds the database alone and keeps the -wal's index in memory; no other copy can be reading it,
    /// since the lock is held.
    /// </summary>
    public void RemoveMadeIndex()
    {
        if (missingFiles.Contains(index))
        {
            PrivateFile.DeleteIfAble(index);
        }
    }

    /// <summary>Puts back a lock that was set aside and removes the folders that were made, as far as it can.</summary>
    public void PutBack()
    {
        if (lockAside is var (path, aside, _))
        {
            try
            {
                File.Move(aside, path, overwrite: false);
                lockAside = null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // It stays beside the folder's other files, under the name that it was given.
            }
        }

        for (var place = directory; place != existing && place is not null; place = Path.GetDirectoryName(place))
        {
            try
            {
                Directory.Delete(place);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Something else has been put there meanwhile, and it stays.
                break;
            }
        }
    }
}
