namespace Tessaloom.Items.Kinds;

/// <summary>A balance is the quantity of one of these in the wallet.</summary>
public sealed class CurrencyItem : InventoryItem;

/// <summary>A bundle as the shop and the reward views show it.</summary>
public sealed class BagItem : InventoryItem;

public sealed class KeyItem(KeyItemObject entry) : InventoryItem, IGraded
{
    public KeyItemObject KeyItemObject { get; } = entry;

    public RarityGrades RarityGrade => KeyItemObject.RarityGrade;
}

public sealed class MusicItem(MusicItemObject entry) : InventoryItem, IGraded
{
    public MusicItemObject MusicItemObject { get; } = entry;

    public RarityGrades RarityGrade => MusicItemObject.RarityGrade;
}
