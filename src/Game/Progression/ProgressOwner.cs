namespace Tessaloom.Progression;

/// <summary>Keeps one record of progress, whose shape comes from the data and whose state comes from the save.</summary>
public abstract class ProgressOwner<T, TRecord>(string title, string key) : PersistentSingleton<T>
    where T : ProgressOwner<T, TRecord>
{
    private readonly Saver saver = new(title, key, typeof(T).Name);

    protected abstract TRecord Record { get; }

    public void Load() => LoadDataFromLocal();

    public void LoadDataFromLocal() => saver.Load<TRecord>(Restore, LoadFirstLaunchProgression);

    public void LoadFirstLaunchProgression()
    {
        Reset();
        saver.Log("Loaded first launch progression.");
        SaveDataToLocal();
    }

    public void SaveDataToLocal() => saver.Save(Record);

    protected abstract void Reset();

    protected abstract void Restore(TRecord saved);

    /// <summary>Call after restoring. A record from a later version, which has more chapters, is left as it is.</summary>
    protected void SaveNewChapters(int savedChapters, int chapters)
    {
        if (savedChapters >= chapters)
            return;

        saver.Log("New chapters added to the game.");
        SaveDataToLocal();
    }
}
