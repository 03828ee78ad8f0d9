/*
 * Builds new pool entries at each call, so callers can set flags without touching the rows.
 */
using Tessaloom.Combat.Mobs;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Waves;

public static class SpawnWaveObjectExtensionMethods
{
    public static List<PoolEntry> ConvertToTDEPool(this List<MobPool> rows) =>
        rows.ConvertAll(row => new PoolEntry(row.Mob.PrefabClone(), row.Size, row.Expand));
}
