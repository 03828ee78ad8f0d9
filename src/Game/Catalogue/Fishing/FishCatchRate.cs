/*
 * Reads a fish and its relative weight from one string by splitting it at " @" and looking the
 * fish up by name.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>A fish and its relative chance, written <c>"FishPondPerch @90"</c>.</summary>
[JsonConverter(typeof(Reader))]
public sealed record FishCatchRate(FishItemObject Fish, int Weight)
{
    private sealed class Reader : Shorthand<string, FishCatchRate>
    {
        /// <summary>
        /// Exactly two pieces must result, and NumberStyles.None takes digits only, so
        /// "FishPondPerch @-5" throws.
        /// </summary>
        protected override FishCatchRate Convert(string written, JsonSerializerOptions options) =>
            written.Split(" @") is [var fish, var weight]
                ? new(Named<FishItemObject>(fish, options), int.Parse(weight, NumberStyles.None, CultureInfo.InvariantCulture))
                : throw new FormatException($"'{written}' must read like 'FishPondPerch @90'");
    }
}
