/*
 * Lists rods and baits and describes the one that is tapped. A click on a slot reaches
 * OnSlotClicked, which hands the item to the shared TackleInfoBox.
 */
namespace FishingMiniGame;

/// <summary>A list of rods or baits. Tapping one opens a box that describes it.</summary>
public abstract class TackleListener<T> : CollectionListener<T>
    where T : TackleListener<T>
{
    public required TackleInfoBox InfoBox { get; init; }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item) => InfoBox.Open(item);
}

public sealed class RodsInventoryListener : TackleListener<RodsInventoryListener>;

public sealed class BaitsInventoryListener : TackleListener<BaitsInventoryListener>;

public sealed record TackleInfoBox(Popup Popup, TackleFrame Icon, Label Description)
{
    public void Open(InventoryItem item)
    {
        // Picture and texts are filled before the popup opens, so it does not appear with the
        // previous item's.
        Icon.Show(item);
        (Popup.Title.Text, Description.Text) = (item.ItemName, item.Description);
        Popup.Open();
    }
}
