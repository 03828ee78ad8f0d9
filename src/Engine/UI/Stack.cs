/*
 * Children in the flow are laid out in a row or column, first to report a size and then to place
 * them. Both passes have Share work out the sizes anew into the sizes list, so neither relies on
 * what the other left there. A column with several lanes goes through FlowInLanes instead.
 */
namespace Tessaloom.Engine.UI;

/// <summary>
/// The values serve as indices into a Vector2, so Horizontal must stay 0 and Vertical 1.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Fraction halves the first three values, 0, 1 and 2, into 0, 0.5 and 1, so their order matters.
/// </summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: as wide or high as the stack, but centred for a child with a fixed size.</summary>
    Stretch,
}

/// <summary>A row or a column. Flexed children share what the others leave; a row that is too full squeezes its text.</summary>
public partial class Stack(Axis axis) : Element
{
    private readonly List<(Element Child, Vector2 Size)> sizes = [];

    public Axis Axis { get; set => Change(ref field, value); } = axis;

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children sit across the stack.</summary>
    public Align Across { get; set => Change(ref field, value); } = axis == Axis.Vertical ? Align.Stretch : Align.Center;

    /// <summary>Where the children sit along the stack when there is room to spare.</summary>
    public Align Along { get; set => Change(ref field, value); } = Align.Center;

    private int Main => (int)Axis;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        if (HasLanes(availableWidth))
            return new Vector2(availableWidth, FlowInLanes(new Rect(0, 0, availableWidth, 0), place: false));

        // A column is measured with endless length, which turns flexing off and gives each child
        // its natural height.
        Share(availableWidth, Axis == Axis.Horizontal ? availableWidth : float.PositiveInfinity);
        var total = Vector2.Zero;
        foreach (var (child, size) in sizes)
        {
            // A row counts only the width a child uses of what it was granted, so a flexed child
            // does not claim all the room.
            total[Main] += (Axis == Axis.Horizontal ? Math.Min(size.X, child.Measure(size.X).X) : size.Y) + Gap;
            total[1 - Main] = Math.Max(total[1 - Main], size[1 - Main]);
        }

        // Each child added a Gap, one more than lies between them; without children the result
        // stays 0.
        total[Main] = Math.Max(0, total[Main] - Gap);
        return total;
    }

    protected override void ArrangeContent(in Rect area)
    {
        if (HasLanes(area.Width))
        {
            FlowInLanes(area, place: true);
            return;
        }

        var (main, cross) = (Main, 1 - Main);
        var pen = area.Min;
        // An overfull stack has a negative rest, which counts as 0, so it begins at the start edge
        // whatever Along says.
        pen[main] += Math.Max(0, Share(area.Width, area.Size[main])) * Fraction(Along);
        for (var i = 0; i < sizes.Count; i++)
        {
            var (child, size) = sizes[i];
            if (FixedSize(child, cross) is null)
                size[cross] = Across == Align.Stretch ? area.Size[cross] : Math.Min(size[cross], area.Size[cross]);

            pen[cross] = area.Min[cross] + (area.Size[cross] - size[cross]) * Fraction(Across);
            child.Arrange(new Rect(pen, size));
            pen[main] += size[main] + Gap;
        }
    }

    private static float Fraction(Align align) => align == Align.Stretch ? 0.5f : (int)align / 2f;

    private static float? FixedSize(Element child, int axis) => axis == 0 ? child.Width : child.Height;

    /// <summary>Works out each child's size and returns the length left over.</summary>
    private float Share(float width, float length)
    {
        sizes.Clear();
        // The extra Gap makes up for the one taken with every child: 300 long with a Gap of 10 and
        // three children of 80 leaves 310 - 270 = 40.
        var (spare, flex, squeezable) = (length + Gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;

            var flexes = child.Flex > 0 && float.IsFinite(length);
            // A flexed child of a row has no width yet, so it is measured only after the room is
            // shared out.
            var size = flexes && Axis == Axis.Horizontal ? default : child.Measure(width);
            sizes.Add((child, size));
            spare -= Gap + (flexes ? 0 : size[Main]);
            flex += flexes ? child.Flex : 0;
            squeezable += !flexes && child.Width is null && Axis == Axis.Horizontal ? size.X : 0;
        }

        for (var i = 0; i < sizes.Count; i++)
        {
            var (child, size) = sizes[i];
            // Flexed children split the spare room by their Flex. Others shrink in proportion when
            // a row is too full: 40 too much over 200 that can be squeezed scales each by 0.8.
            if (flex > 0 && child.Flex > 0)
                size[Main] = Math.Max(0, spare) * child.Flex / flex;
            else if (spare < 0 && squeezable > 0 && child.Width is null)
                size.X *= Math.Max(0, 1 + spare / squeezable);
            else
                continue;

            // A new width can change how high a child needs to be, so a row measures it again.
            sizes[i] = (child, Axis == Axis.Horizontal ? size with { Y = child.Measure(size.X).Y } : size);
        }

        return flex > 0 ? 0 : spare;
    }
}
