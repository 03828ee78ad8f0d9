/*
 * Exports the catalogue's enemies to all_enemies.json: Save maps each one to a flat record, which
 * the base class logs and writes.
 */
namespace WikiGG;

/// <summary>
/// Parameter names and their order become the JSON keys, so renaming or moving one changes the
/// exported file.
/// </summary>
public sealed record EnemyItemObjectJson(
    string Name, string ShortDesc, string ImageIconName, string IsMinion, string IsBoss,
    float Health, float MinDamage, float MaxDamage, float MoveSpeed) : IWikiRecord;

public sealed class WikiEnemiesJson(DataLibrary data, Log log, string? folder = null) : WikiExporter(log, folder)
{
    public void Save() => SaveJsonToScriptFolder("allEnemies", data.All<EnemyItemObject>(includeSubtypes: false).Select(Record), "all_enemies.json");

    private static EnemyItemObjectJson Record(EnemyItemObject mob)
    {
        var (health, minDamage, maxDamage, moveSpeed) = mob.BaseStats;
        return new(
            mob.ItemName, mob.Description, NameOf(mob.EntryIcon), mob.IsMinion.ToString(), mob.IsBoss.ToString(),
            health, minDamage, maxDamage, moveSpeed);
    }
}
