/*
 * Describes equipment worn in a slot and checks that its data suits levelling and merging. Each
 * subclass fixes its slot through the constructor, which derives the equipped inventory from it,
 * and creates its own item type. Check relies on the id's ending for both the grade and the merge
 * target.
 */
namespace ZOreraveva;

/// <summary>A piece for one of the six slots. Its id ends in its grade.</summary>
[EquipmentLine]
public abstract class WornEquipmentItemObject : MenuEquipmentItemObject
{
    protected WornEquipmentItemObject(EquipmentSlot slot) =>
        (Slot, Equippable, TargetEquipmentInventoryName) = (slot, true, InventoryNames.Equipped(slot));

    public EquipmentSlot Slot { get; }

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(EquipmentGrades.Of(Id) != RarityGrades.Unset, nameof(Id), "must end in a grade, such as _0C");
        check.That(MaximumStack == 1, nameof(MaximumStack), "pieces have levels of their own and cannot stack");
        check.That(Level == 1, nameof(Level), "levels are refunded, so none may be given for free");
        check.That(LevelUpgradeCost.Initial.Count > 0, nameof(LevelUpgradeCost), "has no levels");
        // Repeats the constructor's derivation, so a piece whose data names another slot's
        // inventory is reported.
        check.That(
            TargetEquipmentInventoryName == InventoryNames.Equipped(Slot), nameof(TargetEquipmentInventoryName), "is another slot's");
        // A null next id means there is nothing to merge into, so the piece passes; otherwise the
        // next grade must exist in the library as menu equipment.
        if (EquipmentGrades.Next(Id) is { } next && check.Library.Find<MenuEquipmentItemObject>(next) is null)
            check.That(false, nameof(Id), $"merges into '{next}', which is missing");
    }
}

public sealed class MenuClothingItemObject() : WornEquipmentItemObject(EquipmentSlot.Clothing)
{
    protected override InventoryItem NewItem() => new MenuClothingItem();
}

public sealed class MenuNecklaceItemObject() : WornEquipmentItemObject(EquipmentSlot.Necklace)
{
    protected override InventoryItem NewItem() => new MenuNecklaceItem();
}

/// <summary>
/// Rings occupy the Belt slot, so look for them under that name.
/// </summary>
public sealed class MenuRingItemObject() : WornEquipmentItemObject(EquipmentSlot.Belt)
{
    protected override InventoryItem NewItem() => new MenuRingItem();
}

public sealed class MenuGlovesItemObject() : WornEquipmentItemObject(EquipmentSlot.Gloves)
{
    protected override InventoryItem NewItem() => new MenuGlovesItem();
}

public sealed class MenuShoesItemObject() : WornEquipmentItemObject(EquipmentSlot.Shoes)
{
    protected override InventoryItem NewItem() => new MenuShoesItem();
}
