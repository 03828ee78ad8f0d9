/*
 * Runs the wiki and translation exports one after another on the same data, log and folder.
 */
using WikiGG;

namespace Tessaloom.Developer.Exports;

public static class Export
{
    /// <summary>Writes the wiki's five files and the translators' sheet into a folder.</summary>
    public static void All(DataLibrary data, Log log, string folder)
    {
        new WikiArtifactsJson(data, log, folder).Save();
        new WikiEnemiesJson(data, log, folder).Save();

        // One exporter writes three of the five wiki files.
        var fishing = new WikiFishingJson(data, log, folder);
        fishing.SaveFishingRods();
        fishing.SaveFishes();
        fishing.SaveFishBaits();

        // Takes the full path of its file, where the wiki exporters take the folder.
        new LocalizationArtifactItemObjectToCSV(data, log, Path.Combine(folder, LocalizationArtifactItemObjectToCSV.FileName))
            .ExportAllArtifactItemForLocalization();
    }
}
