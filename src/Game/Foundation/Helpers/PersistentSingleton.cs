namespace ZUruzed;

/// <summary>One instance for the whole session: the first to wake outlives its scene, and later ones remove themselves.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>
{
    /// <summary>The instance, found or created when there is none yet.</summary>
    public static T Instance => InstanceSlot<T>.Current.Resolve();

    public static T? InstanceOrNull => InstanceSlot<T>.Current.Value;

    /// <summary>Only a node without a parent of its own can outlive its scene.</summary>
    public bool AutomaticallyUnparentOnAwake { get; init; } = true;

    protected override void Awake()
    {
        var slot = InstanceSlot<T>.Current;
        if ((slot.Value ??= (T)this) != this)
            Node.Destroy();
        else if (Node.Parent != World.Scenes.Persistent && (AutomaticallyUnparentOnAwake || Node.Parent == World.Scenes.Root))
            World.Scenes.Persistent.AddChild(Node);
    }
}

/// <summary>The base of persistent singletons whose set-up holds nested tables. Scenes are code, so it adds nothing.</summary>
public abstract class PersistentSerializedSingleton<T> : PersistentSingleton<T>
    where T : PersistentSerializedSingleton<T>;
