using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>How a mob looks: its family's rig and the skins it wears.</summary>
public sealed record SpineData
{
    [JsonPropertyName("rig")]
    public required RigData SkeletonDataAsset { get; init; }

    public required string Skin { get; init; }

    /// <summary>Composes the look from <see cref="SkinEntries"/>.</summary>
    public bool HasSpineSkinApplicator { get; init; }

    public IReadOnlyList<string> SkinEntries { get; init; } = [];

    /// <summary>None for a rig that is not a mob's.</summary>
    [JsonIgnore]
    public string? Family => SkeletonDataAsset.Name switch
    {
        "mobs/davadus" => "Davadu",
        "mobs/zombaes" => "Zombae",
        "mobs/pirates" => "Pirate",
        "mobs/labbies" => "Labbie",
        "mobs/hollow-knighties" => "Hollow Knighty",
        "mobs/holy-knighties" => "Holy Knighty",
        "mobs/npcs" => "NPC",
        "mobs/ninjas" => "Ninja",
        "mobs/samurais" => "Samurais",
        _ => null,
    };

    internal void Check(DataCheck check, string field)
    {
        check.That(Family is not null, field, $"'{SkeletonDataAsset}' is not the rig of a family");
        foreach (var skin in SkinEntries.Prepend(Skin))
            check.HasSkin(SkeletonDataAsset, skin, field);
        foreach (var animation in new[] { "IDLE", "WALKING", "DEAD" })
            check.HasAnimation(SkeletonDataAsset, animation, field);
    }
}
