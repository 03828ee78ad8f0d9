namespace Tessaloom.Engine.Scenes;

/// <summary>A scene that can be loaded. <see cref="Build"/> fills a detached root, so nothing wakes until it returns.</summary>
public sealed record SceneDefinition(string Path, Action<Node> Build)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
}

/// <summary>Sent when a scene's components are awake, before they start.</summary>
public readonly record struct SceneLoaded(string Name);

/// <summary>A load that takes effect at the end of the first frame in which it is allowed to.</summary>
public sealed class SceneLoad(SceneDefinition scene)
{
    public SceneDefinition Scene { get; } = scene;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }
}

/// <summary>The one loaded scene, and the nodes that outlive every scene.</summary>
public sealed class SceneHost
{
    private readonly World world;
    private Node? root;
    private Node? persistent;
    private SceneLoad? pending;

    internal SceneHost(World world) => this.world = world;

    public List<SceneDefinition> BuildList { get; } = [];

    public string ActiveName => root?.Name ?? "";

    public Node Root => root ??= NewRoot("");

    public Node Persistent => persistent ??= NewRoot("Persistent");

    public SceneLoad Load(SceneDefinition scene, bool allowActivation = true) =>
        pending = new SceneLoad(scene) { AllowActivation = allowActivation };

    /// <summary>Every node and component of a type, inactive ones included.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Persistent.AllBelow<T>().Concat(Root.AllBelow<T>());

    internal void ActivatePendingLoad()
    {
        if (pending is { AllowActivation: true } load)
            Activate(load);
    }

    // Apart from the test above, which runs every frame and would otherwise make this method's closure each time.
    private void Activate(SceneLoad load)
    {
        pending = null;
        root?.DestroyNow();
        world.Events.Prune();

        var built = root = new Node(load.Scene.Name);
        world.Log.Guard(() => load.Scene.Build(built));
        built.BecomeSceneRoot();
        load.IsDone = true;
        world.Events.Send(new SceneLoaded(built.Name));
    }

    internal void DestroyAll()
    {
        root?.DestroyNow();
        persistent?.DestroyNow();
    }

    private static Node NewRoot(string name)
    {
        var node = new Node(name);
        node.BecomeSceneRoot();
        return node;
    }
}
