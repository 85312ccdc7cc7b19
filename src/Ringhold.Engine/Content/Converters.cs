/*
 * Turns JSON values into engine types while Content parses a data file. The serializer calls the
 * sealed Read of ContentConverter, which hands the whole value to the subclass as an element and
 * reports its failures as JsonException. Enumerations take another way, through a factory that
 * wraps the library's own string converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold.Engine;

/// <summary>The base of converters for the data folder, which is only ever read.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Read(JsonElement.ParseValue(ref reader));
        }
        catch (Exception exception) when (exception is ContentException or FormatException or InvalidOperationException)
        {
            // Content.Parse catches JsonException and adds the source and the JSON path, which the
            // serializer fills in. A number where a name belongs arrives here as
            // InvalidOperationException from GetString.
            throw new JsonException(exception.Message);
        }
    }

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException($"A {typeof(T).Name} is content and is never stored.");

    protected abstract T Read(JsonElement value);
}

internal sealed class SpriteConverter : ContentConverter<Sprite>
{
    protected override Sprite Read(JsonElement value) => Sprite.Named(value.GetString()!);
}

internal sealed class AudioClipConverter : ContentConverter<AudioClip>
{
    protected override AudioClip Read(JsonElement value) => AudioClip.Named(value.GetString()!);
}

internal sealed class ColorConverter : ContentConverter<Color>
{
    protected override Color Read(JsonElement value) => Color.Hex(value.GetString()!);
}

internal sealed class VectorConverter : ContentConverter<Vector2>
{
    /// <summary>
    /// A value that is no array already fails in GetArrayLength, so the message below is for arrays
    /// of the wrong length, such as [1, 2, 3].
    /// </summary>
    protected override Vector2 Read(JsonElement value) => value.GetArrayLength() == 2
        ? new Vector2(value[0].GetSingle(), value[1].GetSingle())
        : throw new FormatException("A vector is written [x, y].");
}

/// <summary>Reads enumerations by name or number, except those that bring a converter of their own.</summary>
internal sealed class NamedEnumConverter : JsonConverterFactory
{
    private readonly JsonStringEnumConverter byName = new();

    /// <summary>
    /// Converters in the options win over an attribute on the type, so such enumerations must be
    /// turned down here for their own converter to be used.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsEnum && !typeToConvert.IsDefined(typeof(JsonConverterAttribute), inherit: false);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        byName.CreateConverter(typeToConvert, options);
}
