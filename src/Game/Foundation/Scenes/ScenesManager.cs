/*
 * Runs a room change from request to arrival. ProceedTo starts a load that is held back, closes
 * the cover, and leaves a job to activate the scene once the screen is black and to open the cover
 * afterwards. Begin raises SceneIsChanging, and the SceneLoaded event lowers it when the awaited
 * scene arrives; that flag turns away further requests in between. The event also reopens the
 * remembered home-menu panel and runs the game guide. ProceedToMainMenu skips both the cover and
 * the guard.
 */
using Tessaloom.Foundation.Sound;
using Tessaloom.Menus.Home;
using Tessaloom.Menus.Onboarding;

namespace Tessaloom.Foundation.Scenes;

/// <summary>The one place that moves the player between rooms. A change asked for while one runs is ignored.</summary>
public sealed class ScenesManager : PersistentSingleton<ScenesManager>
{
    public static readonly SceneReference BootScene = new("Rooms/Boot");
    public static readonly SceneReference MainMenuScene = new("Rooms/MainMenu");
    public static readonly SceneReference GameRoomScene = new("Rooms/GameRoom");
    public static readonly SceneReference CaveRoomScene = new("Rooms/CaveRoom");
    public static readonly SceneReference ArcadeWhackADavaduRoomScene = new("Rooms/ArcadeWhackADavaduRoom");
    public static readonly SceneReference ArcadeDuvedeziEatsMeatRoomScene = new("Rooms/ArcadeDuvedeziEatsMeatRoom");
    public static readonly SceneReference Venture00VUDEArcadeRoomScene = new("Rooms/Venture00VUDEArcadeRoom");
    public static readonly SceneReference Venture01DavaduCastleSaveDuvedeziRoomScene =
        new("Rooms/Venture01DavaduCastleSaveDuvedeziRoom");
    public static readonly SceneReference MiniFishingGameRoomScene = new("Rooms/MiniFishingGameRoom");
    public static readonly SceneReference MiniFishingAquariumRoomScene = new("Rooms/MiniFishingAquariumRoom");

    /// <summary>
    /// Name of the scene that the running change waits for; OnSceneLoaded compares arrivals with
    /// it.
    /// </summary>
    private string gotoSceneName = "";

    public enum LastActivePanel
    {
        None,
        MenuRoomArcadeDisplay,
        MenuRoomHuntTrials,
        MenuRoomHuntBossBarage,
        SameRoom_BackTo_ArcadeDisplayPrizes_From_ArcadeDisplayFreePrizes,
    }

    public required CutoutUnmaskSceneTransition Transition { get; init; }

    /// <summary>The boot screen's bar, while that screen stands.</summary>
    public Bar? ProgressBar { get; set; }

    /// <summary>From a request until its scene has loaded.</summary>
    public bool SceneIsChanging { get; private set; }

    /// <summary>The home-menu panel to reopen when the main menu loads again.</summary>
    public LastActivePanel LastActivePanelDisplay { get; set; }

    public string ActiveScene => World.Scenes.ActiveName;

    /// <summary>
    /// Does nothing when no bar is set.
    /// </summary>
    public void ProgressBarUpdate(float amount) => ProgressBar?.SlideTo(amount, 1);

    /// <summary>The first entry, at the end of start-up: at once and without the fade.</summary>
    public void ProceedToMainMenu() => Begin(MainMenuScene, ScreenOrientation.Portrait).AllowActivation = true;

    public void ProceedToMainMenuZoomFade() => ProceedTo(MainMenuScene);

    public void ProceedToGameRoom()
    {
        // Repeats the guard of ProceedTo, so that a request which will be ignored sends no event.
        // It has to come first, as ProceedTo raises the flag itself.
        if (!SceneIsChanging)
            ScenesManagerEvent.Trigger(ScenesManagerEventTypes.GoingToGameRoom);
        ProceedTo(GameRoomScene);
    }

    public void ProceedToCaveRoom() => ProceedTo(CaveRoomScene);

    public void ProceedToArcadeWhackADavaduRoom() => ProceedTo(ArcadeWhackADavaduRoomScene, LastActivePanel.MenuRoomArcadeDisplay);

    public void ProceedToArcadeDuvedeziEatsMeatRoom() =>
        ProceedTo(ArcadeDuvedeziEatsMeatRoomScene, LastActivePanel.MenuRoomArcadeDisplay, ScreenOrientation.LandscapeLeft);

    public void ProceedToVenture00VUDEArcadeRoom() => ProceedTo(Venture00VUDEArcadeRoomScene, LastActivePanel.MenuRoomArcadeDisplay);

    public void ProceedToVenture01DavaduCastleSaveDuvedeziRoom() => ProceedTo(Venture01DavaduCastleSaveDuvedeziRoomScene);

    public void ProceedToMiniFishingGameRoom() => ProceedTo(MiniFishingGameRoomScene);

    public void ProceedToMiniFishingAquariumRoom() => ProceedTo(MiniFishingAquariumRoomScene);

    /// <summary>Changes to any room behind the fade, which runs in real time and so also leaves a paused run.</summary>
    public void ProceedTo(
        SceneReference scene, LastActivePanel? returnTo = null, ScreenOrientation orientation = ScreenOrientation.Portrait)
    {
        if (SceneIsChanging)
            return;

        // Null keeps the panel already remembered. Entering an arcade room stores
        // MenuRoomArcadeDisplay, and the way back to the menu passes null, so the value is still
        // there when the menu loads.
        LastActivePanelDisplay = returnTo ?? LastActivePanelDisplay;
        var load = Begin(scene, orientation);
        Transition.FadeInToBlack();
        StartJob(ActivateBehindFade(load), Segment.RealTime);
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<SceneLoaded>(OnSceneLoaded);
    }

    private SceneLoad Begin(SceneReference scene, ScreenOrientation orientation)
    {
        // An index outside the build list gives null and throws here, before SceneIsChanging is
        // raised; a failed request therefore does not block later ones.
        var definition = World.Scenes.BuildList.ElementAtOrDefault(scene.BuildIndex)
            ?? throw new ArgumentException($"The build list has no scene '{scene}'.", nameof(scene));

        (SceneIsChanging, gotoSceneName, World.Screen.Orientation) = (true, scene.SceneName, orientation);
        // The load is held until its caller sets AllowActivation: at once in ProceedToMainMenu,
        // behind the closed cover in ActivateBehindFade.
        return World.Scenes.Load(definition, allowActivation: false);
    }

    private IEnumerable<Wait> ActivateBehindFade(SceneLoad load)
    {
        // Activating earlier would show the swap of rooms through the hole that is still closing.
        yield return Wait.Until(() => Transition.IsScreenBlack);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        if (ActiveScene == MainMenuScene.SceneName)
        {
            // A room may have been left with the clock stopped or slowed, so the menu sets normal
            // speed again and reapplies the stored effects switch.
            World.Clock.Scale = 1;
            SoundManager.Instance.LoadSFX();
        }

        yield return Wait.Frame;
        // The new room may have asked for another change by now. That request has already begun
        // closing the cover again, and opening it here would work against it.
        if (!SceneIsChanging)
            Transition.FadeOut();
    }

    private void OnSceneLoaded(SceneLoaded scene)
    {
        // The awaited name turns the flag off; any other scene leaves it as it was. With a change
        // to the cave room running, a different scene's arrival keeps it true.
        SceneIsChanging &= scene.Name != gotoSceneName;
        // Dropping the destroyed bar turns later ProgressBarUpdate calls into no-ops.
        if (ProgressBar is { IsDestroyed: true })
            ProgressBar = null;
        if (scene.Name == MainMenuScene.SceneName)
            ReopenLastPanel(HomeMenuManager.Instance);
        GameGuideManager.Instance.RunGameGuide();
    }

    private void ReopenLastPanel(HomeMenuManager hub)
    {
        var reopen = LastActivePanelDisplay switch
        {
            LastActivePanel.MenuRoomArcadeDisplay => hub.LastActivePanel_ArcadeDisplayCoroutine(),
            LastActivePanel.MenuRoomHuntTrials => hub.LastActivePanel_HuntTrialsCoroutine(),
            LastActivePanel.MenuRoomHuntBossBarage => hub.LastActivePanel_BossBarageCoroutine(),
            _ => null,
        };
        if (reopen is null)
            return;

        StartJob(reopen);
        // Cleared once used, so that the next return to the menu does not open the same panel
        // again. Values without a panel in the switch return earlier and stay stored.
        LastActivePanelDisplay = LastActivePanel.None;
    }
}
