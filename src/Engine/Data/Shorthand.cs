using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Engine.Data;

/// <summary>
/// Reads a <typeparamref name="T"/> from a shorter written form. Name a subclass in a <see cref="JsonConverterAttribute"/>.
/// </summary>
public abstract class Shorthand<TWritten, T> : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)!, options);
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ContentException)
        {
            // Only a fresh JsonException learns where in the field it happened.
            throw new JsonException(error.Message, error);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");

    /// <summary>The entry, sprite, rig or sound that a piece of the written form names.</summary>
    protected static TNamed Named<TNamed>(string name, JsonSerializerOptions options) =>
        JsonSerializer.SerializeToElement(name).Deserialize<TNamed>(options)!;

    /// <exception cref="FormatException">The form is wrong; the message says how.</exception>
    protected abstract T Convert(TWritten written, JsonSerializerOptions options);
}
