namespace FishingMiniGame;

/// <summary>The view of one filled slot of a fishing inventory.</summary>
public abstract class FishingSlot : InventorySlot
{
    public required ItemFrame Frame { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public override void DrawIcon(InventoryItem? item, int index)
    {
        base.DrawIcon(item, index);
        if (item is null)
            return;

        Node.Name = $"Slot {index}";
        Frame.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item));
        Draw(item);
    }

    protected abstract void Draw(InventoryItem item);
}

public sealed class CatchSlot : FishingSlot
{
    public required Element LockIcon { get; init; }

    public required Element PetNameHeartIcon { get; init; }

    protected override void Draw(InventoryItem item)
    {
        var fish = (FishItem)item;
        (LockIcon.Active, PetNameHeartIcon.Active) = (fish.IsLocked, fish.PetName.Length > 0);
    }
}
