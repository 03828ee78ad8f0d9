/*
 * Builds the key items popup, a grid with a note for when it is empty, and returns the action that
 * opens it. Each slot made by Key has an infobox of its own and opens it when tapped, so the grid
 * needs no click handling from Build.
 */
using Tessaloom.Items.Views;
using Tessaloom.Menus.Home;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The key items, each of which explains itself when tapped.</summary>
internal static class KeyItemsLayout
{
    /// <returns>What opens the popup.</returns>
    public static Action Build(HomeShell shell)
    {
        var display =
            new InventoryDisplay(KeyItemsInventoryManager.Instance.KeyItemsInventory, Key) { SlotSize = new Vector2(240, 270) };
        var none = Ui.EmptyNote("key", "No key items yet.");
        var popup = Ui.Popup(shell.Panels, "Key Items", Ui.Column(
            20,
            Ui.Well(Ui.Column(0, display, none)),
            Ui.Paragraph(
                "They open places and pastimes. Look for them in the campaign, the shop and the arcade.", TextStyles.Hint)));

        // The count is read at each redraw, so the note goes away once there is a key item to
        // show.
        display.Redrawn += () => none.Active = display.Count == 0;
        shell.ClosedByTabClick.Add(popup.Close);
        return popup.Open;
    }

    private static InventorySlot Key()
    {
        var look = SlotLayouts.Named(200, out var frame, out var name);
        var slot = new InventorySlotExtended { IconImage = frame.Icon, Background = frame, HasRarity = true, NameText = name };
        var infobox = InfoboxLayout.Attach(look, Ui.Column(
            0,
            new Image().Sized(130).As(out var icon),
            Ui.Text("").As(out var title),
            Ui.Paragraph("", TextStyles.OnCard).As(out var words)));
        // Links the slot to the parts of its infobox before the tap is wired to
        // SetInfoboxDataAndOpen, which needs them.
        slot.LinkInfobox(infobox, icon, title, words);
        return Ui.Tappable(look, slot.SetInfoboxDataAndOpen).Add(slot);
    }
}
