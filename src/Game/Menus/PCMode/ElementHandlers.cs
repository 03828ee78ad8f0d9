/*
 * Tells PC mode how to copy an element's position and size, and the arrangement of grids and
 * stacks. The base class calls ExtractData to record values and ApplyData to write them, both on
 * entering PC mode and on reverting. PCModeComponentUpdater creates these handlers by casting its
 * node, so a target of another type arrives as null and is skipped.
 */
namespace Tessaloom.Menus.PCMode;

public readonly record struct RectTransformData(Anchor Anchor, Vector2? Pivot, Vector2 AnchoredPosition, float Rotation, Vector2 Scale);

/// <summary>Where an element sits in its parent.</summary>
public sealed class PCRectTransformComponent(Element? target) : PCComponentHandler<Element, RectTransformData>(target)
{
    public Element? TargetRect => TargetComponent;

    protected override RectTransformData ExtractData(Element from) => new(from.Anchor, from.Pivot, from.Offset, from.Rotation, from.Scale);

    protected override void ApplyData(Element to, RectTransformData data) => (to.Anchor, to.Pivot, to.Offset, to.Rotation, to.Scale) = data;
}

/// <summary>
/// A null width or height is kept apart from zero, so an element without a set size gets its null
/// back.
/// </summary>
public readonly record struct LayoutElementData(
    bool IgnoreLayout, float? PreferredWidth, float? PreferredHeight, float MaxWidth, float Flexible, Insets Margin, Insets Padding, float Zoom);

/// <summary>How much room an element asks for.</summary>
public sealed class PCLayoutElementComponent(Element? target) : PCComponentHandler<Element, LayoutElementData>(target)
{
    public Element? TargetLayout => TargetComponent;

    protected override LayoutElementData ExtractData(Element from) =>
        new(from.Floats, from.Width, from.Height, from.MaxWidth, from.Flex, from.Margin, from.Padding, from.Zoom);

    /// <summary>
    /// The record unpacks in the order of its parameters, which this list must follow. Swapping
    /// neighbours of one type, such as MaxWidth and Flex, would compile and exchange their values.
    /// </summary>
    protected override void ApplyData(Element to, LayoutElementData data) =>
        (to.Floats, to.Width, to.Height, to.MaxWidth, to.Flex, to.Margin, to.Padding, to.Zoom) = data;
}

public readonly record struct GridLayoutData(Vector2 CellSize, Vector2 Spacing);

public sealed class PCGridLayoutComponent(Grid? target) : PCComponentHandler<Grid, GridLayoutData>(target)
{
    public Grid? TargetGrid => TargetComponent;

    protected override GridLayoutData ExtractData(Grid from) => new(from.CellSize, from.Spacing);

    protected override void ApplyData(Grid to, GridLayoutData data) => (to.CellSize, to.Spacing) = data;
}

public readonly record struct StackLayoutData(Axis Axis, int Lanes, float Gap, Align Across, Align Along);

public sealed class PCStackLayoutComponent(Stack? target) : PCComponentHandler<Stack, StackLayoutData>(target)
{
    protected override StackLayoutData ExtractData(Stack from) => new(from.Axis, from.Lanes, from.Gap, from.Across, from.Along);

    /// <summary>
    /// All five values are written even if the declaration changed just one, such as the tab bar's
    /// Axis, so the other four return to what they were when recorded.
    /// </summary>
    protected override void ApplyData(Stack to, StackLayoutData data) => (to.Axis, to.Lanes, to.Gap, to.Across, to.Along) = data;
}
