/*
 * Gives an item an auto-equip mode and a weapon handler number, copying both onto its kit item on
 * each fill if that is an InventoryWeapon.
 */
namespace ZOreraveva;

public class InventoryWeaponObject : InventoryItemObject
{
    public AutoEquipModes AutoEquipMode { get; init; }

    public int HandleWeaponID { get; init; } = 1;

    public override void FillDataToMMInventoryItem<T>(T item)
    {
        base.FillDataToMMInventoryItem(item);
        if (item is InventoryWeapon weapon)
            (weapon.AutoEquipMode, weapon.HandleWeaponID) = (AutoEquipMode, HandleWeaponID);
    }

    protected override InventoryItem NewItem() => new InventoryWeapon();
}
