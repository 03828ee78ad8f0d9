namespace QRedDotNotification;

internal static class RedDotLayout
{
    /// <summary>
    /// Pins a badge to a button's corner. It makes <paramref name="key"/> the parent of the counters that it shows.
    /// </summary>
    public static T WithRedDot<T>(this T button, ERedDotItem key, params ERedDotItem[] shows)
        where T : Element
    {
        var count = Ui.Text("", TextStyles.Tag);
        var dot = Ui.Icon(Ui.ThemeSprite("dot"), 62).Padded(8).With(count).At(Anchor.TopRight, 16, -16).Pulsing().Named("Red dot");
        dot.Tint = Palette.Red;
        button.With(dot).Add(new RedDotNode { ThisNode = key, Subscribe = shows, RedDotUIGroup = dot, CountText = count });
        return button;
    }
}
