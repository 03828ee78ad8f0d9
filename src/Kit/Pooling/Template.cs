namespace Tessaloom.Kit.Pooling;

/// <summary>A recipe for an object: each call of <see cref="Build"/> gives a new subtree that is not attached yet.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    public Node Build()
    {
        var node = build();
        node.Name = Name;
        return node;
    }

    public override string ToString() => Name;
}
