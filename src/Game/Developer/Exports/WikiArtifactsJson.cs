/*
 * Saves the artifacts whose HowToGet passes IsListed, each turned into a flat record with its
 * effects nested inside.
 */
namespace WikiGG;

public sealed record ArtifactEffectJson(string EffectType, float Value);

public sealed record ArtifactItemObjectJson(
    string Id, string Name, string ShortDesc, string ImageIconName, string RarityGrade, ArtifactEffectJson[] Effects, string HowToGet)
    : IWikiRecord;

public sealed class WikiArtifactsJson(DataLibrary data, Log log, string? folder = null) : WikiExporter(log, folder)
{
    /// <summary>
    /// Subtypes of ArtifactItemObject are left out, as they are in the translators' sheet.
    /// </summary>
    public void Save() => SaveJsonToScriptFolder(
        "allArtifacts",
        data.All<ArtifactItemObject>(includeSubtypes: false).Where(artifact => IsListed(artifact.HowToGet)).Select(Record),
        "all_artifacts.json");

    /// <summary>
    /// The grade and the effect types are written by their enum names, so renaming an enum member
    /// changes the exported file.
    /// </summary>
    private static ArtifactItemObjectJson Record(ArtifactItemObject artifact) => new(
        artifact.ItemID,
        artifact.ItemName,
        artifact.ShortDescription,
        NameOf(artifact.Icon),
        artifact.RarityGrade.ToString(),
        [.. artifact.ArtifactEffects.Select(effect => new ArtifactEffectJson(effect.ArtifactEffectType.ToString(), effect.Value))],
        artifact.HowToGet);
}
