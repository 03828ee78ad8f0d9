/*
 * Builds the JSON options with which DataReader fills an entry's fields. Each From wraps a
 * function that turns a short written form into the finished value. Fields that hold entries go
 * through References, which makes a Reference for the field's type, and that calls back into the
 * reader's Resolve.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine.Data;

/// <summary>
/// How a field names what lives elsewhere: entries, sprites, rigs and sounds by name; colours and vectors in short.
/// </summary>
internal static class DataConverters
{
    /// <summary>
    /// Copying the content options leaves the shared ones untouched, and the list below adds to
    /// their enum converter without replacing it.
    /// </summary>
    public static JsonSerializerOptions Options(Assets assets, DataReader reader) => new(ContentFolder.JsonOptions)
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new References(reader),
            new From<string, Sprite>(name => assets.Sprites.Find(name) ?? throw new FormatException($"there is no sprite '{name}'")),
            new From<string, RigData>(assets.Rigs.Get),
            new From<string, Sound>(assets.Sounds.Get),
            new From<string, Color>(Color.Parse),
            new From<float[], Vector2>(
                pair => pair is [var x, var y] ? new Vector2(x, y) : throw new FormatException("must be [x, y]")),
        },
    };

    private class From<TWritten, T>(Func<TWritten, T> convert) : Shorthand<TWritten, T>
    {
        protected override T Convert(TWritten written, JsonSerializerOptions options) => convert(written);
    }

    /// <summary>
    /// Resolve relies on the reader's note of the field being filled, so these options work only
    /// while that reader is filling entries.
    /// </summary>
    private sealed class Reference<T>(DataReader reader) : From<JsonNode, T>(written => (T)reader.Resolve(typeof(T), written))
        where T : DataObject;

    private sealed class References(DataReader reader) : JsonConverterFactory
    {
        /// <summary>
        /// IsSubclassOf is false for DataObject itself, so a field must be declared as a derived
        /// type to hold a reference.
        /// </summary>
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsSubclassOf(typeof(DataObject));

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(typeToConvert), reader)!;
    }
}
