/*
 * Defines runes as menu equipment with an optional display icon, and lists rune ids that code can
 * name.
 */
namespace ZOreraveva;

public sealed class RuneItemObject : MenuEquipmentItemObject
{
    public Sprite? IconRuneDisplay { get; init; }

    protected override string HomeInventory => InventoryNames.Runes;

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        base.FillDataToMMInventoryItem(item);
        // The method is generic, so the icon is copied only when the target really is a RuneItem;
        // a missing icon copies as null.
        if (item is RuneItem rune)
            rune.IconRuneDisplay = IconRuneDisplay;
    }

    protected override InventoryItem NewItem() => new RuneItem();
}

[DataId(typeof(RuneItemObject))]
public static class RuneIds
{
    public const string Attack = "MRAdditionalAttack";
    public const string AttackBoost = "MRAddlAttPercBoost";
    public const string Health = "MRAdditionalHealth";
    public const string HealthBoost = "MRAddlHPPercBoost";
}
