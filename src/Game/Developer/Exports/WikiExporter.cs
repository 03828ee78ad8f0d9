using System.Text.Json;

namespace WikiGG;

public interface IWikiRecord
{
    string Name { get; }
}

/// <summary>Turns catalogue entries into a JSON file for the wiki's editors. Keys are the records' fields in snake case, in order.</summary>
/// <param name="folder">Where files go. Without one, as in the game, nothing is written.</param>
public abstract class WikiExporter(Log log, string? folder)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.Create(System.Text.Unicode.UnicodeRanges.All),
    };

    protected static bool IsListed(string howToGet) => howToGet != "unreleased";

    protected static string NameOf(Sprite? icon) => icon?.Name ?? "NoIcon";

    protected void SaveJsonToScriptFolder<T>(string listName, IEnumerable<T> entries, string fileName)
        where T : IWikiRecord
    {
        var records = entries.ToList();
        records.ForEach(record => log.Info("Name: " + record.Name));
        if (folder is null)
        {
            log.Warning("Saving is only available through the export command.");
            return;
        }

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, fileName), JsonSerializer.Serialize(new Dictionary<string, List<T>> { [listName] = records }, Format));
    }
}
