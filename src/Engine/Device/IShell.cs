namespace Tessaloom.Engine.Device;

/// <summary>The desktop round the window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>The graphics device and its interface, for the device panel.</summary>
    string GraphicsDescription { get; }

    /// <summary>Opens a page in the system browser. Call <see cref="ShellExtensions.OpenPage"/>, which checks the address.</summary>
    void Browse(Uri page);

    /// <summary>Shows a file in the system's file manager.</summary>
    void Reveal(string path);
}

public static class ShellExtensions
{
    /// <summary>Opens an http or https address. Anything else, the empty address included, opens nothing.</summary>
    public static bool OpenPage(this IShell shell, string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return false;

        shell.Browse(page);
        return true;
    }
}
