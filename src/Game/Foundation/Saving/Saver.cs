using Tessaloom.Online.Cloud;

namespace Tessaloom.Foundation.Saving;

/// <summary>How every record of the game is saved and loaded. Each owner keeps one and says only how it differs.</summary>
/// <param name="Title">Heads the record's log lines.</param>
/// <param name="Key">Where the record sits; for one of several keys, the key whose presence means "saved before".</param>
/// <param name="UploadTag">The saver's name in the upload's log lines; null asks for no upload.</param>
public sealed record Saver(string Title, string Key, string? UploadTag)
{
    private const string LoadedLine = "Loaded from local save.";

    /// <summary>Writes even while local saving is switched off.</summary>
    public bool Always { get; init; }

    /// <summary>Reports a load when its repairs are done, instead of before them.</summary>
    public bool LogsLoadLast { get; init; }

    public bool Exists => Store.KeyExists(Key);

    private static SaveStore Store => World.Current.Saves;

    public void Save<T>(T record) => SaveKeys(store => store.Save(Key, record));

    /// <summary>Saves a record that spreads over several keys.</summary>
    public void SaveKeys(Action<SaveStore> write)
    {
        if (!Always && !GameDataManager.Instance.EnableLocalSave)
            return;

        write(Store);
        Log("Saved to local save.");
        if (UploadTag is not null)
            LootLockerFiles.Instance.LootLockerSaveGameToCloud(UploadTag);
    }

    /// <summary>The stored record, or a new one: for records that are read when needed rather than loaded at start-up.</summary>
    public T Read<T>()
        where T : new() => Exists ? Store.Load<T>(Key) : new T();

    /// <param name="loaded">Takes the stored record and does the after-load work.</param>
    /// <param name="firstLaunch">Sets the defaults of a record that was never saved, and saves them.</param>
    public void Load<T>(Action<T> loaded, Action firstLaunch) => LoadKeys(store => loaded(store.Load<T>(Key)), firstLaunch);

    /// <inheritdoc cref="Load"/>
    public void LoadKeys(Action<SaveStore> loaded, Action firstLaunch)
    {
        if (!CanLoad())
            return;

        if (Exists)
        {
            if (!LogsLoadLast)
                Log(LoadedLine);
            loaded(Store);
            if (LogsLoadLast)
                Log(LoadedLine);
        }
        else
        {
            Log("Save/Load not ran before. This is a new content/feature.");
            firstLaunch();
        }
    }

    /// <summary>False, with a log line, when the save file is gone although this is not the first launch.</summary>
    public bool CanLoad()
    {
        if (Store.FileExists || GameDataManager.Instance.FirstLaunch == 1)
            return true;

        Log("Error - Local save does not exist.");
        return false;
    }

    public void Log(string text) => QLog.Log($"<b>{Title} ►</b> {text}");
}
