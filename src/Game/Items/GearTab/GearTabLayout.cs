/*
 * Assembles the whole gear tab: the figure between two columns of worn slots, three doors to other
 * screens, and a lower half with three switchable panels. Build creates the worn displays, the
 * collection grid and the piece panel, and then joins them through one
 * CharacterSetupInventoryListener. The order matters, since the listener needs all three and the
 * side columns need the worn displays. The layout itself keeps no state; what happens later is up
 * to the components it adds.
 */
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Loadout;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Skins;
using Tessaloom.Menus.Home;

namespace Tessaloom.Items.GearTab;

/// <summary>The gear tab: Vorn between what he wears, over what he could wear.</summary>
internal static class GearTabLayout
{
    /// <returns>The stack of the two halves.</returns>
    public static Stack Build(HomeShell shell)
    {
        // One display per slot, in enum order, so that Side can pick them by the slot's number.
        var worn = Array.ConvertAll(Enum.GetValues<EquipmentSlot>(), WornSlot.Display);
        // The artifact and key item screens are built right here, and their Build calls return the
        // action that opens them. The runes door looks up its manager only when pressed.
        var upper = Ui.Column(
            16,
            Ui.Row(
                8,
                Side(EquipmentSlot.Weapon, EquipmentSlot.Necklace, EquipmentSlot.Gloves),
                Stage().Flexed(),
                Side(EquipmentSlot.Clothing, EquipmentSlot.Belt, EquipmentSlot.Shoes)),
            Ui.Row(
                12,
                Door("rune", "Runes", () => HomeMenuManager.Instance.ToggleRunesDisplay(true)),
                Door("artifact", "Artifacts", ArtifactsLayout.Build(shell)),
                Door("key", "Key Items", KeyItemsLayout.Build(shell)))).Padded(new Insets(28, 20, 28, 14));
        // Lower also hands out the collection grid, which the listener below needs.
        var halves = Ui.Column(0, upper, Lower(shell, out var collection).Flexed());
        var piecePanel = PiecePanelLayout.Build(shell.Panels);

        halves.Add(new CharacterSetupInventoryListener
        {
            EquippedDisplays = worn,
            MenuCollection_InventoryDisplay = collection,
            ViewInventoryItem = piecePanel,
        });
        // Without this the piece panel would stay open when the player clicks on a tab.
        shell.ClosedByTabClick.Add(piecePanel.CloseViewItemPanel);
        RunesLayout.Build(shell);
        return shell.Page(HomeTab.Gear).AddChild(halves.Fill());

        // The width equals the 172 that WornSlot gives its display, so the columns fit the slots
        // exactly.
        Stack Side(params EquipmentSlot[] slots) => Ui.Column(14, slots.Select(slot => worn[(int)slot])).Wide(172);
    }

    private static Element Stage()
    {
        var vorn = PlayerFigure.Build(460).At(Anchor.Bottom, y: -38);
        // GearFigure casts its node to RigImage and expects a SetPlayerVornSkin on it, so it
        // belongs on this figure.
        vorn.Add(new GearFigure());
        return Ui.Frame(
            Ui.Rays(640, Palette.Violet),
            new Image { Sprite = Art.Sprite("ui/gear/pedestal") }.Wide(420).At(Anchor.Bottom, y: 6),
            vorn,
            Ui.Row(
                20,
                Total("sword", label => new TotalDamageTextUpdate(label)),
                Total("heart", label => new TotalHealthTextUpdate(label))).Aligned(Anchor.Top)).Tall(544);
    }

    /// <summary>
    /// The updater is added to the very label that it writes to, so it refreshes whenever that
    /// label is enabled.
    /// </summary>
    private static Image Total(string icon, Func<Label, Component> updater) =>
        Ui.Pill(Ui.Row(10, Ui.Icon(icon, 60), Ui.Text("").Set(label => label.Add(updater(label))))).Sized(270, 72).Padded(20, 0);

    private static Button Door(string icon, string name, Action open) =>
        Ui.Button(ButtonStyle.Quiet, Ui.Row(10, Ui.Icon(icon, 60), Ui.Text(name)), open)
            .Tall(96).Padded(new Insets(18, 4, 18, 16)).Flexed();

    private static Image Lower(HomeShell shell, out InventoryDisplay collection)
    {
        // The equipment panel starts visible and the other two hidden, which matches the first
        // tab. A panel added here should start hidden too, because nothing calls ShowOnly until a
        // tab is pressed.
        var manager = new EquipmentTabPanelsManager
        {
            EquipmentsPanel = CollectionLayout.Build(out collection).Flexed().EasesIn(ShowHideSettings.Fade),
            SkinsPanel = WardrobeLayout.Build().Flexed().EasesIn(ShowHideSettings.Fade).Hidden(),
            ArenaWeaponsPanel = LoadoutLayout.Build(shell).Flexed().EasesIn(ShowHideSettings.Fade).Hidden(),
        };
        var group = new ToggleGroup();
        var tabs = Ui.Row(
            10,
            Tab("shield", "Equipment", manager.ToggleEquipmentsPanel),
            Tab("hanger", "Skins", manager.ToggleSkinsPanel),
            Tab("shuriken", "Weapons", manager.ToggleArenaWeaponsPanel));
        // All three panels share the column and take the remaining height, so the one that is
        // active fills it.
        var column = Ui.Column(12, tabs, manager.EquipmentsPanel, manager.SkinsPanel, manager.ArenaWeaponsPanel);
        column.Add(manager);
        return Ui.Solid(Palette.Dusk).Padded(new Insets(24, 22, 24, 48))
            .With(Ui.Solid(Palette.Ink).Tall(8).At(Anchor.TopEdge), column.Fill());

        Element Tab(string icon, string name, Action show) =>
            Ui.Tab(group, Ui.Row(10, Ui.Icon(icon, 56), Ui.Text(name))).Flexed().Set(tab => tab.onUp = show);
    }
}
