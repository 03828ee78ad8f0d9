using Tessaloom.Backend;

namespace Tessaloom.Rooms;

/// <summary>How one launch of the game is set up.</summary>
/// <param name="BackendUrl">A server to play on; without one the backend runs inside the game.</param>
public sealed record GameOptions(string DataFolder, Uri? BackendUrl = null, bool Dev = false)
{
    /// <summary>The platform's per-user folder for the game.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorn");

    /// <summary>For tests and tools: nothing is flushed to the disk, and the backend's timing repeats.</summary>
    public bool Throwaway { get; init; }

    /// <summary>Changes what the settings file says, for this launch.</summary>
    public Func<GameSettings, GameSettings>? Settings { get; init; }

    /// <summary>A backend that the caller owns, such as one that several games share.</summary>
    public IBackend? Backend { get; init; }

    public Disk? Disk { get; init; }
}
