namespace Tessaloom.Backend;

/// <summary>How a backend that keeps its own database is set up.</summary>
public sealed record BackendOptions
{
    /// <summary>Where the database lives; made if it is missing.</summary>
    public required string Folder { get; init; }

    /// <summary>Without one, the operator's calls are off.</summary>
    public string? OperatorKey { get; init; }

    /// <summary>A JSON file of assets and messages, read again whenever it changes.</summary>
    public string? OperatorFile { get; init; }

    public OpenIdIssuer? Google { get; init; }

    public OpenIdIssuer? Apple { get; init; }

    /// <summary>Null keeps a session until it is ended, which suits a backend that only its own game can reach.</summary>
    public TimeSpan? SessionLifetime { get; init; }

    /// <summary>Hears of faults that a caller is told nothing about, such as a full disk. Called on any thread.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Work on the caller's thread. Otherwise it moves to the thread pool, and a frame never waits for the disk.</summary>
    public bool Inline { get; init; }

    /// <summary>Flush every write to the disk before acknowledging it.</summary>
    public bool Durable { get; init; } = true;

    /// <summary>Rounds of PBKDF2-SHA512 for new passwords.</summary>
    public int PasswordRounds { get; init; } = 220_000;

    /// <summary>For games run by tests and tools: quick, and answered before the call returns, so that runs repeat.</summary>
    public static BackendOptions Throwaway(string folder) =>
        new() { Folder = folder, Inline = true, Durable = false, PasswordRounds = 10 };

    /// <summary>Leaves the operator key out.</summary>
    public override string ToString() => $"Backend in {Folder}";
}

/// <summary>An OpenID Connect provider, and the game's client id there. With an empty id the provider is not set up.</summary>
public sealed record OpenIdIssuer(string Issuer, string ClientId);
