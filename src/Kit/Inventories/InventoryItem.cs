using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Kit.Inventories;

public enum ItemClasses
{
    Neutral,
    Armor,
    Weapon,
    Ammo,
    HealthBonus,
}

/// <summary>Which buttons a detail panel offers for an item.</summary>
public sealed record ItemDisplayProperties(
    bool EquipUse = true, bool Move = true, bool Drop = true, bool Equip = true, bool Use = true, bool Unequip = true);

/// <summary>How far from its owner a dropped item lands.</summary>
public sealed record ItemDropProperties(float MinimumRadius = 1, float MaximumRadius = 2);

/// <summary>What a slot holds. Inventories keep copies, never the object they were handed.</summary>
public class InventoryItem
{
    /// <summary>The object's own name, as opposed to the one shown to the player.</summary>
    public string Name { get; set; } = "";

    public string ItemID { get; set; } = "";

    public string TargetInventoryName { get; set; } = "MainInventory";

    public bool ForceSlotIndex { get; set; }

    public int TargetIndex { get; set; }

    public bool Usable { get; set; }

    public bool Consumable { get; set; } = true;

    public int ConsumeQuantity { get; set; } = 1;

    public bool Equippable { get; set; }

    public bool MoveWhenEquipped { get; set; } = true;

    public bool Droppable { get; set; } = true;

    public bool CanMoveObject { get; set; } = true;

    public bool CanSwapObject { get; set; } = true;

    public ItemDisplayProperties? DisplayProperties { get; set; }

    public int Quantity { get; set; } = 1;

    public string ItemName { get; set; } = "";

    public string ShortDescription { get; set; } = "";

    public string Description { get; set; } = "";

    public string AdditionalInformation { get; set; } = "";

    public Sprite? Icon { get; set; }

    public ItemDropProperties? DropProperties { get; set; }

    public int MaximumStack { get; set; } = 1;

    public ItemClasses ItemClass { get; set; }

    public string TargetEquipmentInventoryName { get; set; } = "";

    /// <summary>Whether a slot with this in it counts as empty.</summary>
    public static bool IsNull([NotNullWhen(false)] InventoryItem? item) => string.IsNullOrEmpty(item?.ItemID);

    public Inventory? TargetInventory(string playerID = Inventory.FirstPlayer) => Inventory.Find(TargetInventoryName, playerID);

    public Inventory? TargetEquipmentInventory(string playerID = Inventory.FirstPlayer) =>
        Inventory.Find(TargetEquipmentInventoryName, playerID);

    public InventoryItem Copy() => (InventoryItem)MemberwiseClone();

    public override string ToString() => $"{Quantity} {ItemID}";
}
