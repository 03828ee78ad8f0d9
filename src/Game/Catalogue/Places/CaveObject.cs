using ProgressionSystem;

namespace ZOreraveva;

public sealed record CaveLevel : Dressing
{
    public required string Name { get; init; }
}

/// <summary>Vorn's home at each of its levels.</summary>
public sealed class CaveObject : DataObject
{
    [DataId(typeof(CaveObject))]
    public const string VornCave = "VornCave";

    /// <summary>In gems, from level 1 up. The level after the last entry is the highest.</summary>
    public required LevelValueVariable UpgradeCost { get; init; }

    public required IReadOnlyList<CaveLevel> Levels { get; init; }

    protected override void Check(DataCheck check) =>
        check.That(
            Levels.Count == UpgradeCost.LevelValue.Count + 1, nameof(Levels), "needs one more entry than there are upgrades");
}
