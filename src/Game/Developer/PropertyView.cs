/*
 * Fills a panel with readings for testers, refreshed up to four times a second while it is open.
 * Awake stores the screen's starting values, which SystemSection later prints beside the current
 * ones. Update chooses between the raw save file and the system and general sections. The two
 * toggles flip their state and zero nextReading, which makes the next Update write an open panel's
 * text without waiting.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tessaloom.Developer;

/// <summary>Lists the device, the screen and the build for a tester, or else the save file.</summary>
public sealed class PropertyView : PersistentSingleton<PropertyView>
{
    private const string Unknown = "n/a";
    private const float SecondsBetweenReadings = 0.25f;

    private (Vector2 Resolution, int RefreshRate, Vector2 Size) native;
    private float nextReading;

    public required Element Panel { get; init; }

    public required Label PanelContent { get; init; }

    /// <summary>
    /// Wins over the two flags below: they can pick a single section only when this is set to
    /// false.
    /// </summary>
    public bool AllData { get; init; } = true;

    public bool SystemData { get; init; }

    public bool GeneralData { get; init; }

    public bool SaveFileES3 { get; private set; }

    public bool HideOnAwake { get; init; } = true;

    public void ToggleView() => (Panel.Active, nextReading) = (!Panel.Active, 0);

    public void ToggleES3() => (SaveFileES3, nextReading) = (!SaveFileES3, 0);

    protected override void Awake()
    {
        base.Awake();
        Panel.Active = !HideOnAwake;
        // Taken once, so a later change of resolution shows as a difference between the Native and
        // Current rows.
        native = (World.Screen.Resolution, World.Screen.RefreshRate, World.Screen.Size);
    }

    protected override void Update()
    {
        // A hidden panel builds no text, and comparing real time keeps the pace independent of the
        // game's time scale.
        if (!Panel.Active || World.Clock.RealTime < nextReading)
            return;

        nextReading = World.Clock.RealTime + SecondsBetweenReadings;
        // The save is read again at each refresh, and escaped so that its contents are not taken
        // for markup.
        PanelContent.Text = SaveFileES3
            ? Markup.Escape($"{World.Saves.Path}\n{Encoding.UTF8.GetString(World.Saves.LoadRawBytes())}")
            : (AllData || SystemData ? SystemSection() : "") + (AllData || GeneralData ? GeneralSection() : "");
    }

    private string SystemSection()
    {
        var (screen, fold) = (World.Screen, SamsungFoldFlip.Instance);
        // The shift by 20 bits turns bytes into units of 1,048,576, so 8,589,934,592 prints as
        // 8192. The blank last line ends the section with a line break, so the general section
        // starts on its own line.
        return $"""
            --------------- [ System ] ---------------
            OS : {World.Settings.Device.SystemDescription} [{World.Settings.Device.Model}]
            RAM : {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20} MB
            CPU : {RuntimeInformation.ProcessArchitecture} [{Environment.ProcessorCount} cores]
            GPU : {Unknown}
              VRAM : {Unknown} MB | Max Texture Size: {Atlas.PageSize}px | Shader Level: {Unknown}
              Graphics API : {World.Services.Find<IShell>()?.GraphicsDescription} | OpenGL
            Screen :{" "}
              Native Resolution : {Pixels(native.Resolution)} @{native.RefreshRate}Hz [{screen.Dpi}dpi]
              Current Resolution : {Pixels(screen.Resolution)} @{screen.RefreshRate}Hz [{screen.Dpi}dpi]
              Native WxH : {Pixels(native.Size)}
              Current WxH : {Pixels(screen.Size)}
              vSync : {Unknown}
            --------------- [ Fold Check ] ---------------
            Fold Phone : {fold.IsFold}
            Flip Phone : {fold.IsFlip}
            State : {fold.State}
            Hinge Orientation : {fold.HingeOrientation}

            """;

        static string Pixels(Vector2 size) => $"{size.X}x{size.Y}";
    }

    private string GeneralSection()
    {
        // Whether the in-game console is exposed decides what is printed as a development build,
        // not a compile-time flag.
        var development = GameDataManager.Instance.ExposedIngameDebugConsole;
        return $"""
            --------------- [ General ] ---------------
            Development Build : <color=#{(development ? "00FF00" : "FF0000")}>{development}</color>
            App Game Version : {AppInfo.Version} ({AppInfo.BuildNumber}) {AppInfo.StoreTag}
            Network Reachability : {(System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable")}
            Application Target Frame Rate : {World.Screen.TargetFrameRate}
            Timescale : {World.Clock.Scale}

            """;
    }
}
