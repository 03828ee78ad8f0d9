/*
 * Lets one JSON field hold either a plain value or the name of a blackboard variable. The factory
 * makes a converter for each T, which tells the two apart by a leading $ and leaves plain values
 * to the serializer. Read makes the choice at run time, so a bound setting follows the variable as
 * it changes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessaloom.Kit.Behaviour;

/// <summary>
/// A task's setting: a value written in the graph, or, written as <c>"$name"</c>, whatever the graph's variable of that name
/// holds when the task reads it.
/// </summary>
[JsonConverter(typeof(BbConverterFactory))]
public readonly record struct Bb<T>(T Value, string? Variable = null)
{
    public static implicit operator Bb<T>(T value) => new(value);

    public T Read(Blackboard board) => Variable is null ? Value : board.Get<T>(Variable);
}

internal sealed class BbConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(Bb<>);

    /// <summary>
    /// A converter must be closed over the setting's own type, so Bb&lt;float&gt; gets a
    /// BbConverter&lt;float&gt;.
    /// </summary>
    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(BbConverter<>).MakeGenericType(typeToConvert.GetGenericArguments()))!;

    private sealed class BbConverter<T> : JsonConverter<Bb<T>>
    {
        public override Bb<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // "$target" becomes the variable "target" with a default Value. This holds for text
            // settings too, so a literal text cannot begin with $.
            if (reader.TokenType == JsonTokenType.String && reader.GetString() is ['$', .. var name])
                return new Bb<T>(default!, name);
            return new Bb<T>(JsonSerializer.Deserialize<T>(ref reader, options)!);
        }

        public override void Write(Utf8JsonWriter writer, Bb<T> value, JsonSerializerOptions options)
        {
            // The variable goes first, because a bound setting's Value is only a default.
            if (value.Variable is { } name)
                writer.WriteStringValue($"${name}");
            else if (value.Value is null)
                writer.WriteNullValue();
            else
                JsonSerializer.Serialize(writer, value.Value, options);
        }
    }
}
