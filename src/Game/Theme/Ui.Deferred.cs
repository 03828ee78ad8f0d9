namespace Tessaloom.Theme;

public static partial class Ui
{
    /// <summary>Covers its parent with content that is not built until it is first shown.</summary>
    public static Element Deferred(Func<Element> content)
    {
        var frame = Frame().Fill();
        frame.Add(new Hooks { Shown = () => frame.With(frame.Children.Count == 0 ? [content().Fill()] : []) });
        return frame;
    }

    /// <summary>Scrolls a long grid of empty cells. Each is filled when it first comes into view, and sleeps while it is out.</summary>
    public static ScrollView ScrollOnDemand(Grid grid, Func<int, Element> content)
    {
        var scroll = Scroll(grid);
        scroll.Add(new EveryFrame(_ =>
        {
            scroll.Canvas?.LayOut();
            for (var i = 0; i < grid.Children.Count; i++)
            {
                var cell = (Element)grid.Children[i];
                var top = cell.Place.Y - scroll.Scrolled;
                var near = top > -2 * cell.Size.Y && top < scroll.Size.Y + cell.Size.Y;
                if (cell.Children.Count > 0)
                    cell.Children[0].Active = near;
                else if (near)
                    cell.AddChild(content(i).Fill());
            }
        }));
        return scroll;
    }
}
