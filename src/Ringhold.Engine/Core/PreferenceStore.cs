using System.Text.Json;

namespace Ringhold.Engine;

/// <summary>The file behind <see cref="Preferences"/>.</summary>
internal sealed class PreferenceStore(string? path)
{
    private const int FramesBetweenSaves = 60;

    private readonly Dictionary<string, string> values = Read(path);
    private bool changed;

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

        try
        {
            // Written beside the file and moved over it, so that a killed game leaves the old or the new one whole.
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(values));
            File.Move(path + ".new", path, overwrite: true);
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read(string? path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }
}
