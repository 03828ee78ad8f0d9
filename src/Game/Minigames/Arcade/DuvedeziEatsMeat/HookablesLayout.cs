/*
 * Builds the hookables popup. Build makes one grid for each section and gives the grids, keyed by
 * kind, to a HookablesDisplayManager, which calls Entry for each hookable and puts the card into
 * the matching grid. Entry only lays out empty widgets and hands them to a HookableItemManager to
 * fill.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>The hookables screen: a section for each kind.</summary>
internal static class HookablesLayout
{
    /// <summary>
    /// Their order is the order on the screen. A kind may appear only once, since Build makes it a
    /// dictionary key, and a hookable whose kind is missing here is not listed.
    /// </summary>
    private static readonly IReadOnlyList<(FlyingObjectType Kind, string Title)> Sections =
    [
        (FlyingObjectType.FreshMeat, "Fresh Meat"),
        (FlyingObjectType.StaleMeat, "Stale Meat"),
        (FlyingObjectType.TheThing, "Not Meat"),
        (FlyingObjectType.Gold, "Gold"),
    ];

    public static Popup Build(Canvas canvas, HookablesObject hookables)
    {
        // Made ahead of the column because the column and the display manager must hold the same
        // grids.
        var grids = Sections.ToDictionary(section => section.Kind, _ => (Element)Ui.Grid(516, 226, 14));
        var list = Ui.Column(10, Sections.SelectMany(section =>
            new[] { Ui.Text(section.Title, TextStyles.Heading, TextAlign.Left).Padded(16, 0), grids[section.Kind] }));
        var popup = Ui.Popup(canvas, "Hookables", Ui.Well(Ui.Scroll(list)).Tall(750), 1740);
        popup.Add(new HookablesDisplayManager { Hookables = hookables.All(), EntryTemplate = Entry, Contents = grids });
        return popup;
    }

    private static HookableItemManager Entry()
    {
        var change = new Image().Sized(40);
        // Kept as one row so that the manager can hide icon, sign and amount together.
        var health = Ui.Row(2, change, Ui.Icon("heart", 46), Ui.Text("", TextStyles.Tag).As(out var amount));
        var card = Ui.Card(Ui.Row(
            16,
            new Image().Sized(130).As(out var icon),
            Ui.Column(
                0,
                Ui.Text("", align: TextAlign.Left).As(out var name),
                Ui.Paragraph("", TextStyles.OnCard.Sized(26), TextAlign.Left).Flexed().As(out var description),
                Ui.Row(6, Ui.Icon("ticket", 46), Ui.Text("", TextStyles.Tag).As(out var tickets), Ui.Spring(), health))
            .Tall(184).Flexed()));

        // The manager sits on the padded card, so its Node is the whole card when it is added to a
        // grid.
        return card.Padded(new Insets(20, 14, 26, 26)).Add(new HookableItemManager
        {
            HookableItemName = name,
            HookableItemDesc = description,
            HookableTicketsEarned = tickets,
            HookableHungerHealth = amount,
            HookableItemIcon = icon,
            HungerHealthChangeType = change,
            HungerHealthAdd = Ui.IconSprite("plus"),
            HungerHealthRemove = Ui.IconSprite("minus"),
            HookableHungerHealthGO = health,
        });
    }
}
