/*
 * Defines a weapon piece for the Weapon slot, tying the menu item to the arena weapon it fires.
 */
namespace ZOreraveva;

public sealed class MenuWeaponItemObject() : WornEquipmentItemObject(EquipmentSlot.Weapon)
{
    /// <summary>The weapon that this piece fires in a run.</summary>
    public required ArenaWeaponObject ArenaWeaponInventoryItem { get; init; }

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        base.FillDataToMMInventoryItem(item);
        // Other item types skip this step, and the cast leaves null when the arena weapon's item
        // is no InventoryWeapon.
        if (item is MenuWeaponItem weapon)
            weapon.ArenaWeaponInventoryItem = ArenaWeaponInventoryItem.GetMMInventoryItem() as InventoryWeapon;
    }

    protected override InventoryItem NewItem() => new MenuWeaponItem();
}
