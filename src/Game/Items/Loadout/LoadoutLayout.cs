/*
 * Builds the loadout panel: a heading with the switch, over one scroll that holds the chosen
 * weapons and the others. The switch, the hints and both grids go to an
 * ArenaWeaponsLoadoutInventoryListener, which handles toggling and moves. The info button on a
 * slot opens a details popup that all slots share. Build returns the panel for its caller to
 * place, but adds the status line to the shell's play column itself.
 */
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Items.Views;
using Tessaloom.Menus.Home;

namespace Tessaloom.Items.Loadout;

/// <summary>The switch for the custom loadout, over the chosen weapons and the rest.</summary>
internal static class LoadoutLayout
{
    public static Element Build(HomeShell shell)
    {
        var details = WeaponLayouts.Details();
        var popup = Ui.Popup(shell.Panels, "Weapon", (Element)details.Node, width: 980);
        var manager = ArenaWeaponsLoadoutInventoryManager.Instance;
        var lists = Ui.Column(
            10,
            List("Your loadout", "Tap a weapon below to add it.", manager.CustomRandomArenaWeaponLoadoutInventory, out var custom),
            List("Other weapons", "Every weapon is in your loadout.", manager.RandomArenaWeaponLoadoutInventory, out var pool));
        // The switch is built as off whatever the save says; the listener sets it to the stored
        // flag when enabled, and shows one of the two hints to match.
        var heading = Ui.Tile(Ui.Row(
            16,
            Ui.Column(
                0,
                Ui.Text("Custom Loadout", align: TextAlign.Left),
                Ui.Text("Level-ups offer the weapons you chose.", TextStyles.Hint, TextAlign.Left).As(out var on),
                Ui.Text("Level-ups may offer any weapon.", TextStyles.Hint, TextAlign.Left).As(out var off)).Flexed(),
            Ui.Switch(isOn: false).Named("Use custom loadout").As(out var toggle)));
        var panel = Ui.Column(12, heading, Ui.Well(Ui.Scroll(lists.Padded(6, 10))).Padded(10, 8).Flexed());

        // The switch gets its callback last, because the callback is a method of the listener, and
        // the listener needs the switch and both grids to exist.
        toggle.onUp = panel.Add(new ArenaWeaponsLoadoutInventoryListener
        {
            UseCustomLoadoutUIToggle = toggle,
            OnGroup = [on],
            OffGroup = [off],
            RandomArenaWeaponLoadoutInventoryDisplay = pool,
            CustomRandomArenaWeaponLoadoutInventoryDisplay = custom,
        }).ToggleUseCustomLoadout;
        // The details popup hangs on shell.Panels and not on the returned panel, so it has to be
        // closed separately on a tab click.
        shell.ClosedByTabClick.Add(popup.Close);
        shell.PlayColumn.AddChild(ArenaWeaponsLoadoutInUseInfo.Build());
        return panel;

        Stack List(string title, string whenEmpty, Inventory inventory, out InventoryDisplay display)
        {
            // The extra local is needed because a lambda cannot capture an out parameter, and the
            // Redrawn handler below uses the grid.
            var grid = display = new InventoryDisplay(inventory, Weapon) { SlotSize = new Vector2(178, 220) };
            var note = Ui.Text(whenEmpty, TextStyles.Hint).Tall(70);
            // The count is read at each redraw, so the note comes and goes as weapons move between
            // the lists.
            grid.Redrawn += () => note.Active = grid.Count == 0;
            return Ui.Column(14, Ui.Text(title, TextStyles.Strong.In(Palette.Gold)), note, grid);
        }

        InventorySlot Weapon()
        {
            var look = SlotLayouts.Named(150, out var frame, out var name);
            var slot = new InventorySlotExtended
            {
                IconImage = frame.Icon,
                Background = frame,
                IsDefaultSlot = true,
                NameText = name,
            };
            // The button reads slot.Item when tapped and not when the slot is made, so it explains
            // whatever weapon the slot holds by then.
            look.With(Ui.Tappable(Ui.Icon("info", 62), () => Explain(slot.Item)).Named("Weapon info").At(Anchor.TopRight, 4, -10));
            return SlotLayouts.Clicking(look, slot);
        }

        // The weapon is set before the popup opens, so that the one viewed last does not show. A
        // slot without an item passes null.
        void Explain(InventoryItem? weapon)
        {
            details.InventoryItem = weapon;
            popup.Open();
        }
    }
}
