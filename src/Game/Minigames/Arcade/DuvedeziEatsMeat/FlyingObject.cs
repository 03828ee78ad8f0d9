using System.Text.Json.Serialization;
using Tessaloom.Engine.Audio;

namespace Arcade.DuvedeziEatsMeat;

public enum FlyingObjectType
{
    Unset,
    FreshMeat,
    StaleMeat,
    TheThing,
    Gold,
}

public enum ParticleFx
{
    None,
    BloodSplat,
    Boom,
}

/// <summary>Something that flies past and can be hooked. A room works on its own copy, which counts the catches.</summary>
public sealed record FlyingObject
{
    [JsonPropertyName("kind")]
    public FlyingObjectType HookableType { get; init; }

    /// <summary>Saved with the counts. "Fresh", "Stale" or "Thing" in it adds that kind's shared speech lines.</summary>
    [JsonPropertyName("id")]
    public required string ItemID { get; init; }

    [JsonPropertyName("name")]
    public string ItemName { get; init; } = "";

    [JsonPropertyName("line")]
    public string ItemDesc { get; init; } = "";

    [JsonPropertyName("sprite")]
    public Sprite? ItemSprite { get; init; }

    [JsonPropertyName("health")]
    public int HpEffect { get; init; }

    [JsonPropertyName("tickets")]
    public int TicketsEarned { get; init; }

    [JsonPropertyName("hooked")]
    public Sound? OnHookSfx { get; init; }

    [JsonPropertyName("eaten")]
    public Sound? OnCollectSfx { get; init; }

    [JsonPropertyName("burst")]
    public ParticleFx OnCollectParticleFx { get; init; }

    /// <summary>In units of the sprite, which is one wide.</summary>
    [JsonPropertyName("offset")]
    public Vector2 ColliderBoundsOffset { get; init; }

    [JsonPropertyName("size")]
    public Vector2 ColliderBoundsSize { get; init; } = Vector2.One;

    [JsonPropertyName("says")]
    public IReadOnlyList<string> PopupTalker { get; init; } = [];

    [JsonIgnore]
    public int RuntimeCollected { get; set; }

    /// <summary>How many are left to spend; only gold ore buys anything.</summary>
    [JsonIgnore]
    public int UsableValue { get; set; }
}
