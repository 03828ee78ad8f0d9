using Tessaloom.Kit;

namespace FishingMiniGame;

/// <summary>Shows one of the fishing zone's inventories, a slot for each item, or a note when it holds nothing.</summary>
public abstract class CollectionListener<T> : KitSingleton<T>
    where T : CollectionListener<T>
{
    private readonly List<FishingSlot> views = [];

    /// <summary>The list or grid that the slots go in.</summary>
    public required Element Slots { get; init; }

    public required Func<FishingSlot> SlotTemplate { get; init; }

    public required Element DisplayPanel { get; init; }

    public required Element EmptyPanel { get; init; }

    protected static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    protected abstract Inventory Inventory { get; }

    public void RedrawInventories()
    {
        var shown = 0;
        for (var index = 0; index < Inventory.Content.Length; index++)
        {
            if (Inventory.ItemAt(index) is not { } item || !Lists(item))
                continue;

            if (shown == views.Count)
            {
                views.Add(SlotTemplate());
                Slots.AddChild(views[shown].Node);
            }

            views[shown++].Show(Inventory, index);
        }

        foreach (var spare in views.Skip(shown))
            spare.Node.Active = false;
        (DisplayPanel.Active, EmptyPanel.Active) = (shown > 0, shown == 0);
        UpdateUI();
    }

    /// <summary>Refreshes what the panel shows besides its slots.</summary>
    public virtual void UpdateUI()
    {
    }

    protected virtual bool Lists(InventoryItem item) => true;

    protected virtual void OnSlotClicked(int index)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<InventoryEvent>(OnNotice);
    }

    protected override void OnEnable() => RedrawInventories();

    private void OnNotice(InventoryEvent notice)
    {
        if (!notice.IsFor(Inventory))
            return;

        if (notice.EventType is InventoryEventType.Redraw or InventoryEventType.ContentChanged or InventoryEventType.ContentChangedSlot)
        {
            RedrawInventories();
        }
        else if (notice.EventType == InventoryEventType.Click)
        {
            QLog.Log($"{notice.Slot?.Node.Name} was clicked.");
            OnSlotClicked(notice.Index);
        }
    }
}
