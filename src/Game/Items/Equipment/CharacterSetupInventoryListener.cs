/*
 * Connects the equipment inventories to the screen's effects. A tapped slot opens the item view,
 * and an equip event from the collection makes the matching worn slot pop and sparkle. AutoMerge
 * notes what the collection holds, starts the manager's merge job and lets Celebrate wait for it;
 * comparing the collection with that note then tells how many merges happened and which pieces are
 * new.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Equipment;

/// <summary>The equipment screen: opens a tapped piece, and celebrates what is put on and what is merged.</summary>
public sealed class CharacterSetupInventoryListener : InventoryListener<CharacterSetupInventoryListener>
{
    /// <summary>In the order of <see cref="EquipmentSlot"/>.</summary>
    public required IReadOnlyList<InventoryDisplay> EquippedDisplays { get; init; }

    public required InventoryDisplay MenuCollection_InventoryDisplay { get; init; }

    public required ViewInventoryItem ViewInventoryItem { get; init; }

    protected override IEnumerable<InventoryDisplay> Displays => [.. EquippedDisplays, MenuCollection_InventoryDisplay];

    private Inventory Collection => MenuCollection_InventoryDisplay.TargetInventory;

    public void AutoMerge()
    {
        var manager = CharacterSetupInventoryManager.Instance;
        // Taken before the merge job starts; a later snapshot could already contain merged pieces,
        // which would then not be celebrated.
        var before = Collection.Items.ToHashSet();
        StartJob(Celebrate(manager.StartJob(manager.CheckEntireInventoryToMergeItems()), before));
    }

    public override void OnMMEvent(InventoryEvent news)
    {
        base.OnMMEvent(news);
        if (news.EventType == InventoryEventType.ItemUnEquipped)
            World.PlaySound("sfx/unequip");
        // Equip effects need an event addressed to the collection that carries an item; the
        // unequip sound above plays whichever inventory sent the event.
        if (news is not { EventType: InventoryEventType.ItemEquipped, Item: { } piece } || !news.IsFor(Collection))
            return;

        // The piece names the inventory it is worn in. First throws if no display shows that
        // inventory, so EquippedDisplays must cover each one named.
        var worn = EquippedDisplays.First(display => display.TargetInventory.Name == piece.TargetEquipmentInventoryName);
        worn.PopIn(from: 1.6f);
        worn.Sparkle(GradeLook.Of(piece).Colour);
        World.PlaySound("sfx/equip");
    }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item) =>
        ViewInventoryItem.ViewItem(slot.Inventory, slot.Index, isUnequip: slot.Inventory != Collection);

    private IEnumerable<Wait> Celebrate(Job merging, HashSet<InventoryItem> before)
    {
        yield return Wait.For(merging);
        // A merge takes three pieces and adds one, so it frees two slots: going from 10 filled
        // slots to 6 gives (10 - 6) / 2 = 2 merges.
        var merges = (before.Count - Collection.NumberOfFilledSlots) / (CharacterSetupInventoryManager.CopiesToMerge - 1);
        AlertPopupsManager.Instance.ToastMessage(merges switch
        {
            0 => "Three of a kind merge into a better piece.",
            1 => "Merged 1 piece!",
            _ => $"Merged {merges} pieces!",
        });
        if (merges == 0)
            yield break;

        // The new pieces are the last of the collection.
        World.PlaySound("sfx/merge");
        var scroll = MenuCollection_InventoryDisplay.FindAbove<ScrollView>()!;
        // The layout has to be brought up to date before Range is read, since merging changed the
        // content; scrolling to the end then decides which slots are in sight.
        scroll.Canvas!.LayOut();
        scroll.Scrolled = scroll.Range;
        foreach (var slot in MenuCollection_InventoryDisplay.SlotsInSight())
        {
            // Skips empty slots and pieces that were there before, leaving the merged ones.
            if (slot.Item is not { } piece || before.Contains(piece))
                continue;

            slot.Element.PopIn(from: 1.7f);
            slot.Element.Sparkle(GradeLook.Of(piece).Colour);
            yield return Wait.Seconds(0.08f);
        }
    }
}
