/*
 * Builds the reading panel and gives the Builder the functions from which it makes a book: the
 * covers and the left and right pages. They run only when a book is opened, so its measures follow
 * the screen as it is then. When the panel is shown, Read tells the builder whether to leave the
 * backs blank and hides the mobile tab bar, which returns when the panel is hidden.
 */
using Tessaloom.Engine.UI.Books;
using Tessaloom.Menus.Home;
using Tessaloom.Menus.Library;

namespace QBookCurlPro;

/// <summary>An open book: one large page on an upright screen, and a spread of two on a wide one.</summary>
internal static class BookLayout
{
    private static readonly TextStyle Print = new(Font.Body, 52, Color.Hex(0x3b2f5c)) { LineHeight = 1.34f };

    /// <summary>
    /// The width must be strictly smaller: 1080 by 1920 is upright, while a square screen counts as
    /// wide.
    /// </summary>
    private static bool IsUpright => World.Current.Screen.Size.X < World.Current.Screen.Size.Y;

    public static Element Panel(out Builder builder)
    {
        // The close button starts with an empty action; Builder.OpenBook puts the real one in its
        // place.
        var (desk, close) = (Ui.Frame().Padded(new Insets(70, 26, 56, 64)), Ui.CloseButton(() => { }));
        var panel = LibraryLayout.Headed("", close, desk);
        builder = desk.Add(new Builder
        {
            BookProTemplatePrefab = Covers,
            LeftPagePrefab = () => Page("library/page-left"),
            RightPagePrefab = () => Page("library/page-right"),
            CloseBookButton = close,
            Title = panel.FindBelow<Label>()!,
        });
        // A lambda cannot capture an out parameter, so the builder is fetched from the desk
        // instead. InstanceOrNull leaves the tab bar alone when there is no HomeMenuManager.
        desk.Add(new Hooks { Shown = () => Read(desk.Get<Builder>()), Hidden = () => HomeMenuManager.InstanceOrNull?.ToggleMobileMenuTabs(true) });
        return panel;
    }

    // The book takes the tab bar's room as well.
    private static void Read(Builder builder)
    {
        // Builder reads this while it makes pages, so a change reaches the next book and not one
        // that is already open.
        builder.SingleSidedBook = IsUpright;
        HomeMenuManager.InstanceOrNull?.ToggleMobileMenuTabs(false);
    }

    private static BookView Covers(StoryBookItemObject book, bool singleSided)
    {
        // With one page in view, the boards and endpapers span from -1 to 1, twice the view's
        // width, so their left half lies beyond its edge. For a spread they run from 0 to 1 and
        // fit the view.
        var open = Anchor.Span(singleSided ? -1 : 0, 0, 1, 1);
        var view = new BookView { RightPageOnly = singleSided }.AtMostWide(singleSided ? 1100 : 1640).Fill().With(
            new Image { Sprite = Art.Sprite("library/boards"), Tint = book.Binding }.Spaced(new Insets(-30, -24, -30, -40)).At(open),
            Ui.Row(0, Endpaper(book), Endpaper(book)).At(open).Set(row => row.Across = Align.Stretch));
        view.Rustled += () => view.World.PlaySound("sfx/page");
        return view.EasesIn(ShowHideSettings.Pop);
    }

    private static Image Endpaper(StoryBookItemObject book) =>
        new Image { Sprite = Ui.ThemeSprite("pattern"), Fit = ImageFit.Tile }.Flexed()
            .With(Ui.Glow(620, Palette.Cream.WithAlpha(0.5f)), Ui.Icon(book.BookIcon, 340));

    private static PageSetup Page(string paper)
    {
        var claim = Ui.Button(ButtonStyle.Primary, "Claim").Wide(300);
        var claimed = Ui.Row(10, Ui.Icon("check", 70), Ui.Text("Claimed", TextStyles.Heading.In(Palette.Green))).Tall(124);
        // A page in a spread has about half the width, so the picture shrinks from 340 to 150 and
        // the print from 52 to 36, and the flourish is dropped to leave room for the story.
        var page = new Image { Sprite = Art.Sprite(paper) }.Padded(new Insets(76, IsUpright ? 56 : 30, 76, 26)).With(Ui.Column(
            12,
            new Image().Tall(IsUpright ? 340 : 150).As(out var icon),
            Ui.Icon("library/flourish", 300).Tall(44).Set(flourish => flourish.Active = IsUpright),
            Ui.Paragraph("", IsUpright ? Print : Print.Sized(36), TextAlign.Left).Flexed().As(out var story),
            Ui.Row(28, Ui.Row(14).As(out var rewards), claim, claimed),
            Ui.Frame(
                Turner("arrow-left", "Previous page", Key.Left).Aligned(Anchor.Left).As(out var back),
                Ui.Text("", TextStyles.OnCard).As(out var number),
                Turner("arrow-right", "Next page", Key.Right).Aligned(Anchor.Right).As(out var next)).Tall(96)).Fill());

        return page.Add(new PageSetup
        {
            PageNumber = number,
            StoryContentText = story,
            BookIconImage = icon,
            BackButton = back,
            NextButton = next,
            RewardsDisplay = rewards,
            ClaimRewardButton = claim,
            RewardClaimedDisplay = claimed,
        });
    }

    /// <summary>
    /// The button has no sound of its own, since the book view plays the page sound when it
    /// rustles.
    /// </summary>
    private static Button Turner(string icon, string name, Key key) =>
        Ui.IconButton(icon, size: 96, style: ButtonStyle.Secondary).Named(name).Set(button => (button.Sound, button.Shortcut) = (null, key));
}
