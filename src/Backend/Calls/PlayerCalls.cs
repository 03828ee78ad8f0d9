namespace Tessaloom.Backend.Calls;

/// <summary>The caller's display name; empty until one is set.</summary>
public sealed record GetName() : Request<string>(Access.Player);

public sealed record SetName(string Name) : Request<Done>(Access.Player);

/// <summary>The players with these ULIDs, in the order asked. Unknown ones are left out.</summary>
public sealed record LookUpPlayers(IReadOnlyList<string> Ulids) : Request<IReadOnlyList<PlayerInfo>>(Access.Player);

/// <summary>The players with these numeric ids, in the order asked. Unknown ones are left out.</summary>
public sealed record LookUpPlayerIds(IReadOnlyList<int> Ids) : Request<IReadOnlyList<PlayerInfo>>(Access.Player);

/// <summary>What any player may know about another.</summary>
public sealed record PlayerInfo(int Id, string Ulid, string Name);
