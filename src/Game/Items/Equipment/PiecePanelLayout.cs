/*
 * Builds the popup for one piece of equipment and the smaller one that asks before its levels are
 * given up. The elements are caught with As(out ...) while the tree is put together and are then
 * handed to a ViewInventoryItem on the popup's node, which fills and switches them. The button
 * handlers are attached last because they call methods of that view. Nothing here knows a piece
 * yet: texts stay blank until ViewItem is called on the returned view.
 */
namespace Tessaloom.Items.Equipment;

/// <summary>One piece under the banner of its grade, with all that can be done to it.</summary>
internal static class PiecePanelLayout
{
    public static ViewInventoryItem Build(Node parent)
    {
        // Some rows hold more elements than are seen together. The view shows either the two level
        // buttons or the note on full level, and either Equip or Unequip, so the rest of the row
        // keeps its place.
        var popup = Ui.Popup(parent, "Equipment", Ui.Column(
            20,
            Ui.Frame(Ui.Rays(440, Palette.Lilac).As(out var rays), Ui.ItemFrame(250).As(out var slot)).Tall(290),
            Ui.Text("", TextStyles.Title).As(out var name),
            Ui.Card(Ui.Paragraph("", TextStyles.OnCard).As(out var line)),
            Ui.Well(Ui.Column(
                16,
                Ui.Row(16, Ui.Icon("sword", 84).As(out var statIcon), Ui.Text("", TextStyles.Heading).As(out var stat)),
                Ui.Bar(Palette.Mint, 64).As(out var bar).With(Ui.Text("").As(out var level)),
                Ui.Row(
                    12,
                    Ui.Text("Next level", TextStyles.Hint),
                    Ui.Price("gold").As(out var cost),
                    Ui.Spring(),
                    WalletBalance.Pill(CurrencyIds.Gold)))).Padded(28),
            Ui.Row(
                16,
                Ui.Button(ButtonStyle.Primary, "Level Up").Flexed().As(out var levelUp),
                Ui.Button(ButtonStyle.Confirm, "Max Level").Flexed().As(out var maxLevel),
                Ui.Row(14, Ui.Icon("crown", 84), Ui.Text("Fully levelled", TextStyles.Heading.In(Palette.Gold)))
                    .Tall(124).As(out var maxed)),
            Ui.Row(
                16,
                Ui.Button(ButtonStyle.Danger, "Level Down").Flexed().As(out var levelDown),
                Ui.Button(ButtonStyle.Secondary, "Equip").Flexed().As(out var equip),
                Ui.Button(ButtonStyle.Secondary, "Unequip").Flexed().As(out var unequip))));
        // Level Down only opens this question. The levels are taken back by its Confirm button,
        // and the view writes the refund in just before it opens.
        var question = Ui.Popup(parent, "Back to Lv. 1?", width: 800, content: Ui.Column(
            28,
            Ui.Paragraph("The piece gives up its levels, and you get back all the gold they cost."),
            Ui.Well(Ui.Price("gold", style: TextStyles.Title).As(out var refund)),
            Ui.Button(ButtonStyle.Danger, "Confirm").As(out var confirm)));

        // The ribbon and title belong to the popup itself. The view replaces the heading given
        // above with the name and banner of the piece's grade.
        var view = popup.Add(new ViewInventoryItem
        {
            TitleImage = popup.Ribbon,
            ItemRarity = popup.Title,
            Slot = slot,
            Rays = rays,
            ItemName = name,
            ItemDesc = line,
            ItemLevel = level,
            LevelBar = bar,
            ItemStatImage = statIcon,
            ItemStat = stat,
            UpgradeCost = cost.Amount,
            EquipButton = equip,
            UnequipButton = unequip,
            LevelupButton = levelUp,
            MaxLevelButton = maxLevel,
            MaxedNote = maxed,
            DowngradeButton = levelDown,
            DowngradeItemPanel = question,
            DowngradeRefund = refund,
        });
        (levelUp.onUp, maxLevel.onUp) = (() => view.UpgradeItem(max: false), () => view.UpgradeItem(max: true));
        (levelDown.onUp, confirm.onUp) = (view.OpenDowngradeItemPanel, view.DowngradeItem);
        (equip.onUp, unequip.onUp) = (view.EquipItem, view.UnequipItem);
        // The caller needs the view both to open it for a chosen piece and to close it when a tab
        // is clicked.
        return view;
    }
}
