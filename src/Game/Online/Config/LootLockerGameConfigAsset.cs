/*
 * Fetches two assets from the backend, each in its own job: a version gate that decides whether an
 * update is needed, and a comma-separated text table that is downloaded and parsed for
 * GetLocalizedText. Each job clears its Loaded flag at the start and sets it at the end, also when
 * the request failed. The flags therefore mean that the attempt is over, and the results must be
 * judged by UpdateNeeded and LocalizationData.
 */
using System.Globalization;
using System.Text;
using Tessaloom.Backend.Calls;
using Tessaloom.Menus.Localization;

namespace Tessaloom.Online.Config;

/// <summary>What the game takes from the backend's assets: the oldest build that may play, and the remote text table.</summary>
public sealed class LootLockerGameConfigAsset() : BackendService<LootLockerGameConfigAsset>("LLGameConfigAsset")
{
    /// <summary>
    /// Null until GetBundledLanguagePack first imports a pack.
    /// </summary>
    private LanguageDictionaryData? pack;

    public Languages Language => World.Settings.Language;

    public bool UseLocalization => World.Settings.UseLocalization;

    /// <summary>
    /// True after a failed download too, in which case LocalizationData keeps what it held before.
    /// </summary>
    public bool LocalizationCSVLoaded { get; private set; }

    /// <summary>Texts by language column and key.</summary>
    public Dictionary<string, Dictionary<string, string>> LocalizationData { get; private set; } = [];

    public bool GameVersionDataLoaded { get; private set; }

    public bool UpdateNeeded { get; private set; }

    public void LootLockerGetGameVersion() => StartJob(CheckVersion());

    public void LootLockerGetLocalization() => StartJob(LoadLocalization());

    /// <summary>The chosen language's pack, imported when it is first asked for; English has none.</summary>
    public LanguageDictionaryData? GetBundledLanguagePack() => LanguagePacks.Translated.Contains(Language)
        ? pack ??= LanguagePacks.Import(World.Assets.Content, Language, (level, text) => Report(level != LogLevel.Error, text, text))
        : null;

    public string GetLocalizedText(string language, string key)
    {
        // An unknown language and an unknown key both end in the visible "Missing[key]" text, so
        // callers never get null. An empty cell is still a text and is returned as it is.
        if (LocalizationData.GetValueOrDefault(language)?.GetValueOrDefault(key) is { } text)
            return text;

        Error($"Localization key not found: {key} for language: {language}");
        return $"Missing[{key}]";
    }

    /// <summary>"1.10.0" is 11000; null for a text that is no version.</summary>
    internal static int? VersionNumber(string version)
    {
        // Padding makes the parts comparable as one number: "1.9.0" gives 10900, below the 11000
        // of "1.10.0". This needs parts of at most two digits and the same number of parts on both
        // sides, as "1.10" gives only 110.
        var digits = string.Concat(version.Split('.').Select(part => part.PadLeft(2, '0')));
        // NumberStyles.None refuses signs and spaces, so "1.0.0-beta" gives null, as does a number
        // too large for an int.
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    /// <summary>A comma always separates fields, and a row that is short of any is skipped.</summary>
    internal static Dictionary<string, Dictionary<string, string>> ParseTable(string text)
    {
        // Trim also removes the carriage return of Windows line ends, which would otherwise stick
        // to the last column.
        var lines = text.Split('\n').Select(line => line.Trim().Split(',')).ToList();
        var (header, table) = (lines[0], new Dictionary<string, Dictionary<string, string>>());
        // Column 0 holds the keys. From "key,en,de" and "hi,Hello,Hallo" come table["en"]["hi"] =
        // "Hello" and table["de"]["hi"] = "Hallo". An empty text has one header field, so the loop
        // is skipped and the table stays empty.
        for (var column = 1; column < header.Length; column++)
        {
            var texts = table[header[column]] = [];
            foreach (var row in lines.Skip(1).Where(row => row.Length >= header.Length))
                texts[row[0]] = row[column];
        }

        return table;
    }

    // A gate that cannot be read lets the game play.
    private IEnumerable<Wait> CheckVersion()
    {
        Info("Loading Game Version asset started.");
        GameVersionDataLoaded = false;
        var call = World.Backend.Send(new GetAssets([World.Settings.Assets.GameVersion]));
        // The reply can be read only after this wait; before it, Reply throws.
        yield return call.Answered;
        if (Report(call.Reply.Success, "Successfully received Game Version asset.", "Error receiving Game Version asset."))
            Compare(call.Reply.Value!.FirstOrDefault()?.Storage.FirstOrDefault());
        GameVersionDataLoaded = true;
        Info("Loading Game Version asset done.");
    }

    private void Compare(Pair? gate)
    {
        // A missing gate, another key or an unreadable value all leave server null, which ends the
        // check below without touching UpdateNeeded.
        var (local, server) = (VersionNumber(AppInfo.Version), gate is { Key: "build" } ? VersionNumber(gate.Value) : null);
        if (!Report(server is not null, "Checking Game Version...", "Cannot check Game Version."))
            return;

        Info($"Local: {local}\nServer: {server}");
        // A comparison with null is false, so a local version that cannot be read does not ask for
        // an update.
        UpdateNeeded = local < server;
        Info(UpdateNeeded ? "Need to update!" : "Up to date.");
    }

    private IEnumerable<Wait> LoadLocalization()
    {
        Info("Loading Localization asset started.");
        LocalizationCSVLoaded = false;
        var call = World.Backend.Send(new GetAssets([World.Settings.Assets.Localization]));
        yield return call.Answered;
        // A failed reply, an empty asset list and an asset without files all come out as null
        // here, so one test covers them.
        var url = call.Reply.Value?.FirstOrDefault()?.Files.FirstOrDefault()?.Url;
        if (Report(url is not null, "Successfully received Localization asset.", "Error receiving Localization asset."))
        {
            var download = World.Backend.Send(new Download(url!));
            yield return download.Answered;
            if (Report(download.Reply.Success, "Localization table loaded.", $"Url download error: {download.Reply.Error}"))
            {
                // Replaced only once the whole table has been parsed, so readers never see a
                // half-filled one.
                LocalizationData = ParseTable(Encoding.UTF8.GetString(download.Reply.Value!));
                Info("Localization data successfully parsed.");
            }
        }

        LocalizationCSVLoaded = true;
        Info("Loading Localization asset done.");
    }
}
