namespace Tessaloom.Harness;

/// <summary>What a player could read or tap on the screen, and what is wrong with it.</summary>
public static class Sight
{
    public static List<Label> ReadableLabels(World world)
    {
        world.Enter();
        world.Interface.LayOut();
        var drawn = world.Interface.Canvases.SelectMany(canvas => canvas.AllBelow<Element>()).Where(element => element.IsVisible).ToList();
        var covers = drawn.Index().Where(entry => entry.Item is Image { Blocks: true, Sprite: not null })
            .Select(entry => (entry.Index, Area: Masked(entry.Item, entry.Item.ScreenRect)))
            .ToList();

        return [.. drawn.Where((element, index) => element is Label { Length: > 0 } label && IsExposed(ShownPart(label), index)).Cast<Label>()];

        bool IsExposed(Rect text, int index) => !text.IsEmpty && !covers.Exists(cover => cover.Index > index && cover.Area.Contains(text.Center));
    }

    /// <summary>Text that does not fit its place, runs off the screen or lies on other text.</summary>
    public static IEnumerable<string> TextFaults(World world)
    {
        var screen = new Rect(Vector2.Zero, world.Screen.Size).Grown(1);
        var labels = ReadableLabels(world);
        foreach (var (index, label) in labels.Index())
        {
            var ink = Ink(label);
            if (label.Overflows)
                yield return $"\"{label.Text}\" does not fit";
            if (!Masks(label).Any() && !(screen.Contains(ink.Min) && screen.Contains(ink.Max)))
                yield return $"\"{label.Text}\" runs off the screen";

            foreach (var other in labels.Skip(index + 1))
            {
                if (other.Canvas == label.Canvas && !ShownPart(label).Intersect(ShownPart(other)).Grown(-1).IsEmpty)
                    yield return $"\"{label.Text}\" overlaps \"{other.Text}\"";
            }
        }
    }

    /// <summary>
    /// Controls that are shown but run past the window's edge. A list cuts what it can scroll into view, so only the lists
    /// that a control lies in may cut it; a control that nothing shows of is not in sight at all.
    /// </summary>
    public static IEnumerable<string> ControlFaults(World world)
    {
        world.Enter();
        world.Interface.LayOut();
        var screen = new Rect(Vector2.Zero, world.Screen.Size).Grown(1);
        var shown = world.Interface.Canvases.SelectMany(canvas => canvas.AllBelow<Pressable>())
            .Where(control => control.IsVisible && !Masked(control, control.ScreenRect).IsEmpty);
        foreach (var control in shown)
        {
            var reach = Masks(control).OfType<ScrollView>().Aggregate(control.ScreenRect, (part, list) => part.Intersect(list.ScreenRect));
            if (!(screen.Contains(reach.Min) && screen.Contains(reach.Max)))
                yield return $"the control \"{NameOf(control)}\" is cut by the window's edge";
        }
    }

    private static string NameOf(Element control) =>
        control.Name.Length > 0 ? control.Name : control.FindBelow<Label>() is { Text.Length: > 0 } label ? Markup.Strip(label.Text) : control.GetType().Name;

    // The leading above and below a line is empty, so it is left out.
    private static Rect Ink(Label label) => new Insets(0, label.Style.Size * 0.2f).Shrink(label.TextRect).Transformed(label.ToScreen);

    private static Rect ShownPart(Label label) => Masked(label, Ink(label).Intersect(new Rect(Vector2.Zero, label.World.Screen.Size)));

    private static Rect Masked(Element element, Rect area) => Masks(element).Aggregate(area, (part, mask) => part.Intersect(mask.ScreenRect));

    private static IEnumerable<Element> Masks(Element element)
    {
        for (var parent = element.Parent as Element; parent is not null; parent = parent.Parent as Element)
        {
            if (parent.Clips)
                yield return parent;
        }
    }
}
