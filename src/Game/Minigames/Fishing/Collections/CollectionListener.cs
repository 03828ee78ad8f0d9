using Tessaloom.Items.Views;

namespace FishingMiniGame;

/// <summary>Runs the panel round the display of one of the fishing zone's inventories.</summary>
public abstract class CollectionListener<T> : InventoryListener<T>
    where T : CollectionListener<T>
{
    public required InventoryDisplay Display { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    protected override IEnumerable<InventoryDisplay> Displays => [Display];

    protected Inventory Inventory => Display.TargetInventory;

    public override void RedrawInventories() => Display.Redraw();

    /// <summary>Refreshes what the panel shows besides its slots.</summary>
    public virtual void UpdateUI()
    {
    }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        Display.Redrawn += UpdateUI;
    }
}
