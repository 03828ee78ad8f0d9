/*
 * Builds the grid of mobs and the one info popup that its cells share. Build makes a bare button
 * for each mob at once, and Cell supplies the pictures and caption when the scrolling list asks
 * for them. A tap then calls OpenViewInfoPanel on the cell's display item, which holds the mob,
 * its number and the shared panel.
 */
using Tessaloom.Menus.Home;

namespace Tessaloom.Menus.Library.Encyclopedia;

/// <summary>A cell for every kind of mob, and the popup that one opens.</summary>
internal static class EncyclopediaLayout
{
    public static Element Build(HomeShell shell)
    {
        var (mobs, panel) = (Catalogue.All<EnemyItemObject>(), InfoPanel(shell.Panels));
        // Without this, the popup would stay open when another tab is tapped, since it lies in the
        // shell's Panels and not on the page.
        shell.ClosedByTabClick.Add(panel.CloseViewInfoPanel);

        // ToList is needed: the grid and the cell function must use the same buttons, and a lazy
        // query would make new ones each time it is read.
        var buttons = mobs.Select(mob => new UIButtonFix().Named(mob.Id)).ToList();
        var grid = Ui.Grid(246, 296, 12, buttons).Padded(new Insets(12, 6, 12, 60));
        // One index serves both lists, so they must keep the same order. The number shown counts
        // from 1, so index 0 becomes mob 1.
        return Ui.ScrollOnDemand(grid, index => Cell(buttons[index], mobs[index], index + 1, panel));
    }

    private static Element Cell(UIButtonFix button, EnemyItemObject mob, int number, MobsEncyclopediaViewInfoPanel panel)
    {
        // Bosses get narrower margins, 20 at the sides instead of 34, and so a larger figure.
        var cell = Ui.Frame(
            new Image { Fit = ImageFit.Cover }.Spaced(new Insets(14, 14, 14, 62)).Fill().As(out var display),
            new Image().Fill().As(out var frame),
            new RigImage().Spaced(mob.IsBoss ? new Insets(20, 24, 20, 76) : new Insets(34, 48, 34, 80)).Fill().As(out var figure),
            Ui.Text("", TextStyles.Strong.Sized(34)).At(Anchor.Bottom, y: -17).As(out var caption));

        // Add gives back the new component, whose method becomes the button's action. Until its
        // cell is made, a button has none.
        button.onUp = cell.Add(new MobsEncyclopediaDisplayItem
        {
            Enemy = mob,
            Number = number,
            IconImage = frame,
            MobDisplayImage = display,
            MobNumber = caption,
            Preview = figure,
            MobInfoPanel = panel,
        }).OpenViewInfoPanel;
        return cell;
    }

    private static MobsEncyclopediaViewInfoPanel InfoPanel(Node parent)
    {
        // The texts start empty, because the popup is built once and its parts are handed to the
        // panel component to be filled for the chosen mob.
        var popup = Ui.Popup(parent, "Mob", Ui.Column(
            20,
            Ui.Well(new Image { Fit = ImageFit.Cover }.Tall(440).As(out var display).With(
                new RigImage().Spaced(new Insets(40, 36, 40, 30)).Fill().As(out var figure))).Padded(12),
            Ui.Row(
                16,
                Badge(out var index, out var number),
                Badge(out var title, out var type),
                Ui.Pill(Ui.Row(12, Ui.Icon("skull", 60), Ui.Text("").As(out var kills))).Tall(88).Flexed()),
            Ui.Card(Ui.Paragraph("", TextStyles.OnCard.Sized(38)).As(out var description)).Tall(200)));

        var panel = popup.Add(new MobsEncyclopediaViewInfoPanel
        {
            TitleImage = title,
            MobType = type,
            MobName = popup.Title,
            MobKillCount = kills,
            MobDesc = description,
            MobNumber = number,
            MobDisplayImage = display,
            MobDisplayIndexImage = index,
            SkeletonGraphic = figure,
        });
        // The button closes through the same method as a tab click, so both leave the panel in the
        // same state.
        popup.CloseButton.onUp = panel.CloseViewInfoPanel;
        return panel;
    }

    /// <summary>
    /// Hands out the plate and its label separately, as the panel component takes each as a
    /// property of its own.
    /// </summary>
    private static Image Badge(out Image badge, out Label text) =>
        new Image().Tall(96).Flexed().Padded(new Insets(20, 6, 20, 18)).With(Ui.Text("").Fill().As(out text)).As(out badge);
}
