/*
 * Gives key items a grade and a hint on how to get them, and homes them in an inventory of their
 * own.
 */
namespace ZOreraveva;

public sealed class KeyItemObject : InventoryItemObject, IGraded
{
    public string HowToGet { get; init; } = "";

    public RarityGrades RarityGrade { get; init; }

    protected override string HomeInventory => InventoryNames.KeyItems;

    protected override InventoryItem NewItem() => new KeyItem(this);
}

[DataId(typeof(KeyItemObject))]
public static class KeyItemIds
{
    public const string GIPCard = "KIGIPCard";
    public const string MiniRadio = "KIMiniRadio";
    public const string SkillKey3 = "KISkillKey3";
}
