namespace Tessaloom.Kit.Pooling;

/// <summary>A pooled object that can return by itself after a time.</summary>
public class PoolableObject : Component
{
    private Action? destroy;

    public event Action? ExecuteOnEnable;

    public event Action? ExecuteOnDisable;

    public event Action? OnSpawnComplete;

    /// <summary>Seconds until it returns to its pool; 0 for never.</summary>
    public float LifeTime { get; set; }

    /// <summary>The size of its collider's bounds when it was last enabled.</summary>
    public Vector2 Size { get; private set; }

    protected virtual float SecondsUntilReturn => LifeTime;

    /// <summary>Returns it to its pool.</summary>
    public void Destroy() => Node.Active = false;

    public void TriggerOnSpawnComplete() => OnSpawnComplete?.Invoke();

    protected override void OnEnable()
    {
        Size = 2 * (Node.Find<Collider>()?.Shape.Extent ?? Vector2.Zero);
        if (LifeTime > 0)
            After(SecondsUntilReturn, destroy ??= Destroy);

        ExecuteOnEnable?.Invoke();
    }

    protected override void OnDisable() => ExecuteOnDisable?.Invoke();
}
