using Tessaloom.Kit;

namespace FishingMiniGame;

/// <summary>Runs the panel round the display of one of the fishing zone's inventories.</summary>
public abstract class CollectionListener<T> : KitSingleton<T>
    where T : CollectionListener<T>
{
    public required InventoryDisplay Display { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    protected Inventory Inventory => Display.TargetInventory;

    public void RedrawInventories() => Display.Redraw();

    /// <summary>Refreshes what the panel shows besides its slots.</summary>
    public virtual void UpdateUI()
    {
    }

    protected virtual void OnSlotClicked(int index)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        Display.Redrawn += UpdateUI;
        Listen<InventoryEvent>(OnNotice);
    }

    protected override void OnEnable() => RedrawInventories();

    private void OnNotice(InventoryEvent notice)
    {
        if (notice.EventType != InventoryEventType.Click || !notice.IsFor(Inventory))
            return;

        QLog.Log($"{notice.Slot?.Node.Name} was clicked.");
        OnSlotClicked(notice.Index);
    }
}
