namespace Tessaloom.Engine.Scenes;

/// <summary>An object in a scene: a place in the tree, a transform and components. Build a subtree, then attach it.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public World World { get; } = World.Current;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Attached to a scene, with its own switch and those of all its parents on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal virtual bool LivesInRealTime => false;

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>Attaches or moves a node here, keeping its local transform; last among the children unless told otherwise.</summary>
    public T AddChild<T>(T child, int index = int.MaxValue)
        where T : Node
    {
        child.Unlink();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        child.InvalidateMatrix();
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    /// <summary>Moves this node behind its siblings in order, and so in front of them on screen.</summary>
    public void BringToFront() => Parent?.AddChild(this);

    /// <summary>Destroys the subtree at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.MarkForDestruction(this);

    /// <summary>Takes all children out of the tree at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        while (children is [.., var child])
        {
            child.Unlink();
            child.Refresh();
            child.Destroy();
        }
    }

    /// <summary>The node came into or went out of the running scene.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    protected virtual void OnChildrenChanged()
    {
    }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        End();
        Unlink();
    }

    private void End()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].End();
        foreach (var child in children.ToArray())
            child.End();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree is flagged before any of it is called, so a waking component finds its neighbours active.
    private void Refresh()
    {
        if (UpdateFlags())
            SyncComponents();
    }

    private bool UpdateFlags()
    {
        var now = active && !IsDestroyed && (Parent?.IsActiveInScene ?? isSceneRoot);
        if (now == IsActiveInScene)
            return false;

        IsActiveInScene = now;
        OnActiveChanged();
        foreach (var child in children)
            child.UpdateFlags();
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncComponents();

            // A component may have moved nodes about; going over the settled ones again is harmless.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
