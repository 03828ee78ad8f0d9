namespace Tessaloom.Kit.Pooling;

/// <summary>Activates one object of the pooler on its node after each random wait.</summary>
public sealed class TimedSpawner : Component
{
    private ObjectPooler pooler = null!;
    private float waited;
    private float share;

    public event Action<Node>? Spawned;

    public bool CanSpawn { get; set; } = true;

    /// <summary>The shortest wait, in seconds.</summary>
    public float MinFrequency { get; set; } = 1;

    public float MaxFrequency { get; set; } = 1;

    /// <summary>Chooses each object's place; without it they appear on the node.</summary>
    public Func<Vector2>? Place { get; set; }

    public Node? Spawn()
    {
        if (pooler.GetPooledGameObject() is not { } spawned)
            return null;

        spawned.Position = Place?.Invoke() ?? Node.Position;
        spawned.Active = true;
        spawned.Find<PoolableObject>()?.TriggerOnSpawnComplete();
        Spawned?.Invoke(spawned);
        return spawned;
    }

    protected override void Awake() => pooler = Node.Get<ObjectPooler>();

    protected override void Update()
    {
        waited += World.Clock.DeltaTime;
        if (!CanSpawn || World.Clock.DeltaTime == 0 || waited < float.Lerp(MinFrequency, MaxFrequency, share))
            return;

        (waited, share) = (0, World.Random.Value);
        Spawn();
    }
}
