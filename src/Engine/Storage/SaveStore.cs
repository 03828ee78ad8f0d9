using System.Security.Cryptography;
using System.Text.Json;

namespace Tessaloom.Engine.Storage;

/// <summary>What opening a save file found.</summary>
/// <param name="Unsealed">Why the file could not be read with the key.</param>
/// <param name="Damage">Why it could not be read without it either; it has then been set aside.</param>
public sealed record SaveOpening(Exception? Unsealed, Exception? Damage);

/// <summary>The player's progress: records under text keys. A record is its public fields and settable properties.</summary>
public sealed class SaveStore(string folder, Disk disk, Seal seal) : StoredFile(PathOf(folder, DefaultName), disk)
{
    public const string DefaultName = "SaveFile";

    private SaveDocument document = new();
    private SaveDocument notes = new();
    private Exception? unsealed;
    private (SaveDocument Document, SaveDocument Notes)? replaced;

    public string FileName => System.IO.Path.GetFileName(Path);

    public bool FileExists => !document.IsEmpty;

    /// <summary>Makes this the file of every later call.</summary>
    public SaveOpening Open(string baseName)
    {
        Flush();
        (Path, document, notes, unsealed, replaced) = (PathOf(folder, baseName), new(), new(), null, null);
        var damage = Read();
        return new SaveOpening(unsealed, damage);
    }

    public bool KeyExists(string key) => document.Has(key);

    /// <exception cref="KeyNotFoundException">There is no such record.</exception>
    public T Load<T>(string key) => document.Get<T>(key) ?? throw new JsonException($"The record {key} is null.");

    public T Load<T>(string key, T fallback) => KeyExists(key) ? Load<T>(key) : fallback;

    public void Save<T>(string key, T record)
    {
        if (document.Set(key, record))
            MarkChanged();
    }

    public void DeleteKey(string key)
    {
        if (document.Remove(key))
            MarkChanged();
    }

    /// <summary>A note is committed with the records, but is not part of the content that leaves the device.</summary>
    public T? LoadNote<T>(string key) => notes.Has(key) ? notes.Get<T>(key) : default;

    public void SaveNote<T>(string key, T note)
    {
        if (notes.Set(key, note))
            MarkChanged();
    }

    /// <summary>Every record, as UTF-8 JSON. Equal records give equal bytes.</summary>
    public byte[] LoadRawBytes() => document.ToBytes();

    /// <summary>Replaces every record and drops the notes. What is replaced stays beside the file.</summary>
    /// <param name="telltales">Keys of which every save has at least one; with none named, any key will do.</param>
    /// <returns>False, with nothing changed, when the content is not a save or the old one could not be kept.</returns>
    public bool TryReplace(byte[] content, params string[] telltales)
    {
        try
        {
            var incoming = SaveDocument.Parse(content);
            if (telltales is [] ? incoming.IsEmpty : !telltales.Any(incoming.Has))
                return false;

            if (FileExists)
                Disk.Write(Disk.Beside(Path, "replaced"), Snapshot());
            (replaced, document, notes) = ((document, notes), incoming, new());
            MarkChanged();
            return true;
        }
        catch (Exception error) when (IsDamage(error) || Disk.IsFault(error))
        {
            return false;
        }
    }

    /// <summary>Puts back what the last replacement of this file took away, for content that turned out not to load.</summary>
    /// <returns>Whether there was a replacement to undo.</returns>
    public bool UndoReplace()
    {
        if (replaced is not var (oldDocument, oldNotes))
            return false;

        (document, notes, replaced) = (oldDocument, oldNotes, null);
        MarkChanged();
        return true;
    }

    // A zero byte cannot occur in JSON, so it parts the notes from the records.
    protected override byte[] Snapshot() => seal.Close([.. notes.ToBytes(), 0, .. document.ToBytes()]);

    protected override void Restore(byte[] file)
    {
        try
        {
            var plain = seal.Open(file).AsMemory();
            var parting = plain.Span.IndexOf((byte)0);
            (notes, document) = (SaveDocument.Parse(plain[..parting]), SaveDocument.Parse(plain[(parting + 1)..]));
        }
        catch (CryptographicException error)
        {
            unsealed ??= error;
            document = SaveDocument.Parse(file);
            MarkChanged();
        }
    }

    private static string PathOf(string folder, string baseName) => System.IO.Path.Combine(folder, baseName + ".sav");
}
