/*
 * Builds the artifacts page and the popup for one artifact, and returns the action that shows the
 * page. Planks and slots are two layers in one scrolling frame, and they line up only because both
 * use ShelfHeight per row and PerShelf per line. Build hands the elements to an
 * ArtifactsInventoryListener, which fills them on redraw. The inventory comes from
 * ArtifactsInventoryManager.Instance, so that must exist before Build runs.
 */
using Tessaloom.Items.Views;
using Tessaloom.Menus.Home;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The artifacts on their shelves, under what they add up to.</summary>
internal static class ArtifactsLayout
{
    /// <summary>
    /// Serves as the height of a slot and of a plank. If the two differed, artifacts would drift
    /// off their boards by that difference with each further row.
    /// </summary>
    private const float ShelfHeight = 380;

    /// <summary>How far down its row a shelf's board begins, and the cloth on it.</summary>
    private const float BoardAt = 184;

    /// <returns>What opens the page.</returns>
    public static Action Build(HomeShell shell)
    {
        // Without a margin, the rows of slots follow each other at exactly ShelfHeight, as the
        // planks do in their gapless column.
        var display = new InventoryDisplay(ArtifactsInventoryManager.Instance.ArtifactsInventory, Exhibit)
        {
            SlotSize = new Vector2(300, ShelfHeight),
            SlotMargin = Vector2.Zero,
            MostColumns = ArtifactsInventoryListener.PerShelf,
        };
        var planks = Ui.Column(0);
        var shelves = Ui.Scroll(Ui.Frame(planks.Fill(), display.Fill()).Padded(0, 24));
        var none = NoArtifacts();
        var totals = new ArtifactStatLabels();
        // Declared before it is assigned because the page's own close action captures it. That
        // action reads the variable only when it runs, by which time the page exists.
        Element page = null!;
        page = shell.Panels.AddChild(Ui.Page("Artifacts", () => page.Active = false, Ui.Column(
            20,
            Ui.Tile(totals),
            Ui.Well(shelves).Padded(14, 8).With(none).Flexed()).Padded(24).AtMostWide(1080)));

        var view = page.Add(new ArtifactsInventoryListener
        {
            ArtifactsInventoryDisplay = display,
            ViewArtifactItem = Panel(shell.Panels),
            NoArtifactsPanel = none,
            InventoryDisplayPanel = shelves,
            Totals = totals,
            PlanksContent = planks,
            ShelfTemplate = Shelf,
        }).ViewArtifactItem;
        // The artifact popup hangs on shell.Panels and not on the page, so a tab click has to
        // close both.
        shell.ClosedByTabClick.AddRange(view.CloseViewItemPanel, () => page.Active = false);
        return () => page.Active = true;
    }

    /// <summary>
    /// A shelf is as tall as a whole row, though only its board is drawn; the space above the board
    /// is where the artifacts stand.
    /// </summary>
    private static Element Shelf() =>
        Ui.Frame(new Image { Sprite = Art.Sprite("ui/gear/plank") }.Tall(130).At(Anchor.TopEdge, y: BoardAt)).Tall(ShelfHeight);

    /// <summary>The shadows of what could stand on a shelf.</summary>
    private static Stack NoArtifacts()
    {
        // Takes the last three artifacts of the catalogue, or fewer if it holds fewer, and darkens
        // their icons with a tint.
        var shadows = Catalogue.All<ArtifactItemObject>().TakeLast(ArtifactsInventoryListener.PerShelf)
            .Select(artifact => Ui.Icon(artifact.Icon, 210).Set(icon => icon.Tint = Palette.Night));
        return Ui.Column(
            16,
            Shelf().With(Ui.Row(70, shadows).At(Anchor.Top, y: 6)).Wide(900),
            Ui.Text("No artifacts yet", TextStyles.Title),
            Ui.Paragraph("Find them in the shop and at the arcade.\nJust owning one makes Vorn stronger."));
    }

    /// <summary>
    /// The icon spans 12 to 222 down the row and so reaches past the board's edge at 184, which
    /// makes the artifact stand on the board. The cloth begins at 188, just below that edge, and
    /// must move with BoardAt.
    /// </summary>
    private static InventorySlot Exhibit()
    {
        var look = Ui.Frame(
            new Image().Sized(250, 116).At(Anchor.Top, y: BoardAt + 4).As(out var cloth),
            new Image().Sized(210).At(Anchor.Top, y: 12).As(out var icon),
            Ui.Text("", TextStyles.Tag).Sized(290, 44).At(Anchor.Bottom, y: -24).As(out var name));
        return SlotLayouts.Clicking(
            look, new InventorySlotExtended { IconImage = icon, ArtifactRarityClothImage = cloth, NameText = name });
    }

    /// <summary>
    /// The popup's own ribbon and title show the grade, so no separate elements are made for it.
    /// What comes back is the component, through which callers open and close the popup.
    /// </summary>
    private static ViewArtifactItem Panel(Node parent)
    {
        var popup = Ui.Popup(parent, "Artifact", Ui.Column(
            20,
            Ui.Frame(
                Ui.Rays(460, Palette.Lilac).As(out var rays),
                new Image().Sized(340, 158).At(Anchor.Bottom).As(out var cloth),
                new Image().Sized(280).At(Anchor.Top).As(out var icon)).Tall(390),
            Ui.Text("", TextStyles.Title).As(out var name),
            Ui.Card(Ui.Paragraph("", TextStyles.OnCard).As(out var story)),
            Ui.Well(new ArtifactStatLabels().As(out var stats)),
            Ui.Paragraph("", TextStyles.Hint).As(out var special)));

        return popup.Add(new ViewArtifactItem
        {
            TitleImage = popup.Ribbon,
            ItemRarity = popup.Title,
            SlotClothImage = cloth,
            SlotItemImage = icon,
            Rays = rays,
            ItemName = name,
            ItemStats = stats,
            ItemSpecialDesc = special,
            ItemStory = story,
        });
    }
}
