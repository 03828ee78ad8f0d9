/*
 * Gives the game the desktop's clipboard, graphics version and default programs. Browse and Reveal
 * both go through Open, which logs a warning when the system cannot start anything for the target.
 */
using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Tessaloom.Desktop;

internal sealed class DesktopShell(Log log) : IShell
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public string GraphicsDescription => Rlgl.GetVersion().ToString();

    public void Browse(Uri page) => Open(page.AbsoluteUri);

    /// <summary>
    /// Opens the folder that holds the path, so saves/a.txt shows saves.
    /// </summary>
    public void Reveal(string path) => Open(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private void Open(string target)
    {
        try
        {
            // Shell execution lets the system choose the program for an address or folder.
            // Disposing frees our handle and leaves the program running.
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.Warning($"This desktop has no program to open that with (error {error.NativeErrorCode}).");
        }
    }
}
