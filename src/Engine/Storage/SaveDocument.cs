/*
 * Keeps each member of a JSON object as its own UTF-8 text. Parse splits a file into members, Get
 * and Set convert one record at a time, and ToBytes joins the texts again without reading them.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Engine.Storage;

/// <summary>A JSON object held as the text of each member, so that changing one record serialises only that one.</summary>
internal sealed class SaveDocument
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Ordinal order makes the output of ToBytes independent of the order in which keys were set.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> records = new(StringComparer.Ordinal);

    public bool IsEmpty => records.Count == 0;

    /// <exception cref="JsonException">The text is not one JSON object.</exception>
    public static SaveDocument Parse(ReadOnlyMemory<byte> text)
    {
        using var json = JsonDocument.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object || !System.Text.Unicode.Utf8.IsValid(text.Span))
            throw new JsonException("A save is a JSON object in UTF-8.");

        var document = new SaveDocument();
        // The raw text lies in memory that the JsonDocument gives up on return, hence the copy. Of
        // members with the same name, the last wins.
        foreach (var member in json.RootElement.EnumerateObject())
            document.records[member.Name] = JsonMarshal.GetRawUtf8Value(member.Value).ToArray();
        return document;
    }

    public bool Has(string key) => records.ContainsKey(key);

    public T? Get<T>(string key) => JsonSerializer.Deserialize<T>(records[key], Json);

    /// <returns>Whether the document changed.</returns>
    public bool Set<T>(string key, T record)
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(record, Json);
        // Compares text, not values: a double held as 1.0 is written as 1, so setting the same
        // number counts as a change.
        var same = records.TryGetValue(key, out var old) && text.AsSpan().SequenceEqual(old);
        records[key] = text;
        return !same;
    }

    public bool Remove(string key) => records.Remove(key);

    public byte[] ToBytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, text) in records)
            {
                writer.WritePropertyName(key);
                // Each text came from the parser or the serialiser, so it is already valid JSON.
                writer.WriteRawValue(text, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }
}
