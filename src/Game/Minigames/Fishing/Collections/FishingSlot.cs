/*
 * Draws one inventory slot in a fixed order: the base drawing, then the frame, then the details
 * that a subclass adds in Draw.
 */
namespace FishingMiniGame;

/// <summary>The view of one filled slot of a fishing inventory.</summary>
public abstract class FishingSlot : InventorySlot
{
    public required ItemFrame Frame { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public override void DrawIcon(InventoryItem? item, int index)
    {
        base.DrawIcon(item, index);
        // An empty slot gets the base drawing only, so ShowFrame and Draw can rely on an item.
        if (item is null)
            return;

        Node.Name = $"Slot {index}";
        ShowFrame(item);
        Draw(item);
    }

    protected virtual void ShowFrame(InventoryItem item) => Frame.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item));

    protected abstract void Draw(InventoryItem item);
}
