using Tessaloom.Kit;

namespace Tessaloom.Items.Views;

/// <summary>What the listeners of the inventory screens share: they redraw when shown, and hear taps while they are.</summary>
public abstract class InventoryListener<T> : KitSingleton<T>
    where T : InventoryListener<T>
{
    protected abstract IEnumerable<InventoryDisplay> Displays { get; }

    public virtual void RedrawInventories()
    {
        foreach (var display in Displays)
            display.TargetInventory.Announce(InventoryEventType.Redraw);
    }

    public virtual void OnMMEvent(InventoryEvent news)
    {
        if (news is not { EventType: InventoryEventType.Click, Slot: InventorySlot { Item: { } item } slot }
            || !Displays.Contains(slot.ParentInventoryDisplay))
        {
            return;
        }

        QLog.Log($"{slot.Node.Name} was clicked.");
        OnSlotClicked(slot, item);
    }

    /// <summary>A filled slot of one of its own displays was tapped.</summary>
    protected abstract void OnSlotClicked(InventorySlot slot, InventoryItem item);

    protected override void Awake()
    {
        base.Awake();
        Listen<InventoryEvent>(OnMMEvent);
    }

    protected override void OnEnable() => RedrawInventories();
}
