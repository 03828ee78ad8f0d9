/*
 * Stores each mob's death counter under the mob's GUID and puts it back on load. Load either
 * applies a saved record or converts the older one, whose keys are field names that
 * SoloKillsTracker.Fields pairs with mobs. Save takes its numbers from the mobs, not from the
 * loaded entries.
 */
namespace Tessaloom.Progression.Kills;

public sealed class SoloKillsV2
{
    public List<SoloKillEntry> Entries { get; set; } = [];
}

/// <param name="NameRef">Only there for whoever reads the record.</param>
public sealed record SoloKillEntry(string GUID, int Deaths, string NameRef);

/// <summary>Saves and restores how many of each kind of mob the player has killed. The live counters are the mobs' own.</summary>
public sealed class SoloKillsTrackerV2 : PersistentSingleton<SoloKillsTrackerV2>
{
    private const string Title = "SoloKillsV2";
    private const string LegacyKey = "SoloKills";

    private static readonly Saver Saver = new(Title, Title, Title) { Always = true };

    public void Load() => Saver.Load<SoloKillsV2>(saved => ApplyToRuntime(saved.Entries), () =>
    {
        // The counters must be filled before saving, because Save reads them.
        ApplyToRuntime(MigrateFromLegacy());
        Save();
    });

    public void Save() => Saver.Save(new SoloKillsV2
    {
        Entries = [.. Catalogue.All<EnemyItemObject>().Select(mob => new SoloKillEntry(mob.Guid, mob.Deaths.Value, mob.Id))],
    });

    private static void Error(string text) => QLog.Err(Title, QLog.TitleColor.None, text);

    private static void ApplyToRuntime(List<SoloKillEntry> entries)
    {
        foreach (var entry in entries)
        {
            // An entry without a mob is only logged. The next Save lists just the catalogue's
            // mobs, so that entry then disappears from the record.
            if (Catalogue.Data.FindByGuid<EnemyItemObject>(entry.GUID) is { } mob)
                mob.Deaths.Value = entry.Deaths;
            else
                Error($"No EnemyItemObject found for GUID '{entry.GUID}'. Skipping.");
        }
    }

    private List<SoloKillEntry> MigrateFromLegacy()
    {
        if (!World.Saves.KeyExists(LegacyKey))
            return [];

        var kills = World.Saves.Load<Dictionary<string, int>>(LegacyKey);
        var entries = new List<SoloKillEntry>();
        // A field missing from the old record counts as 0 kills if its mob exists. A field without
        // a mob is reported only if the old record holds it.
        foreach (var (field, mob) in Catalogue.All<SoloKillsTracker>().SelectMany(faction => faction.Fields()))
        {
            if (mob is not null)
                entries.Add(new SoloKillEntry(mob.Guid, kills.GetValueOrDefault(field), mob.Id));
            else if (kills.ContainsKey(field))
                Error($"Migration: Skipping '{field}' — no EnemyItemObject reference.");
        }

        Saver.Log($"Migrated {entries.Count} mob kill records from legacy format.");
        return entries;
    }
}
