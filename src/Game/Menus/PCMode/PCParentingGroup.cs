namespace Tessaloom.Menus.PCMode;

/// <summary>Children that live under another parent in PC mode. They keep their own layout values.</summary>
public sealed class PCParentingGroup
{
    // In a stack the order is the position, so each child goes back to where it stood.
    private readonly Dictionary<Node, int> places = [];

    /// <summary>Without one, it is where the children are when they first move.</summary>
    public Node? MobileParent { get; set; }

    public Node? PCParent { get; init; }

    public IReadOnlyList<Node> ChildrenToMove { get; init; } = [];

    public void EnterPCMode()
    {
        foreach (var child in Outside(PCParent))
        {
            MobileParent ??= child.Parent;
            places[child] = child.Parent?.Children.ToList().IndexOf(child) ?? 0;
            PCParent!.AddChild(child);
        }
    }

    public void RevertSettings()
    {
        foreach (var child in Outside(MobileParent).Reverse())
            MobileParent!.AddChild(child, places.GetValueOrDefault(child, int.MaxValue));
    }

    private IEnumerable<Node> Outside(Node? parent) => ChildrenToMove.Where(child => parent is not null && !child.IsDestroyed && child.Parent != parent);
}
