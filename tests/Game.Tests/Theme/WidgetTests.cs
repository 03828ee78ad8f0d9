/*
 * Drives the interface widgets with simulated taps, drags and keys, and checks buttons, input
 * fields, popups, infoboxes and the pager. Each test puts its widgets on one canvas over the menu,
 * lets the headless game run some frames, and reads the widgets' state or what can be seen. Two
 * tests turn to the harness itself: they plant known faults of layout and expect Sight to name
 * exactly those.
 */
using Tessaloom.Foundation.Alerts;
using Tessaloom.Harness;
using Tessaloom.Theme;

namespace Tessaloom.Tests.Theme;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();
    private readonly Canvas canvas;

    /// <summary>
    /// The pager test expects its page to be the sole text in sight although the game stands at the
    /// menu, so the backdrop has to cover what lies behind.
    /// </summary>
    public WidgetTests() => canvas = Ui.Canvas(game.World.Scenes.Root, CanvasOrder.Overlay - 1).With(Ui.Backdrop());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_acts_on_release_over_it_but_not_after_a_drag_a_slip_or_while_disabled()
    {
        var presses = 0;
        var rows = Enumerable.Range(0, 40).Select(i => Ui.Button(ButtonStyle.Primary, $"Row {i}", () => presses++)).ToList();
        var list = canvas.AddChild(Ui.Scroll(Ui.Column(0, rows)).Sized(400, 900));
        // A frame has to pass first, since the drags start from a row's place on the screen.
        game.Step();

        var start = rows[5].ScreenRect.Center;
        // The sideways drag ends away from where it was pressed and the upward one scrolls the
        // list. Neither may count as a press.
        game.Drag(start, start + new Vector2(200, 0));
        game.Drag(start, start - new Vector2(0, 120));
        Assert.InRange(list.Scrolled, 200, 400);

        rows[30].Interactable = false;
        game.Tap("Row 30");
        Assert.Equal(0, presses);
        // This last tap is the counter-check: it shows that taps do arrive, so the zero above
        // comes from the rules for buttons.
        game.Tap("Row 39");
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_field_takes_typing_and_paste_up_to_its_limit_and_shows_tags_as_text()
    {
        // Typing leaves "<b>x" and Backspace makes it "<b>". The paste loses its line break and
        // has room for five more characters, "bold ", which fills the limit of 8.
        var field = canvas.AddChild(Ui.Input("Name", maxLength: 8).Wide(600));
        game.Shell.Clipboard = "\nbold text";
        game.Type("Name", "<b>x");
        game.Press(Key.Backspace);
        game.Press(Key.Paste);

        Assert.Equal("<b>bold ", field.Text);
        Assert.True(game.Sees("<b>bold"));
    }

    [Fact]
    public void Escape_closes_only_the_frontmost_popup()
    {
        var (behind, front) = (Ui.Popup(canvas, "Behind", Ui.Text("a")), Ui.Popup(canvas, "Front", Ui.Text("b")));
        behind.Open();
        front.Open();
        game.Press(Key.Escape);
        Assert.Equal((true, false), (behind.Active, front.Active));
    }

    [Fact]
    public void The_text_check_finds_what_is_cut_off_or_lies_on_other_text_but_not_what_can_shrink()
    {
        canvas.With(Ui.Text("Shrinks a little").Sized(240, 60).At(Anchor.Top));
        Assert.Empty(Sight.TextFaults(game.World));

        // The first text is too long even when shrunk to 60 wide. The other two get no anchor and
        // so land on the same spot.
        canvas.With(Ui.Text("Far too long for this").Sized(60, 60).At(Anchor.Bottom), Ui.Text("One"), Ui.Text("Two"));
        Assert.Equal(["\"Far too long for this\" does not fit", "\"One\" overlaps \"Two\""], Sight.TextFaults(game.World));
    }

    [Fact]
    public void The_control_check_finds_a_control_that_the_window_cuts_but_not_one_that_a_list_cuts()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Ui.Button(ButtonStyle.Primary, $"Row {i}")).ToList();
        canvas.With(Ui.Scroll(Ui.Column(0, rows)).Sized(400, 500).At(Anchor.Top));
        Assert.Empty(Sight.ControlFaults(game.World));

        // The offsets push each control partly over the window's edge, whereas the rows above are
        // cut by their own list, which scrolling can cure.
        canvas.With(Ui.Button(ButtonStyle.Primary, "Half out").At(Anchor.Bottom, y: 60), Ui.IconButton("close").At(Anchor.Left, x: -30));
        Assert.Equal(["the control \"Half out\" is cut by the window's edge", "the control \"close\" is cut by the window's edge"], Sight.ControlFaults(game.World));
    }

    /// <summary>
    /// The box is 33 taller than its content: 200 gives 233. Content of 700 would need 733, so the
    /// box stops at 640 and scrolls.
    /// </summary>
    [Theory]
    [InlineData(200, 233, false)]
    [InlineData(700, 640, true)]
    public void An_infobox_stays_on_screen_fits_its_content_and_closes_at_any_tap(float content, float height, bool scrolls)
    {
        var infobox = canvas.AddChild(InfoboxLayout.Button(new Element().Tall(content)).At(Anchor.BottomRight)).Get<Infobox>();
        game.Tap("Info");
        Assert.Equal((height, scrolls, scrolls), (infobox.Box.Size.Y, infobox.ScrollIndicator.Active, infobox.ScrollRect.Range > 0));
        // A rectangle equals its intersection with the canvas just when it lies wholly inside it.
        Assert.Equal(infobox.Box.ScreenRect, infobox.Box.ScreenRect.Intersect(canvas.ScreenRect));

        // The tap lands in the corner opposite the icon. The transparent button that blocks input
        // must go too, or it would swallow later taps.
        game.TapAt(new Vector2(20));
        Assert.False(infobox.IsOpen || AlertPopupsManager.Instance.BlockInputTransparentButton.Active);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, -550)]
    public void An_infobox_swings_to_the_side_of_its_icon_that_has_room(float iconAt, float fromIcon)
    {
        var icon = canvas.AddChild(InfoboxLayout.Button(Ui.Text("Hello")).At(Anchor.Point(iconAt, 0.5f)));
        game.Tap("Info");
        // The distance runs from the icon's middle: an icon at the left edge has its box 50 to the
        // right, one at the right edge 550 to the left.
        Assert.Equal(fromIcon, icon.Get<Infobox>().Box.Place.X - (icon.Place.X + icon.Size.X / 2), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0.82f)]
    [InlineData(false, true, 0.82f)]
    public void A_page_has_its_full_size_at_once_only_with_both_flags(bool instantMove, bool instantSizes, float scale)
    {
        var pager = canvas.AddChild(new swipe(800).Fill().With(Ui.Text("One"), Ui.Text("Two")));
        game.Step(3);
        pager.GoNext(instantMove, instantSizes);
        // A single frame is too short for an animated change, so whatever is complete after it was
        // set at once.
        game.Step();
        Assert.Equal(scale, pager.Children[1].Scale.X, tolerance: 0.005f);
        Assert.Equal(instantMove, pager.Children[1].LocalPosition.X == 0);
    }

    /// <summary>
    /// In turn: no second page to go to, a flick that turns, one too short to turn, and one towards
    /// the missing page before the first.
    /// </summary>
    [Theory]
    [InlineData(1, -100, 0)]
    [InlineData(3, -100, 1)]
    [InlineData(3, -20, 0)]
    [InlineData(3, 100, 0)]
    public void A_pager_turns_for_a_flick_towards_a_page_that_exists(int pages, float pixels, int focused)
    {
        var pager = canvas.AddChild(new swipe(800) { Type = swipe.SwipeHandleType.TouchDrag }.Fill());
        pager.With(Enumerable.Range(0, pages).Select(page => Ui.Text($"Page {page}")));
        game.Drag(game.World.Screen.Size / 2, game.World.Screen.Size / 2 + new Vector2(pixels, 0));
        game.Wait(1);
        Assert.Equal([$"Page {focused}"], game.Texts);
    }
}
