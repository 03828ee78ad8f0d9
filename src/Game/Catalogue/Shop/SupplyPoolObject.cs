namespace ZOreraveva;

/// <summary>One of the boxes that the supply box may turn out to be.</summary>
public sealed record LootboxCollection(LootboxObject Lootbox, int Weight);

/// <summary>The boxes that the shop's supply box draws from.</summary>
public sealed class SupplyPoolObject : DataObject
{
    [DataId(typeof(SupplyPoolObject))]
    public const string Main = "SupplyPool";

    public LootboxCollection[] Boxes { get; init; } = [];

    /// <summary>A box's chance in percent, as it is shown to players.</summary>
    public float PercentageChance(LootboxCollection box) => Weights.Percentage(box.Weight, Boxes.Sum(each => each.Weight));

    protected override void Check(DataCheck check) => check.That(
        Boxes.Length > 0 && Boxes.All(box => box is { Weight: >= 0, Lootbox: { RandomSelect: true, WeightedRandom: true } }),
        nameof(Boxes),
        "needs boxes that draw by weight, as only those are revealed");
}
