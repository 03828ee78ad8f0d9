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

    internal void Check(DataCheck check, string field)
    {
        foreach (var skin in SkinEntries.Prepend(Skin))
            check.HasSkin(SkeletonDataAsset, skin, field);
        foreach (var animation in new[] { "IDLE", "WALKING", "DEAD" })
            check.HasAnimation(SkeletonDataAsset, animation, field);
    }
}
