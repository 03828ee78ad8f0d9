/*
 * Holds the game's configuration as immutable records with a default for each value, so a
 * GameSettings with nothing set is still complete: English, localization on, the LIVE environment
 * and mostly empty addresses and identifiers. WorldSettings and DeviceOfWorld read it from the
 * world's services. Empty text stands for "not configured", which IsSetUp tests for a sign-in
 * provider.
 */
using Tessaloom.Backend.Calls;

namespace Tessaloom.Foundation.Settings;

public enum Languages
{
    EN,
    ZH_CN,
    CZE,
}

/// <summary>The contents of <c>content/settings.json</c>, where each setting is explained.</summary>
public sealed record GameSettings
{
    public const string File = "settings.json";

    public Languages Language { get; init; }

    public bool UseLocalization { get; init; } = true;

    public string Environment { get; init; } = "LIVE";

    public string ApplicationId { get; init; } = "";

    public string SaveKey { get; init; } = "";

    /// <summary>The game's application at the social service.</summary>
    public ulong SocialApplicationId { get; init; }

    public PageAddresses Pages { get; init; } = new();

    public ProviderSettings Google { get; init; } = new();

    public ProviderSettings Apple { get; init; } = new();

    public AssetSettings Assets { get; init; } = new();

    public CountryLookupSettings CountryLookup { get; init; } = new();

    public DeviceProfile Device { get; init; } = new();

    /// <summary>Leaves the save key out.</summary>
    public override string ToString() => nameof(GameSettings);
}

public sealed record PageAddresses(
    string Store = "",
    string Developer = "",
    string Faq = "",
    string PrivacyPolicy = "",
    string Changelog = "",
    string Discord = "",
    string Instagram = "",
    string AccountDeletion = "",
    string StickerPack = "");

public sealed record ProviderSettings(string Issuer = "", string ClientId = "", string ClientSecret = "", int Port = 0)
{
    /// <summary>
    /// ClientSecret and Port are not required: a provider with an issuer and a client ID counts as
    /// set up even with an empty secret and port 0.
    /// </summary>
    public bool IsSetUp => Issuer != "" && ClientId != "";
}

/// <summary>
/// The defaults have to be constants in AssetIds, because parameter defaults must be known at
/// compile time.
/// </summary>
public sealed record AssetSettings(
    string GameVersion = AssetIds.GameVersion,
    string Localization = AssetIds.Localization,
    string SocialEvents = AssetIds.SocialEvents);

public sealed record CountryLookupSettings(string IpEcho = "", string Geolocation = "");
