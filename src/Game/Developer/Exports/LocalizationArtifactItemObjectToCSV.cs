/*
 * Writes two lines for each artifact, its name and its short description, each under its own
 * localization key.
 */
using System.Text;

namespace Tessaloom.Developer.Exports;

/// <summary>Writes the artifacts' names and short descriptions as a sheet for translators.</summary>
public sealed class LocalizationArtifactItemObjectToCSV(DataLibrary dataLibrary, Log log, string exportPath)
{
    public const string FileName = "Artifact_Item_Localization.csv";

    public void ExportAllArtifactItemForLocalization()
    {
        var artifacts = dataLibrary.All<ArtifactItemObject>(includeSubtypes: false);
        var lines = artifacts.SelectMany(artifact => new[]
        {
            Line(artifact.ItemNameL10nKey, artifact.ItemName),
            Line(artifact.ShortDescriptionL10nKey, artifact.ShortDescription),
        });

        // A bare file name has no folder part, and CreateDirectory rejects an empty path, so the
        // path is made absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(exportPath))!);
        // The byte order mark lets spreadsheet programs recognise UTF-8.
        File.WriteAllLines(exportPath, lines.Prepend("Key,EN"), new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        log.Info("Successfully exported " + artifacts.Count + " artifact items to " + exportPath + "!");
    }

    /// <summary>
    /// Quotes are doubled, so 5" blade becomes "5"" blade". The key is written bare and must hold
    /// no comma or quote.
    /// </summary>
    internal static string Line(string key, string text) => $"{key},\"{text.Replace("\"", "\"\"")}\"";
}
