namespace Tessaloom.Backend.Calls;

/// <summary>The server's date and time as ISO 8601 text in UTC. Being open, it also tells whether the backend is there.</summary>
public sealed record Ping() : Request<string>(Access.Open);

/// <summary>The assets with these ids, in the order asked. Unknown ones are left out.</summary>
public sealed record GetAssets(IReadOnlyList<string> Ids) : Request<IReadOnlyList<Asset>>(Access.Player);

public sealed record GetMessages() : Request<IReadOnlyList<GameMessage>>(Access.Player);

public sealed record Asset(int Id, string Name, IReadOnlyList<Pair> Storage, IReadOnlyList<AssetFile> Files);

public sealed record AssetFile(string Name, string Url);

public sealed record GameMessage(
    string Title,
    string PublishedAt = "",
    string Body = "",
    string Summary = "",
    string Category = "",
    bool Alert = false,
    bool New = false,
    string Action = "");

/// <summary>The assets that every backend starts with.</summary>
public static class AssetIds
{
    public const string GameVersion = "716099";
    public const string Localization = "683293";
    public const string SocialEvents = "837248";
}
