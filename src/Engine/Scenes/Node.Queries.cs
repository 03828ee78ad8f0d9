namespace Tessaloom.Engine.Scenes;

public partial class Node
{
    /// <summary>The first component of a type on this node.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest node or component of a type, from here upwards.</summary>
    public T? FindAbove<T>()
        where T : class => this as T ?? Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node or component of a type, from here downwards, inactive ones included.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every node and component of a type in this subtree, parents first. For set-up, not for every frame.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            if (node is T self)
                yield return self;

            for (var i = 0; i < node.components.Count; i++)
            {
                if (node.components[i] is T match)
                    yield return match;
            }

            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
