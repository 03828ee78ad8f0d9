/*
 * Rebuilds the artifacts screen each time the inventories are redrawn: the base class redraws the
 * slots, then the shelves, the choice between the list and the empty panel, and the four totals
 * follow. Item count and bonus are read afresh on each redraw, so nothing is cached here. A tap on
 * a slot passes its inventory and index to the artifact panel.
 */
using System.Globalization;
using Tessaloom.Combat.Damage;
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The artifacts screen: a shelf for every three, and what they add up to.</summary>
public sealed class ArtifactsInventoryListener : InventoryListener<ArtifactsInventoryListener>
{
    public const int PerShelf = 3;

    public required InventoryDisplay ArtifactsInventoryDisplay { get; init; }

    public required ViewArtifactItem ViewArtifactItem { get; init; }

    public required Element NoArtifactsPanel { get; init; }

    public required Element InventoryDisplayPanel { get; init; }

    public required ArtifactStatLabels Totals { get; init; }

    public required Element PlanksContent { get; init; }

    public required Func<Element> ShelfTemplate { get; init; }

    protected override IEnumerable<InventoryDisplay> Displays => [ArtifactsInventoryDisplay];

    public override void RedrawInventories()
    {
        base.RedrawInventories();
        var owned = ArtifactsInventoryDisplay.TargetInventory.NumberOfFilledSlots;
        // Old shelves go first, or they would pile up with each redraw. The count rounds up so
        // that a part-filled row gets a shelf: 4 owned gives (4 + 2) / 3 = 2, and 0 gives none.
        PlanksContent.DestroyChildren();
        PlanksContent.With(Enumerable.Range(0, (owned + PerShelf - 1) / PerShelf).Select(_ => ShelfTemplate()));
        (NoArtifactsPanel.Active, InventoryDisplayPanel.Active) = (owned == 0, owned > 0);

        var bonus = DamageScaling.PLAYER_BonusStatsFromArtifacts();
        (Totals.Health.Text, Totals.Damage.Text) = (Stats.Plain(bonus.Health), Stats.Plain(bonus.Damage));
        Totals.CriticalDamage.Text = Stats.Plain(bonus.CriticalDamage);
        // The invariant culture keeps a dot as the decimal sign on any device, so 5 reads 5.0.
        Totals.CriticalRate.Text = bonus.CriticalRate.ToString("0.0", CultureInfo.InvariantCulture);
    }

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item) =>
        ViewArtifactItem.ViewItem(slot.Inventory, slot.Index);
}
