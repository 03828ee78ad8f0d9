using Tessaloom.Items.Keepsakes;

namespace FishingMiniGame;

/// <summary>The radio's list: the cassettes that are meant for the fishing zone.</summary>
public sealed class MusicInventoryListener : CollectionListener<MusicInventoryListener>
{
    protected override Inventory Inventory => MusicInventoryManager.Instance.MusicInventory;

    protected override bool Lists(InventoryItem item) => item is MusicItem { MusicItemObject.MusicCategory: MusicCategoryType.FishingZone };
}
