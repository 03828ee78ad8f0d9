/*
 * Gives the build's identity as text: a three-part assembly version, that version with the build
 * number, the store tag and the desktop platform.
 */
namespace Tessaloom.Foundation.Settings;

public static class AppInfo
{
    public const string BuildNumber = "10501";

    public const string StoreTag = "GPS";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Must stay below Version: static initialisers run in textual order, and this one reads it.
    /// </summary>
    public static string VersionText { get; } = $"v{Version} ({BuildNumber})";

    public static string Platform { get; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
}
