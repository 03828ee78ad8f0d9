namespace Tessaloom.Kit.Pooling;

/// <summary>Copies of one template, built when first needed. A copy comes back by being deactivated.</summary>
public sealed class ObjectPool(Template template, int size)
{
    private readonly Queue<Node> free = [];
    private readonly List<Node> all = [];
    private Node? holder;

    public int Size { get; set; } = size;

    public IReadOnlyList<Node> All => all;

    /// <summary>An inactive copy, to be placed and activated; none when all are out and the pool may not grow.</summary>
    public Node? Take(bool canExpand)
    {
        if (free.TryDequeue(out var node))
            return node;

        return canExpand || all.Count < Size ? Create() : null;
    }

    // Copies hang from the scene, not from whoever owns the pool, so that they do not move with it.
    private Node Create()
    {
        var node = template.Build();
        node.Active = false;
        node.Add(new Hooks { Hidden = () => Return(node) });
        all.Add(node);
        holder ??= node.World.Scenes.Root.AddChild(new Node($"{template.Name} pool"));
        return holder.AddChild(node);
    }

    private void Return(Node node)
    {
        if (!node.Active)
            free.Enqueue(node);
    }
}
