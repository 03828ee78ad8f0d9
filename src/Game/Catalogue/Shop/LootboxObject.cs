namespace ZOreraveva;

/// <summary>The contents of a reward box: all of its entries, or some drawn at random.</summary>
public sealed class LootboxObject : DataObject, ISkinSource
{
    public LootboxItemDatabrain[] Items { get; init; } = [];

    public bool RandomSelect { get; init; }

    public bool WeightedRandom { get; init; }

    public int RandomAmount { get; init; } = 1;

    bool ISkinSource.Remembers(SkinItemObject skin, DataLibrary library) => Id == StartingBoxes.Skins;

    protected override void Check(DataCheck check) =>
        check.That(!RandomSelect || Items.Length > 0, nameof(Items), "has nothing to draw");
}

/// <summary>The boxes that a new player is given.</summary>
[DataId(typeof(LootboxObject))]
public static class StartingBoxes
{
    public const string Currencies = "StartingCurrencies";
    public const string Equipment = "StartingEquipment";
    public const string Skins = "DefaultSkins";
    public const string Runes = "AllRunes";
    public const string Music = "StartingCassettes";
}
