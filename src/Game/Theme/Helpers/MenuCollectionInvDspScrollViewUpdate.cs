namespace Tessaloom.Theme.Helpers;

/// <summary>Keeps a scroll view's content as large as the grid that floats in it. The view measures it anew by itself.</summary>
public sealed class MenuCollectionInvDspScrollViewUpdate(Element targetParent) : Component
{
    protected override void Awake()
    {
        var grid = (Element)Node;
        grid.Resized += () => targetParent.Sized(grid.Size.X, grid.Size.Y);
    }
}
