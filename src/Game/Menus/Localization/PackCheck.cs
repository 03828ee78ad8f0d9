namespace Tessaloom.Menus.Localization;

/// <summary>Finds what a language pack lacks or gets wrong.</summary>
public static class PackCheck
{
    /// <summary>Every pack must have the keys given, those of the artifacts, and those that another pack has.</summary>
    public static IEnumerable<ContentException> Faults(ContentFolder content, DataLibrary library, IEnumerable<string> labelKeys)
    {
        var faults = new List<ContentException>();
        var packs = LanguagePacks.Translated.Select(language => LanguagePacks.Import(content, language, (level, text) =>
        {
            if (level == LogLevel.Error)
                faults.Add(new ContentException($"{LanguagePacks.Folder}/{language}.csv", "file", text));
        })).ToList();

        var keys = library.All<ArtifactItemObject>().SelectMany(item => (string[])[item.ItemNameL10nKey, item.ShortDescriptionL10nKey])
            .Union(labelKeys)
            .Union(packs.SelectMany(pack => pack.keyValuePairs).Select(pair => pair.Key));

        return faults.Concat(
            from key in keys
            from pack in packs
            let problem = Problem(key, pack.GetValue(key))
            where problem is not null
            select new ContentException($"{LanguagePacks.Folder}/{pack.CSVFileName}", key, problem));
    }

    /// <summary>The keys of the labels in the world's scenes, shown or not, that a pack would translate.</summary>
    public static IEnumerable<string> LabelKeys(World world) => world.Scenes.All<TextMeshProUGUI_L10n>()
        .Where(label => label is { EnableLocalization: true, IsEscaped: false } && label.Text.Any(char.IsLetter))
        .Select(label => label.LocalizationKey);

    private static string? Problem(string key, string value) =>
        value == "" ? "the pack lacks this label's key"
        : LabelKey.PlaceholdersIn(key).ToHashSet().SetEquals(LabelKey.PlaceholdersIn(value)) ? null
        : "its text does not use the same numbers as the key";
}
