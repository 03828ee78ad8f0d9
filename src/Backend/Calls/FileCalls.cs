namespace Tessaloom.Backend.Calls;

/// <summary>The caller's files, oldest first.</summary>
public sealed record ListFiles() : Request<IReadOnlyList<PlayerFile>>(Access.Player);

public sealed record GetFile(int Id) : Request<PlayerFile>(Access.Player);

public sealed record UploadFile(string Name, string Purpose, byte[] Content) : Request<PlayerFile>(Access.Player);

public sealed record UpdateFile(int Id, byte[] Content) : Request<Done>(Access.Player);

/// <summary>The bytes behind an address that the backend gave out: a player's file, an asset's file or an avatar.</summary>
public sealed record Download(string Url) : Request<byte[]>(Access.Player);

public sealed record PlayerFile(int Id, string Name, string Purpose, string Url);
