/*
 * Gathers the server's settings and converts them for the backend. Read binds the sources to the
 * properties by name, so renaming a property renames its setting, and an initial value stands
 * where no source gives one. Backend then copies everything across but Urls, which goes to the web
 * server instead.
 */
using Tessaloom.Backend;

namespace Tessaloom.Server;

/// <summary>What an operator can set. docs/HOSTING.md describes each one.</summary>
internal sealed class ServerSettings
{
    public string Urls { get; set; } = "http://127.0.0.1:5151";

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet; the default option would
    /// return an empty string.
    /// </summary>
    public string Data { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorn Server");

    public string? OperatorKey { get; set; }

    public string? OperatorFile { get; set; }

    /// <summary>
    /// Fractions count: 0.5 gives sessions of twelve hours.
    /// </summary>
    public double SessionDays { get; set; } = 30;

    public string GoogleIssuer { get; set; } = "https://accounts.google.com";

    public string GoogleClientId { get; set; } = "";

    public string AppleIssuer { get; set; } = "https://appleid.apple.com";

    public string AppleClientId { get; set; } = "";

    /// <summary>The command line holds over the environment.</summary>
    public static ServerSettings Read(string[] args) =>
        new ConfigurationBuilder().AddEnvironmentVariables("VORN_").AddCommandLine(args).Build().Get<ServerSettings>() ?? new();

    public BackendOptions Backend(Action<Exception> onFault) => new()
    {
        Folder = Data,
        OperatorKey = OperatorKey,
        OperatorFile = OperatorFile,
        SessionLifetime = TimeSpan.FromDays(SessionDays),
        Google = new OpenIdIssuer(GoogleIssuer, GoogleClientId),
        Apple = new OpenIdIssuer(AppleIssuer, AppleClientId),
        OnFault = onFault,
        Inline = true,
    };
}
