/*
 * Extends the plain inventory item with a settable health bonus amount.
 */
namespace Tessaloom.Kit.Inventories;

public sealed class HealthBonusItem : InventoryItem
{
    public float HealthBonus { get; set; }
}
