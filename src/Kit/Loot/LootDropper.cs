namespace Tessaloom.Kit.Loot;

/// <summary>A row of a loot table. <see cref="Create"/> gives an inactive object, usually from a pool.</summary>
public sealed record LootEntry(Func<Node?> Create, float Weight = 1);

/// <summary>Hears that its object has just been dropped.</summary>
public interface IDropped
{
    void OnInstantiate();
}

/// <summary>Drops objects drawn by weight from a table, scattered round its node.</summary>
public class LootDropper : Component
{
    public required IReadOnlyList<LootEntry> LootTable { get; init; }

    public (int Min, int Max) Quantity { get; init; } = (1, 1);

    public int RemainingQuantity { get; set; } = int.MaxValue;

    /// <summary>The ring in which objects land.</summary>
    public (float Min, float Max) SpawnRadius { get; init; }

    public bool AvoidObstacles { get; init; }

    public Layers AvoidObstaclesLayerMask { get; init; } = Layers.Obstacles;

    public float AvoidRadius { get; init; } = 0.5f;

    public int MaxAvoidAttempts { get; init; } = 5;

    protected virtual Vector2 Center => Node.Position;

    public void SpawnLoot()
    {
        for (var left = World.Random.Range(Quantity.Min, Quantity.Max + 1); left > 0; left--)
            SpawnOneLoot();
    }

    public void SpawnOneLoot()
    {
        if (RemainingQuantity <= 0 || Choose()?.Create() is not { } spawned)
            return;

        var spot = Scatter();
        for (var attempt = 1; AvoidObstacles && attempt < MaxAvoidAttempts && IsBlocked(spot); attempt++)
            spot = Scatter();

        spawned.Position = spot;
        spawned.Active = true;
        spawned.Find<IDropped>()?.OnInstantiate();
        RemainingQuantity--;
    }

    private Vector2 Scatter() => Center + World.Random.Direction() * World.Random.Range(SpawnRadius.Min, SpawnRadius.Max);

    private bool IsBlocked(Vector2 spot) =>
        World.Physics.Cast(spot + new Vector2(AvoidRadius, 0), spot, AvoidRadius, AvoidObstaclesLayerMask) is not null;

    private LootEntry? Choose()
    {
        var total = 0f;
        LootEntry? chosen = null;
        for (var i = 0; i < LootTable.Count; i++)
        {
            total += LootTable[i].Weight;
            if (World.Random.Value * total < LootTable[i].Weight)
                chosen = LootTable[i];
        }

        return chosen;
    }
}
