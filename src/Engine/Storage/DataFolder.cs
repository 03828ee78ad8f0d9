namespace Tessaloom.Engine.Storage;

/// <summary>The data folder cannot be used. The message is for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Everything that one game keeps on the device. It holds the folder's lock until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    /// <param name="saveKey">The text from which the save file's key is made; empty uses the install's own key.</param>
    /// <exception cref="DataFolderException">Another game has the folder, or it cannot be written.</exception>
    public DataFolder(string path, Disk disk, string saveKey = "")
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            lockFile = Lock();
            var installSeal = Seal.FromKeyFile(PathOf("install.key"), disk);
            Preferences = new Preferences(PathOf("preferences.json"), disk);
            Credentials = new Credentials(PathOf("credentials.dat"), disk, installSeal);
            Saves = new SaveStore(path, disk, saveKey == "" ? installSeal : Seal.FromText(saveKey));
            Files = [Saves, Preferences, Credentials];
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            lockFile?.Dispose();
            throw new DataFolderException($"The data folder {path} cannot be used: {error.Message}", error);
        }
    }

    public string Path { get; }

    public SaveStore Saves { get; }

    public Preferences Preferences { get; }

    public Credentials Credentials { get; }

    public IReadOnlyList<StoredFile> Files { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Commit()
    {
        for (var i = 0; i < Files.Count; i++)
            Files[i].Commit();
    }

    public void Dispose()
    {
        foreach (var file in Files)
            file.Dispose();
        lockFile.Dispose();
    }

    private FileStream Lock()
    {
        try
        {
            return new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(PathOf("lock")))
        {
            throw new DataFolderException($"The game is already running on the data folder {Path}. Close that copy first.", error);
        }
    }
}
