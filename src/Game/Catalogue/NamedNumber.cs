using System.Globalization;
using System.Text.Json;

namespace ZOreraveva;

/// <summary>Reads a record of a kind and a number from a text such as <c>"Damage 12.5"</c>.</summary>
internal sealed class NamedNumber<TKind, T> : Shorthand<string, T>
    where TKind : struct, Enum
{
    protected override T Convert(string written, JsonSerializerOptions options) =>
        written.Split(' ') is [var name, var number] && Enum.TryParse<TKind>(name, out var kind)
            ? (T)Activator.CreateInstance(typeof(T), kind, float.Parse(number, CultureInfo.InvariantCulture))!
            : throw new FormatException($"'{written}' must be one of {string.Join(", ", Enum.GetNames<TKind>())} and a number");
}
