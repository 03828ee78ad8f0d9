/*
 * Keeps the arcade's statistics in memory and loads and saves them as one object. A load replaces
 * that object, so read it through the property instead of holding on to it.
 */
namespace Arcade;

/// <summary>Owns what outlives a game at the arcade.</summary>
public sealed class ArcadeManager : PersistentSingleton<ArcadeManager>
{
    private static readonly Saver Saver = new("Arcade Manager", "ArcadeGamesData", nameof(ArcadeManager));

    public enum ArcadeGames
    {
        WhackADavadu,
        DuvedeziEatsMeat,
    }

    public ArcadeGamesData ArcadeGamesData { get; private set; } = new();

    public void Load() => LoadDataFromLocal();

    public void LoadDataFromLocal() => Saver.Load<ArcadeGamesData>(stored => ArcadeGamesData = stored, LoadFirstLaunchData);

    /// <summary>
    /// Creates nothing: it saves what is already in memory, which before any load is the empty
    /// initial set.
    /// </summary>
    public void LoadFirstLaunchData()
    {
        Saver.Log("Loaded first launch data.");
        SaveDataToLocal();
    }

    public void Save() => SaveDataToLocal();

    public void SaveDataToLocal() => Saver.Save(ArcadeGamesData);
}
