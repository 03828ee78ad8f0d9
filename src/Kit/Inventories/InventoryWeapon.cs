using Tessaloom.Kit.Pooling;

namespace Tessaloom.Kit.Inventories;

public enum AutoEquipModes
{
    NoAutoEquip,
    AutoEquip,
    AutoEquipIfEmptyHanded,
}

/// <summary>An item that puts a weapon in a character's hands.</summary>
public class InventoryWeapon : InventoryItem
{
    public Template? EquippableWeapon { get; set; }

    public AutoEquipModes AutoEquipMode { get; set; }

    /// <summary>Which of the character's weapon-handling abilities takes it.</summary>
    public int HandleWeaponID { get; set; } = 1;
}
