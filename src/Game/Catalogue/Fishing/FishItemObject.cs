/*
 * Describes a fish as an item: its look, its worth and the timing-ring game that lands it. Each
 * entry is passed to the FishItem made from it, and Check tests the rig, the ring pattern and the
 * stack size. The enums limit the hits, misses and ring segments to the values listed.
 */
using System.Text.Json.Serialization;

namespace ZOreraveva;

public sealed class FishItemObject : InventoryItemObject, IGraded
{
    public required FishSpineData SpineData { get; init; }

    public RarityGrades RarityGrade { get; init; }

    public int SellPrice { get; init; }

    public int GoldPerHour { get; init; }

    /// <summary>The hits that land it.</summary>
    public ReelInTimes ReelInCount { get; init; } = ReelInTimes.Three;

    /// <summary>The misses after which it escapes.</summary>
    public ReelMissTimes ReelMissCount { get; init; } = ReelMissTimes.Six;

    /// <summary>The ring before each hit. A fish that needs more hits than this keeps the last one.</summary>
    public IReadOnlyList<ReelInstance> ReelPattern { get; init; } = [new(), new(), new()];

    protected override string HomeInventory => InventoryNames.FishingCatches;

    protected override InventoryItem NewItem() => new FishItem(this);

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(MaximumStack == 1, nameof(MaximumStack), "must be 1: each catch has its own date, name and lock");
        // With the default three rings, a fish that needs nine hits uses the third for hits 3 to
        // 9. An empty list would have no last ring to keep.
        check.That(ReelPattern.Count > 0, nameof(ReelPattern), "is empty");
        check.HasSkin(SpineData.SkeletonDataAsset, SpineData.Skin, nameof(SpineData));
        check.HasAnimation(SpineData.SkeletonDataAsset, FishSpineData.Swim, nameof(SpineData));
    }
}

public sealed record FishSpineData
{
    public const string Swim = "SWIM";

    [JsonPropertyName("rig")]
    public required RigData SkeletonDataAsset { get; init; }

    public required string Skin { get; init; }
}

/// <summary>One set-up of the timing ring, written <c>"Eight 180"</c>.</summary>
[JsonConverter(typeof(NamedNumber<ReelDifficulties, ReelInstance>))]
public sealed record ReelInstance(ReelDifficulties Segments = ReelDifficulties.Six, float Speed = 180);

/// <summary>
/// Each value is the count that its name spells, so a cast to int gives the number of hits; keep
/// the two in step.
/// </summary>
public enum ReelInTimes
{
    Three = 3,
    Four = 4,
    Six = 6,
    Nine = 9,
}

public enum ReelMissTimes
{
    Three = 3,
    Four = 4,
    Six = 6,
}

public enum ReelDifficulties
{
    Six = 6,
    Eight = 8,
    Twelve = 12,
    Sixteen = 16,
}
