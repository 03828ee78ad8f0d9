namespace Tessaloom.Backend.Calls;

/// <summary>Creates or replaces a pair in the caller's key/value storage.</summary>
public sealed record SetPair(string Key, string Value, bool IsPublic) : Request<Done>(Access.Player);

public sealed record GetPublicPairs(int PlayerId) : Request<IReadOnlyList<Pair>>(Access.Player);

/// <summary>Creates or replaces an entry in the caller's metadata.</summary>
/// <param name="Rights">Values of <see cref="MetadataRights"/>.</param>
public sealed record SetMetadata(string Key, string Value, IReadOnlyList<string> Rights) : Request<Done>(Access.Player);

/// <summary>One metadata entry of a player, or of the caller when no player is named.</summary>
public sealed record GetMetadata(string Key, string? PlayerUlid = null) : Request<MetadataEntry>(Access.Player);

/// <summary>A player's public pairs, for an operator, who has no session.</summary>
public sealed record InspectPublicPairs(int PlayerId) : Request<IReadOnlyList<Pair>>(Access.Operator);

/// <summary>Puts a gift record into a player's public storage.</summary>
public sealed record SetGifts(int PlayerId, string Value) : Request<Done>(Access.Operator)
{
    /// <summary>Players cannot write this key themselves.</summary>
    public const string Key = "AdminGifts";
}

public sealed record Pair(string Key, string Value);

/// <param name="Value">Null when there is no such entry, or none that the caller may read.</param>
public sealed record MetadataEntry(string? Value);

public static class MetadataRights
{
    public const string GameRead = "game_api.read";
    public const string GameWrite = "game_api.write";

    /// <summary>Opens the entry to other players.</summary>
    public const string PlayerRead = "player.read";

    public static IReadOnlyList<string> For(bool isPublic) =>
        isPublic ? [GameRead, GameWrite, PlayerRead] : [GameRead, GameWrite];
}
