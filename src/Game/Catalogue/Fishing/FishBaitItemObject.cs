namespace ZOreraveva;

public sealed class FishBaitItemObject : InventoryItemObject, IGraded
{
    public string HowToGet { get; init; } = "";

    public RarityGrades RarityGrade { get; init; }

    public IReadOnlyList<Sprite> HookIcons { get; init; } = [];

    /// <summary>Extra weights that all of <see cref="BoostedRods"/> share.</summary>
    public IReadOnlyList<FishCatchRate> Boost { get; init; } = [];

    public IReadOnlyList<FishingRodItemObject> BoostedRods { get; init; } = [];

    /// <summary>The boosts written for one rod, which win, and then the shared one for each of its rods.</summary>
    public IReadOnlyList<FishingRodBoost> FishingRodBoosts
    {
        get => Boost.Count == 0 ? field : [.. field, .. BoostedRods.Select(rod => new FishingRodBoost(rod, Boost))];
        init;
    } = [];

    protected override string HomeInventory => InventoryNames.FishingBaits;

    public Sprite GetHookIcon() => World.Current.Random.Pick(HookIcons);

    protected override InventoryItem NewItem() => new FishBaitItem(this);

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(HookIcons.Count > 0, nameof(HookIcons), "is empty");
    }
}

/// <summary>What a bait adds to the weights of one rod's fish.</summary>
public sealed record FishingRodBoost(FishingRodItemObject FishingRod, IReadOnlyList<FishCatchRate> FishesCatchRate)
{
    public IReadOnlyList<FishingRodItemObject.EventCatches> EventsCatches { get; init; } = [];
}

[DataId(typeof(FishBaitItemObject))]
public static class BaitIds
{
    public const string Worms = "FBWorms";
    public const string BuzzBerries = "FBBuzzBerries";
}
