/*
 * Holds a pack as an ordered list of pairs, with a dictionary built from it on demand for quick
 * lookups. Rebuild checks the path and replaces the list with the file's lines, passing each
 * through SetValue. Problems go to the report callback, so one bad line does not stop the rest
 * from loading.
 */
namespace Tessaloom.Menus.Localization;

/// <summary>One language's texts by key, imported from a file of comma-separated lines.</summary>
public sealed class LanguageDictionaryData
{
    /// <summary>
    /// Null after each SetValue, which makes the next lookup build it again.
    /// </summary>
    private Dictionary<string, string>? lookup;

    public List<KeyValuePair<string, string>> keyValuePairs { get; } = [];

    public string DirectoryPath { get; init; } = "";

    public string CSVFileName { get; init; } = "";

    /// <summary>
    /// Comparing counts catches pairs added to or removed from the public list directly. Replace a
    /// text through SetValue, since a swap in the list leaves the count unchanged. Of pairs with
    /// the same key, the first is used.
    /// </summary>
    private Dictionary<string, string> Lookup =>
        lookup?.Count == keyValuePairs.Count ? lookup : lookup = keyValuePairs.DistinctBy(pair => pair.Key).ToDictionary();

    /// <summary>
    /// A missing key gives an empty string unless the caller passes a fallback; the label and the
    /// pack check both take that as untranslated.
    /// </summary>
    public string GetValue(string key, string fallback = "") => Lookup.GetValueOrDefault(key, fallback);

    public bool HasKey(string key) => Lookup.ContainsKey(key);

    public void SetValue(string key, string value)
    {
        // A key already present keeps its place and takes the new text, so when a file repeats a
        // key the last line wins.
        if (keyValuePairs.FindIndex(pair => pair.Key == key) is >= 0 and var index)
            keyValuePairs[index] = new(key, value);
        else
            keyValuePairs.Add(new(key, value));
        lookup = null;
    }

    /// <summary>Reads the pack from its file: a header, then a key, a comma and a text on each line.</summary>
    public void Rebuild(Action<LogLevel, string> report)
    {
        var path = Path.Combine(DirectoryPath, CSVFileName);
        // After a failed check the pairs loaded earlier stay, as the list is cleared in Import.
        if (DirectoryPath == "" || CSVFileName == "")
            report(LogLevel.Error, "Directory path or CSV file name is not set.");
        else if (!File.Exists(path))
            report(LogLevel.Error, "CSV file not found at: " + path);
        else
            Import(File.ReadAllLines(path), report);
    }

    /// <summary>
    /// Strips one pair of outer quotes and halves the doubled ones inside: "Say ""hi""" becomes Say
    /// "hi". A text that lacks either outer quote is returned as it is.
    /// </summary>
    private static string Unquoted(string value) => value is ['"', .. var inner, '"'] ? inner.Replace("\"\"", "\"") : value;

    private void Import(string[] lines, Action<LogLevel, string> report)
    {
        keyValuePairs.Clear();
        // Numbering comes before the header is skipped, so index + 1 is the line's number in the
        // file.
        foreach (var (index, line) in lines.Index().Skip(1))
        {
            // Splitting stops at the first comma: Hello,Well, hello gives the key Hello and the
            // text Well, hello. A key therefore cannot hold a comma, which is why LabelKey takes
            // them out.
            if (line.Split(',', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                SetValue(key, Unquoted(value));
            else if (!string.IsNullOrWhiteSpace(line))
                report(LogLevel.Error, $"Invalid CSV format (no comma) at line {index + 1}: {line}");
        }

        report(LogLevel.Info, $"Rebuilt dictionary for {CSVFileName}!");
    }
}
