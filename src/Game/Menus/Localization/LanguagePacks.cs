namespace Tessaloom.Menus.Localization;

/// <summary>The packs under <c>content/text</c>, each named by its language's code. English has none.</summary>
public static class LanguagePacks
{
    public const string Folder = "text";

    public static IEnumerable<Languages> Translated => Enum.GetValues<Languages>().Where(language => language != Languages.EN);

    public static LanguageDictionaryData Import(ContentFolder content, Languages language, Action<LogLevel, string> report)
    {
        var pack = new LanguageDictionaryData { DirectoryPath = Path.Combine(content.Root, Folder), CSVFileName = $"{language}.csv" };
        pack.Rebuild(report);
        return pack;
    }
}
