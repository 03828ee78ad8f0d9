namespace Tessaloom.Kit.Pooling;

/// <summary>Hands out inactive objects for a weapon or spawner on the same node.</summary>
public abstract class ObjectPooler : Component
{
    public abstract Node? GetPooledGameObject();
}

public sealed class SimpleObjectPooler : ObjectPooler
{
    private ObjectPool? pool;

    public Template? GameObjectToPool
    {
        get;
        set => (field, pool) = (value, field == value ? pool : null);
    }

    public int PoolSize { get; set; } = 20;

    public bool PoolCanExpand { get; set; } = true;

    /// <summary>Every copy made so far, active or not.</summary>
    public IReadOnlyList<Node> All => pool?.All ?? [];

    public override Node? GetPooledGameObject()
    {
        if (GameObjectToPool is null)
            return null;

        pool ??= new ObjectPool(GameObjectToPool, PoolSize);
        pool.Size = PoolSize;
        return pool.Take(PoolCanExpand);
    }
}
