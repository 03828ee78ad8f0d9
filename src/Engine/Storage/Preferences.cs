using System.Globalization;
using System.Text.Json;

namespace Tessaloom.Engine.Storage;

/// <summary>Small values that belong to this device rather than to the player's progress.</summary>
public class Preferences : StoredFile
{
    private readonly Seal? seal;
    private Dictionary<string, string> values = [];

    public Preferences(string path, Disk disk, Seal? seal = null)
        : base(path, disk)
    {
        this.seal = seal;
        Read();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;

        values[key] = value;
        MarkChanged();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            MarkChanged();
    }

    /// <summary>Deletes a key from the file and from its backup at once, for a value that must not stay where it was.</summary>
    public void Purge(string key)
    {
        if (!values.Remove(key))
            return;

        // Each commit keeps the state before it as the backup, so the second commit of the same content replaces that too.
        MarkChanged();
        Flush();
        MarkChanged();
        Flush();
    }

    protected sealed override byte[] Snapshot()
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(values);
        return seal?.Close(json) ?? json;
    }

    protected sealed override void Restore(byte[] file) =>
        values = JsonSerializer.Deserialize<Dictionary<string, string>>(seal?.Open(file) ?? file) ?? throw new JsonException();
}

/// <summary>Tokens that must outlive a launch, sealed with the install's key.</summary>
public sealed class Credentials(string path, Disk disk, Seal seal) : Preferences(path, disk, seal);
