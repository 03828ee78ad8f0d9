/*
 * Holds the ten colours of one aquarium look, read from data under the short JSON names given
 * here. Each colour is required, so an entry that leaves one out fails to load instead of falling
 * back to a default.
 */
using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>The tints of an aquarium's water, sand, light and bubbles.</summary>
public sealed class ColourScheme : DataObject
{
    [DataId(typeof(ColourScheme))]
    public const string Default = "default";

    /// <summary>
    /// A scheme has no name of its own in the data, so changing the id changes this as well.
    /// </summary>
    public string Name => Id;

    [JsonPropertyName("water")]
    public required Color FishTankWaterBack { get; init; }

    [JsonPropertyName("waterSide")]
    public required Color FishTankWaterSide { get; init; }

    [JsonPropertyName("sand")]
    public required Color FishTankSandBase { get; init; }

    [JsonPropertyName("sandSide")]
    public required Color FishTankSandSide { get; init; }

    [JsonPropertyName("sandLight")]
    public required Color FishTankSandBaseWaterReflections { get; init; }

    [JsonPropertyName("sandSideLight")]
    public required Color FishTankSandSideWaterReflections { get; init; }

    [JsonPropertyName("surface")]
    public required Color FishTankTopWaterReflections { get; init; }

    [JsonPropertyName("sandEdge")]
    public required Color FishTankSandEdge { get; init; }

    [JsonPropertyName("bubblesFrom")]
    public required Color ParticleMinColor { get; init; }

    [JsonPropertyName("bubblesTo")]
    public required Color ParticleMaxColor { get; init; }
}
