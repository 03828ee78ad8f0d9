/*
 * Builds the grid of books and the reading panel, laid in one frame with the panel hidden. All the
 * cells share that panel and its one builder, and each book's component swaps shelf and panel when
 * it is opened or closed. A cell is a plank, a number and a tappable cover, with the parts that
 * change handed to the component by name.
 */
using QBookCurlPro;

namespace Tessaloom.Menus.Library.Stories;

/// <summary>The story books standing on their shelves, and the panel that takes their place while one is open.</summary>
internal static class ShelfLayout
{
    public static Element Build(Button back)
    {
        var grid = Ui.Grid(340, 500, 0).Padded(new Insets(0, 16, 0, 50)).Set(shelves => shelves.CentersLastRow = true);
        var shelf = LibraryLayout.Headed("Stories", back, Ui.Scroll(grid));
        var panel = BookLayout.Panel(out var builder);
        // The grid is filled last, after it has gone into the shelf, because each cell needs the
        // shelf, the panel and the builder to exist.
        grid.With(Catalogue.Get<StoryBooksCatalogueObject>(StoryBooksCatalogueObject.Shelf).StoryBookItems.Select(Cell));
        return Ui.Frame(shelf.Fill().EasesIn(ShowHideSettings.Fade), panel.Fill().Hidden());

        Element Cell(StoryBookItemObject book)
        {
            // The padlock handed out is the dark shade with the lock icon inside it, so switching
            // that one element off uncovers the book as well. The icon is left without a sprite
            // here, and the component sets it from the book.
            var cover = Ui.Tappable(new Image { Sprite = Art.Sprite("library/cover"), Tint = book.Binding }.With(
                new Image { Sprite = Art.Sprite("library/gilding") }.Fill(),
                new Image().Sized(150).At(Anchor.Top, 14, 50).As(out var icon),
                Ui.Paragraph(book.BookTitle, TextStyles.Tag.Sized(31) with { LineHeight = 1.12f }).Sized(208, 128).At(Anchor.Top, 14, 220),
                new Image { Sprite = Art.Sprite("library/cover"), Tint = Palette.Night.WithAlpha(0.62f) }.Fill()
                    .With(Ui.Icon("lock", 120).At(Anchor.Top, 14, 66)).As(out var padlock),
                Ui.Icon("gift", 88).At(Anchor.TopRight, 14, -14).Pulsing().As(out var gift)));

            // The number's text is empty until the component fills it in OnEnable.
            var cell = Ui.Frame(
                new Image { Sprite = Art.Sprite("library/plank"), Fit = ImageFit.Stretch }.Tall(70).At(Anchor.BottomEdge, y: -22),
                Ui.Text("", TextStyles.Tag.In(Palette.Cream)).At(Anchor.Bottom, y: -33).As(out var number),
                cover.Sized(300, 410).At(Anchor.Top, y: 8).Named(book.BookID));

            // The component goes on the cell, not on the cover, because it counts the cell's
            // siblings for its number. A locked book keeps its tap too: ReadBook answers it with
            // the chapter to clear.
            cover.onUp = cell.Add(new MenuTabLibraryReadBook
            {
                StoryBookItem = book,
                TextBookNumber = number,
                ImageBookIcon = icon,
                LockIcon = padlock,
                GiftIcon = gift,
                BookBuilder = builder,
                BooksGrid = shelf,
                BooksPanel = panel,
            }).ReadBook;
            return cell;
        }
    }
}
