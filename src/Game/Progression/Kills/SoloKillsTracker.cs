namespace Tessaloom.Progression.Kills;

/// <summary>One faction of the old kill record, which had a named number for each kind: <c>boss09DavaduCountVariant</c>.</summary>
public sealed class SoloKillsTracker : DataObject
{
    private const int MinionsInFaction = 6;

    public required string Faction { get; init; }

    public required RigData Rig { get; init; }

    /// <summary>The number of the first kind. A faction that joined late has none: it counts alone and has no variants.</summary>
    public int? First { get; init; }

    /// <summary>The skins of its kinds, minions first.</summary>
    public required string[] Kinds { get; init; }

    public IEnumerable<(string Field, EnemyItemObject? Mob)> Fields()
    {
        foreach (var (index, skin) in Kinds.Index())
        {
            var name = char.ToUpperInvariant(skin[0]) + skin[1..];
            if (First is null)
            {
                yield return ($"mob{Faction}{index + 1:00}{name}", Wearing(skin));
                continue;
            }

            var field = $"{(index < MinionsInFaction ? "mob" : "boss")}{First + index:00}{Faction}{name}";
            yield return (field, Wearing(skin));
            yield return (field + "Variant", Wearing(skin + "-variant"));
        }
    }

    protected override void Check(DataCheck check)
    {
        foreach (var skin in Kinds)
            check.HasSkin(Rig, skin, nameof(Kinds));
    }

    private EnemyItemObject? Wearing(string skin) =>
        Catalogue.All<EnemyItemObject>()
            .FirstOrDefault(mob => mob.SpineData.SkeletonDataAsset == Rig && mob.SpineData.Skin == skin);
}
