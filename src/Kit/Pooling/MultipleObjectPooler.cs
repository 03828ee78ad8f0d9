/*
 * Hands out pooled nodes from a list of templates, in turn or starting from a random entry.
 * Setting Pool makes sure each template has an ObjectPool, which both getters rely on when they
 * look one up. Pools stay in the dictionary when the list changes, so their copies are reused if a
 * template returns.
 */
namespace Tessaloom.Kit.Pooling;

public enum PoolingMethods
{
    OrderBetweenObjects = 2,
    RandomBetweenObjects = 3,
}

public sealed class PoolEntry(Template gameObjectToPool, int poolSize, bool poolCanExpand = false)
{
    public Template GameObjectToPool { get; } = gameObjectToPool;

    public int PoolSize { get; } = poolSize;

    public bool PoolCanExpand { get; set; } = poolCanExpand;

    public bool Enabled { get; set; } = true;

    /// <summary>Switches itself off once it has given an object.</summary>
    public bool Once { get; set; }
}

/// <summary>Draws from several templates. A template keeps its objects, and the largest size it was given, across lists.</summary>
public sealed class MultipleObjectPooler : ObjectPooler
{
    private readonly Dictionary<Template, ObjectPool> pools = [];
    private int next;

    public PoolingMethods PoolingMethod { get; set; } = PoolingMethods.RandomBetweenObjects;

    public IReadOnlyList<PoolEntry> Pool
    {
        get;
        // The position restarts at 0 because the old one could lie beyond the end of a shorter
        // list.
        set
        {
            (field, next) = (value, 0);
            foreach (var entry in value)
            {
                // Sizes only go up here: a pool of 5 given an entry of 3 stays at 5.
                if (pools.TryGetValue(entry.GameObjectToPool, out var pool))
                    pool.Size = Math.Max(pool.Size, entry.PoolSize);
                else
                    pools[entry.GameObjectToPool] = new ObjectPool(entry.GameObjectToPool, entry.PoolSize);
            }
        }
    } = [];

    /// <summary>Every copy made so far, active or not.</summary>
    public IEnumerable<Node> All => pools.Values.SelectMany(pool => pool.All);

    /// <summary>
    /// Leaves the turn order and the entry's Once switch untouched.
    /// </summary>
    public Node? GetPooledGameObjectAt(int index) =>
        Pool.ElementAtOrDefault(index) is { Enabled: true } entry ? pools[entry.GameObjectToPool].Take(entry.PoolCanExpand) : null;

    public override Node? GetPooledGameObject()
    {
        if (PoolingMethod == PoolingMethods.RandomBetweenObjects)
            next = World.Random.Range(0, Pool.Count);

        // Tries each entry at most once, wrapping round: with three entries and a start at 2 it
        // goes 2, 0, 1.
        for (var tries = 0; tries < Pool.Count; tries++)
        {
            var entry = Pool[next];
            next = (next + 1) % Pool.Count;
            // A Once entry may exceed its pool size, so a full pool does not hold back its single
            // object.
            if (entry.Enabled && pools[entry.GameObjectToPool].Take(entry.PoolCanExpand || entry.Once) is { } node)
            {
                entry.Enabled = !entry.Once;
                return node;
            }
        }

        return null;
    }
}
