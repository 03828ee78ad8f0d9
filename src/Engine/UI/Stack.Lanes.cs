namespace Tessaloom.Engine.UI;

public partial class Stack
{
    /// <summary>Above 1, a column puts this many children on each line, equally wide and as high as the highest.</summary>
    public int Lanes { get; set => Change(ref field, value); } = 1;

    private bool HasLanes(float width) => Lanes > 1 && Axis == Axis.Vertical && float.IsFinite(width);

    /// <summary>Works out the lines within an area, places them if asked to, and returns their height.</summary>
    private float FlowInLanes(in Rect area, bool place)
    {
        var width = (area.Width + Gap) / Lanes - Gap;
        Share(width, float.PositiveInfinity);
        var top = 0f;
        for (var first = 0; first < sizes.Count; first += Lanes)
        {
            var (count, height) = (Math.Min(Lanes, sizes.Count - first), 0f);
            for (var lane = 0; lane < count; lane++)
                height = Math.Max(height, sizes[first + lane].Size.Y);

            for (var lane = 0; place && lane < count; lane++)
            {
                var (child, wanted) = sizes[first + lane];
                var cell = new Rect(area.X + lane * (width + Gap), area.Y + top, width, height);
                child.Arrange(Rect.Around(cell.Center, new Vector2(child.Width is null ? width : wanted.X, child.Height is null ? height : wanted.Y)));
            }

            top += height + Gap;
        }

        return Math.Max(0, top - Gap);
    }
}
