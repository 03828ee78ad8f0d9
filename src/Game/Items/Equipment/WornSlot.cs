/*
 * Draws a worn slot with a tinted emblem that is visible only while nothing is worn there. Display
 * builds the frame, the emblem and the WornSlot that controls them, and DrawIcon switches the
 * emblem at each drawing.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Equipment;

/// <summary>One of the six places on Vorn. While it is empty it shows a shadow of what belongs there.</summary>
internal sealed class WornSlot(EquipmentSlot place, Element shadow) : InventorySlotExtended
{
    public static InventoryDisplay Display(EquipmentSlot place) =>
        SlotLayouts.Single(CharacterSetupInventoryManager.Instance.Equipped(place), 172, () =>
        {
            var shadow = Ui.Icon(CollectionLayout.Emblem(place), 108).Set(icon => (icon.Tint, icon.Alpha) = (Palette.Violet, 0.55f));
            var frame = SlotLayouts.Frame().With(shadow);
            return SlotLayouts.Clicking(frame, new WornSlot(place, shadow)
            {
                IconImage = frame.Icon,
                Background = frame,
                HasRarity = true,
                LevelTextTMPro = frame.Caption,
            });
        });

    public override void DrawIcon(InventoryItem? item, int index)
    {
        // The base draws first, so the name and the shadow set below are the ones that stay.
        base.DrawIcon(item, index);
        (shadow.Active, Node.Name) = (item is null, $"Worn {place}");
    }
}
