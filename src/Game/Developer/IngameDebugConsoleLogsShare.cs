using System.Globalization;
using System.Text;
using Tessaloom.Online.Session;

namespace Tessaloom.Developer;

/// <summary>Writes the console's log to a file for a tester to send. The scrambling only keeps it from casual eyes.</summary>
public sealed class IngameDebugConsoleLogsShare : Component
{
    public const string FileName = "debug_logs.txt";

    public required Element Popup { get; init; }

    public required LogConsole Console { get; init; }

    public static string EncryptionKey => LootLockerPlayerAuth.Instance.LootLockerPlayerID.ToString(CultureInfo.InvariantCulture);

    private string FilePath => World.DataFolder.PathOf(FileName);

    public static string XorEncrypt(string text, string key) => Convert.ToBase64String(Xor(Encoding.UTF8.GetBytes(text), key));

    public static string XorDecrypt(string encryptedText, string key) => Encoding.UTF8.GetString(Xor(Convert.FromBase64String(encryptedText), key));

    public void TogglePopup(bool shown) => Popup.Active = shown;

    public bool SaveLogs()
    {
        try
        {
            File.WriteAllText(FilePath, XorEncrypt(Console.GetAllLogs(), EncryptionKey));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            World.Log.Error("Failed to save logs: " + error.Message);
            return false;
        }

        World.Log.Info("Logs saved to: " + FilePath);
        World.Log.Info("File location: " + World.DataFolder.Path);
        return true;
    }

    /// <summary>A desktop has no share sheet, so the file is shown in its folder. One left by an earlier save is never passed off as new.</summary>
    public void ShareLogs()
    {
        if (!SaveLogs())
        {
            World.Log.Error("Log file not found!");
            return;
        }

        var shell = World.Services.Find<IShell>();
        shell?.Reveal(FilePath);
        OnShareCompleted("Done", shell is null ? "there is no desktop to show the file on" : null);
    }

    public void OnShareCompleted(string result, string? error)
    {
        if (error is null)
            World.Log.Info($"Share completed: {result}");
        else
            World.Log.Error("Share failed: " + error);
    }

    private static byte[] Xor(byte[] bytes, string key)
    {
        var mask = Encoding.UTF8.GetBytes(key);
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= mask[i % mask.Length];
        return bytes;
    }
}
