using System.Text.Json;

namespace Ringhold.Engine;

/// <summary>The file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceStore(string? path)
{
    private const int FramesBetweenSaves = 60;

    // Far more than the game's settings ever take; a larger file is not theirs, and reading it could exhaust memory.
    private const long LargestFile = 1 << 20;

    private readonly Dictionary<string, string> values = Read(path);
    private bool changed;

    /// <summary>Why the last save failed, if it did: the same failure is logged once, not at every try.</summary>
    private string? failure;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string? value)
    {
        changed |= Get(key) != value;
        if (value is null)
        {
            values.Remove(key);
        }
        else
        {
            values[key] = value;
        }
    }

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    public void SaveIfDue(long frame)
    {
        if (frame % FramesBetweenSaves == 0)
        {
            Save();
        }
    }

    public void Save()
    {
        if (!changed || path is null)
        {
            return;
        }

        var next = path + ".new";
        try
        {
            // Written beside the file and moved over it, so that a killed game leaves the old or the new one whole.
            // The move replaces whatever stands at the name, a link included, by the game's own plain file.
            using (var file = PrivateFile.CreateNew(next))
            {
                JsonSerializer.Serialize(file, values);
            }

            File.Move(next, path, overwrite: true);
            changed = false;
            failure = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            PrivateFile.DeleteIfAble(next);
            if (exception.Message != failure)
            {
                failure = exception.Message;
                Log.Warning($"The preferences could not be saved: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// What cannot be the preferences (a folder, a link, a pipe, a huge file, one that cannot be read, or not their
    /// JSON) is set aside.
    /// </summary>
    private static Dictionary<string, string> Read(string? path)
    {
        var kind = path is null ? PrivateFile.Kind.Nothing : PrivateFile.KindOf(path);
        if (path is null || kind == PrivateFile.Kind.Nothing)
        {
            return [];
        }

        try
        {
            if (kind != PrivateFile.Kind.File || new FileInfo(path).Length > LargestFile)
            {
                throw new InvalidDataException();
            }

            PrivateFile.Tighten(path);
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception exception) when (exception
            is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            SetAside(path);
            return [];
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            var aside = PrivateFile.SetAside(path);
            Log.Warning($"The preferences in {path} cannot be read and were set aside as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It stays in the way, and the first save that fails over it says so in the log.
        }
    }
}
