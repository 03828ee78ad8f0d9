using Tessaloom.Kit.Loot;

namespace Tessaloom.Combat.Loot;

/// <summary>Drops its loot round another node instead of its own.</summary>
public sealed class LootSpawnPoint : LootDropper
{
    public required Node SpawnPoint { get; init; }

    protected override Vector2 Center => SpawnPoint.Position;
}
