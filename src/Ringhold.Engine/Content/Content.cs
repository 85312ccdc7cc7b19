using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Engine;

/// <summary>A record read from the data folder that checks or completes itself once it has been read.</summary>
public interface IValidated
{
    /// <summary>Throws <see cref="InvalidDataException"/> to refuse the file.</summary>
    void OnValidate();
}

/// <summary>
/// Reads the data folder. Paths are given below it, without ".json". Every call reads afresh, so nothing that a run
/// changes in a record can leak into the file's next reader. Sprites and sounds are written as their names, colours as
/// "#rrggbb", vectors as [x, y] and enumerations by name; a field that the record lacks is an error.
/// </summary>
public static class Content
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new SpriteConverter(),
            new AudioClipConverter(),
            new ColorConverter(),
            new VectorConverter(),
            new NamedEnumConverter(),
        },
    };

    public static string DataDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "data");

    public static string ArtDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "art");

    public static bool Exists(string path) => File.Exists(FileOf(path));

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(FileOf(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"data/{path}.json", exception.Message);
        }
    }

    public static T Load<T>(string path) => Parse<T>(ReadText(path), $"data/{path}.json");

    /// <summary>Every file of a folder, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) => [.. List(folder).Select(Load<T>)];

    /// <summary>The paths of a folder's files, in the order of their names.</summary>
    public static List<string> List(string folder)
    {
        var directory = Path.Combine(DataDirectory, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*.json") : [];
        return [.. files.Select(f => $"{folder}/{Path.GetFileNameWithoutExtension(f)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>Reads text in the data folder's format; <paramref name="source"/> names it in errors.</summary>
    public static T Parse<T>(string json, string source)
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(json, Format) ?? throw new InvalidDataException("It is empty.");
            (value as IValidated)?.OnValidate();
            return value;
        }
        catch (JsonException exception)
        {
            throw new ContentException(source, $"at {exception.Path}: {exception.Message}");
        }
        catch (InvalidDataException exception)
        {
            throw new ContentException(source, exception.Message);
        }
    }

    private static string FileOf(string path) => Path.Combine(DataDirectory, path + ".json");
}
