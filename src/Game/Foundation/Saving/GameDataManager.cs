using Tessaloom.Developer;
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;

namespace Tessaloom.Foundation.Saving;

/// <summary>The active save file, as chosen by the sign-in kind.</summary>
public sealed record SaveSettings(string FileName, string Path);

/// <summary>Chooses the save file and loads everything in it.</summary>
public sealed class GameDataManager : PersistentSingleton<GameDataManager>
{
    public const string FirstLaunchPreference = "FirstLaunch";

    /// <summary>What follows the player record in the ordered load.</summary>
    public IReadOnlyList<Action> Loaders { get; init; } = [];

    /// <summary>The log on the screen, which only a launch with the makers' tools has.</summary>
    public LogConsole? Debugger { get; private set; }

    public bool ExposedIngameDebugConsole { get; init; }

    public bool EnableLocalSave { get; set; } = true;

    public bool GameDataLoaded { get; private set; }

    /// <summary>1 for the whole of a launch that no completed start-up came before.</summary>
    public int FirstLaunch { get; private set; } = 1;

    public SaveSettings? ES3Settings { get; private set; }

    public User User { get; internal set; } = new();

    /// <summary>The save file was damaged and has been set aside; its backup or the cloud copy stands in.</summary>
    public bool FoundDamagedSave { get; private set; }

    public void SetupGameData() => SetupEasySaveSettings();

    public void InitializeGameData()
    {
        User.Load();
        foreach (var load in Loaders)
            load();
        GameDataLoaded = true;
    }

    public void GetCountry() => StartJob(IpApiData.GetCountry(OnCountryReceived));

    protected override void Awake()
    {
        base.Awake();
        Debugger = World.Scenes.Persistent.FindBelow<LogConsole>();
        if (!ExposedIngameDebugConsole && Debugger?.Node is Element console)
            (console.Alpha, console.IgnoresPointer) = (0, true);

        FirstLaunch = World.Preferences.GetInt(FirstLaunchPreference, 1);
        QLog.Log($"<b>GameDataManager ►</b> Game {(FirstLaunch == 1 ? "newly installed" : "standard")} launch.");
    }

    private static string BaseName(LoginOptions kind) => kind switch
    {
        LoginOptions.Guest => "GUE",
        LoginOptions.Google => "GOO",
        LoginOptions.Email => "EMA",
        LoginOptions.Apple => "APL",
        _ => SaveStore.DefaultName,
    };

    private void SetupEasySaveSettings()
    {
        var store = World.Saves;
        var (unsealed, damage) = store.Open(BaseName(LootLockerPlayerAuth.Instance.SelectedLoginOption));
        ES3Settings = new SaveSettings(store.FileName, store.Path);
        FoundDamagedSave = damage is not null;
        if (unsealed is not null)
        {
            World.Log.Info($"First catch. An Exception of '{unsealed}' occurred.");
            World.Log.Info(damage is null ? "First catch. Fixed." : "Second catch. An Exception of '" + damage + "' occurred.");
        }

        if (!store.FileExists)
            LootLockerServerTime.Instance.SetDateCreated();
    }

    private void OnCountryReceived(string? country) => User.SetCountry(country);
}
