/*
 * Makes a pager that is turned by dragging, with a sound at each change, and frames it between two
 * arrows.
 */
namespace Tessaloom.Progression.RewardTracks;

/// <summary>The pager of the campaign's screens, turned by dragging or by an arrow on either side.</summary>
internal static class Carousel
{
    public static swipe Of(float cardWidth, IEnumerable<Element> cards)
    {
        var pager = new swipe(cardWidth) { Type = swipe.SwipeHandleType.TouchDrag }.With(cards);
        pager.onChange += () => pager.World.PlaySound("sfx/page");
        return pager;
    }

    /// <summary>
    /// The arrows only run the actions given, so the caller decides how the pager turns. The left
    /// and right keys do the same as the arrows. Clipping cuts off the cards that reach past the
    /// frame.
    /// </summary>
    public static Element BetweenArrows(this swipe pager, Action previous, Action next) => Ui.Frame(
        pager.Fill(),
        Arrow("arrow-left", "Previous", Key.Left, previous).At(Anchor.Left, x: 24),
        Arrow("arrow-right", "Next", Key.Right, next).At(Anchor.Right, x: -24)).Set(frame => frame.Clips = true);

    private static Button Arrow(string icon, string name, Key key, Action turn) =>
        Ui.IconButton(icon, turn, style: ButtonStyle.Secondary).Named(name).Set(button => button.Shortcut = key);
}
