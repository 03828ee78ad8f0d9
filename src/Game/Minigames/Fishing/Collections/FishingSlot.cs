namespace FishingMiniGame;

/// <summary>The view of one filled slot of a fishing inventory.</summary>
public abstract class FishingSlot : Component
{
    public required ItemFrame Frame { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    protected Inventory Inventory { get; private set; } = null!;

    protected int Index { get; private set; }

    protected InventoryItem Item => Inventory.Content[Index]!;

    public void Show(Inventory inventory, int index)
    {
        (Inventory, Index) = (inventory, index);
        (Node.Name, Node.Active) = ($"Slot {index}", true);
        Frame.Show(Item.Icon, CheckItemRarityGrade.GetRaritySprite(Item));
        Draw();
    }

    public void Click() => InventoryEvent.Trigger(InventoryEventType.Click, Inventory.Name, Item, index: Index, slot: this);

    protected abstract void Draw();
}

public sealed class CatchSlot : FishingSlot
{
    public required Element LockIcon { get; init; }

    public required Element PetNameHeartIcon { get; init; }

    protected override void Draw()
    {
        var fish = (FishItem)Item;
        (LockIcon.Active, PetNameHeartIcon.Active) = (fish.IsLocked, fish.PetName.Length > 0);
    }
}
