using System.Text.Json.Serialization;

namespace ZOreraveva;

/// <summary>Anything the player can own, as the designers wrote it. Inventories hold copies of its kit item.</summary>
public class InventoryItemObject : DataObject
{
    private InventoryItem? item;

    public string ItemID => Id;

    public string TargetInventoryName { get => field ?? HomeInventory; init; }

    public bool ForceSlotIndex { get; init; }

    public int TargetIndex { get; init; }

    public bool Usable { get; init; }

    public bool Consumable { get; init; } = true;

    public int ConsumeQuantity { get; init; } = 1;

    public bool Equippable { get; init; }

    public bool MoveWhenEquipped { get; init; } = true;

    public bool Droppable { get; init; } = true;

    public bool CanMoveObject { get; init; } = true;

    public bool CanSwapObject { get; init; } = true;

    public ItemDisplayProperties? DisplayProperties { get; init; }

    public int Quantity { get; init; } = 1;

    [JsonPropertyName("name")]
    public string ItemName { get; init; } = "";

    /// <summary>Stands in for the long description of an item that has none.</summary>
    [JsonPropertyName("line")]
    public string ShortDescription { get; init; } = "";

    public string Description { get => field ?? ShortDescription; init; }

    public string AdditionalInformation { get; init; } = "";

    public Sprite? Icon { get; init; }

    public ItemDropProperties? DropProperties { get; init; }

    public int MaximumStack { get; init; } = 1;

    public ItemClasses ItemClass { get; init; }

    public string TargetEquipmentInventoryName { get; init; } = "";

    /// <summary>No player is meant to get it yet, so it needs no source.</summary>
    public bool Unreleased { get; init; }

    /// <summary>Its source is a conversation or a rule, not a reward that the data lists.</summary>
    public bool GivenByCode { get; init; }

    public bool IsUsable => Usable;

    public bool IsEquippable => Equippable;

    public string ItemNameL10nKey => L10nKey("ITEM_NAME");

    public string ShortDescriptionL10nKey => L10nKey("SHORT_DESC");

    /// <summary>The inventory that items of this kind belong in.</summary>
    protected virtual string HomeInventory => "MainInventory";

    /// <summary>This world's one kit item for the entry, with whatever a caller changed on it put back.</summary>
    public InventoryItem GetMMInventoryItem()
    {
        var own = this.Runtime().item ??= NewItem();
        FillDataToMMInventoryItem(own);
        return own;
    }

    public virtual void FillDataToMMInventoryItem<T>(T item)
        where T : InventoryItem
    {
        item.Name = item.ItemID = ItemID;
        (item.TargetInventoryName, item.TargetEquipmentInventoryName) = (TargetInventoryName, TargetEquipmentInventoryName);
        (item.ForceSlotIndex, item.TargetIndex) = (ForceSlotIndex, TargetIndex);
        (item.Usable, item.Consumable, item.ConsumeQuantity) = (Usable, Consumable, ConsumeQuantity);
        (item.Equippable, item.MoveWhenEquipped) = (Equippable, MoveWhenEquipped);
        (item.Droppable, item.CanMoveObject, item.CanSwapObject) = (Droppable, CanMoveObject, CanSwapObject);
        (item.DisplayProperties, item.DropProperties) = (DisplayProperties, DropProperties);
        (item.Quantity, item.MaximumStack, item.ItemClass) = (Quantity, MaximumStack, ItemClass);
        (item.ItemName, item.Icon) = (ItemName, Icon);
        (item.ShortDescription, item.Description, item.AdditionalInformation) =
            (ShortDescription, Description, AdditionalInformation);
    }

    protected virtual InventoryItem NewItem() => new();

    protected override void Check(DataCheck check)
    {
        check.That(
            TargetInventoryName == HomeInventory, nameof(TargetInventoryName), $"a {GetType().Name} belongs in '{HomeInventory}'");
        check.That(MaximumStack > 0, nameof(MaximumStack), "must be above 0");
        check.That(ItemName.Length > 0, "name", "is missing");
        check.That(Icon is not null || this is EnemyItemObject, nameof(Icon), "is missing");
    }

    private string L10nKey(string text) => $"{GetType().Name.ToUpperInvariant()}_{Guid}_{text}";
}
