/*
 * Checks the menu's switch between its upright and its wide layout. The round trip compares a full
 * snapshot of a game that switched and returned with one that stayed upright, using Visit to open
 * the same screens in both. Other tests measure where elements lie on the screen in the wide
 * layout. The last one takes a single text handler, without a game, through entering and
 * reverting.
 */
using Tessaloom.Harness;
using Tessaloom.Menus.PCMode;
using Tessaloom.Theme;

namespace Tessaloom.Tests.Menus;

public sealed class PCModeTests
{
    [Fact]
    public void Going_to_pc_mode_and_back_puts_every_element_back_also_in_panels_that_were_closed_or_built_meanwhile()
    {
        using var upright = HeadlessGame.AtMenu();
        Visit(upright);

        using var turned = HeadlessGame.AtMenu();
        turned.Tap("PC Mode");
        turned.Wait(1);
        Assert.Equal((true, ScreenOrientation.LandscapeLeft), (PCManager.Instance.IsInPCMode, turned.World.Screen.Orientation));
        // Has to lie between the two switches: screens first built here have known only the wide
        // layout when the way back begins.
        Visit(turned);
        turned.Tap("Mobile");
        turned.Wait(1);

        Assert.Equal((false, ScreenOrientation.Portrait), (PCManager.Instance.IsInPCMode, turned.World.Screen.Orientation));
        // The snapshots are compared in scene order, so a missing, extra or moved element fails
        // just as a changed value does.
        Assert.Equal(Layout(upright), Layout(turned));
    }

    [Fact]
    public void A_panel_that_was_closed_when_the_window_turned_opens_in_the_wide_layout()
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("PC Mode");
        game.Wait(1);
        game.Tap("Rewards");
        game.Wait(1);

        var (cards, chest) = (Rect("Stage 1"), Rect("In this chest"));
        // The chest must begin to the right of the card's right edge, so stacked or overlapping
        // places fail.
        Assert.True(chest.X > cards.Max.X, $"{chest} is not beside {cards}");

        Rect Rect(string text) => game.World.Scenes.All<Element>().First(element => element.IsActiveInScene && Named(element, text)).ScreenRect;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1152, 720)]
    public void On_its_side_at_16_9_and_16_10_the_battle_tab_shows_play_and_the_line_under_it_whole(float width, float height)
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("PC Mode");
        game.Wait(1);
        // The size changes after the switch, so the wide layout has to follow a window resized
        // while it is on. 1280 / 720 is about 1.78 and 1152 / 720 is 1.6, which leaves less room
        // at the sides.
        game.World.Screen.Size = new Vector2(width, height);
        game.Wait(0.5f);

        // One unit of slack keeps rounding at the edge from failing the test. Checking two
        // opposite corners is enough, since a rectangle with both inside lies inside as a whole.
        var window = new Rect(Vector2.Zero, game.World.Screen.Size).Grown(1);
        foreach (var text in (string[])["Play", "Custom Loadout Inactive"])
        {
            var place = game.World.Scenes.All<Element>().First(element => element.IsVisible && Named(element, text)).ScreenRect;
            Assert.True(window.Contains(place.Min) && window.Contains(place.Max), $"\"{text}\" at {place} is not inside {window}");
        }

        Assert.Empty(Sight.ControlFaults(game.World));
    }

    [Fact]
    public void A_handler_keeps_the_values_from_before_its_first_entry_and_a_revert_without_entry_changes_nothing()
    {
        var label = new Label(TextStyles.Body.Sized(40)) { Align = TextAlign.Left };
        var handler = new PCTMPTextComponent(label) { pcSettings = new(60, false, 0, 0, TextAlign.Right) };

        // Nothing has been stored yet, so a revert must leave the label at 40 and Left instead of
        // writing empty values over it.
        handler.RevertSettings();
        Assert.Equal((40f, TextAlign.Left), (label.Style.Size, label.Align));

        // The second entry is the point: if it stored the label's values again, it would keep 60
        // and Right, and the revert could no longer bring back 40 and Left.
        handler.EnterPCMode();
        handler.EnterPCMode();
        Assert.Equal((60f, TextAlign.Right), (label.Style.Size, label.Align));
        handler.RevertSettings();
        Assert.Equal((40f, TextAlign.Left), (label.Style.Size, label.Align));

        // Called once the label is back at 40. The expected range of 20 to 40 is half that size up
        // to the size itself, not a range taken from the 60 in pcSettings.
        handler.PatchLegacyMinMax();
        Assert.Equal((20f, 40f), (handler.pcSettings.FontSizeMin, handler.pcSettings.FontSizeMax));
    }

    // Opens a tab whose screens are built when first shown, and a panel, so that they are made in whichever mode is on.
    private static void Visit(HeadlessGame game)
    {
        game.TapAll("Library tab", "Stories");
        game.Wait(1);
        game.TapAll("Back", "Battle tab", "Daily", "Close");
        game.Wait(1);
    }

    /// <summary>
    /// For an element that is no label the cast gives null, so only its name can match.
    /// </summary>
    private static bool Named(Element element, string text) => element.Name == text || (element as Label)?.Text == text;

    /// <summary>Every value that a switch may change, of every element in the menu, shown or not. Scale is left out, for it pulses.</summary>
    private static string[] Layout(HeadlessGame game) =>
    [
        .. game.World.Scenes.All<Element>().Select(element => string.Join(
            ' ',
            Path(element),
            element.Active,
            element.Anchor,
            element.Pivot,
            element.Offset,
            element.Rotation,
            element.Floats,
            element.Width,
            element.Height,
            element.MaxWidth,
            element.Flex,
            element.Margin,
            element.Padding,
            element.Zoom,
            element is Stack stack ? (stack.Axis, stack.Lanes, stack.Gap, stack.Across, stack.Along) : null,
            element is Grid grid ? (grid.CellSize, grid.Spacing) : null,
            element is Canvas canvas ? (canvas.ReferenceResolution, canvas.ScreenMatchMode, canvas.MatchWidthOrHeight) : null)),
    ];

    /// <summary>
    /// Siblings may share a name, so each step carries the number of children before it: a third
    /// child named Row becomes 2:Row. The recursion ends at the node without a parent, which gives
    /// its bare name.
    /// </summary>
    private static string Path(Node node) =>
        node.Parent is { } parent ? $"{Path(parent)}/{parent.Children.TakeWhile(child => child != node).Count()}:{node.Name}" : node.Name;
}
