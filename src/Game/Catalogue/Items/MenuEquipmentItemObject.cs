/*
 * Adds a level, upgrade costs and base stats to an item and copies them onto its kit item. Derived
 * kinds can choose another home inventory and extend the copying.
 */
namespace ZOreraveva;

/// <summary>What has levels: equipment, runes and artifacts.</summary>
public class MenuEquipmentItemObject : InventoryItemObject
{
    public int Level { get; init; } = 1;

    public VariableIntListObject LevelUpgradeCost { get; init; } = new();

    public VariableIntObject UpgradeStatPerLevel { get; init; } = new();

    public float BaseDamage { get; init; }

    public float BaseHealth { get; init; }

    protected override string HomeInventory => InventoryNames.Equipment;

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        // The common fields are set even on an item that is no MenuEquipmentItem, where the method
        // then stops.
        base.FillDataToMMInventoryItem(item);
        if (item is not MenuEquipmentItem piece)
            return;

        (piece.Level, piece.LevelUpgradeCost, piece.UpgradeStatPerLevel) = (Level, LevelUpgradeCost, UpgradeStatPerLevel);
        (piece.BaseDamage, piece.BaseHealth) = (BaseDamage, BaseHealth);
    }

    protected override InventoryItem NewItem() => new MenuEquipmentItem();

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        // Damage 10 with health 0 passes, 10 with 5 fails, and 0 with 0 passes.
        check.That(BaseDamage == 0 || BaseHealth == 0, nameof(BaseHealth), "a piece gives damage or health, not both");
        // An empty cost list passes, since All holds for no elements.
        check.That(LevelUpgradeCost.Initial.All(cost => cost > 0), nameof(LevelUpgradeCost), "every level must cost something");
    }
}
