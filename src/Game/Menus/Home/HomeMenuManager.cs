/*
 * Starts the runs and visits that the main menu offers. Campaign, hunt and boss runs set the game
 * mode and then go through EnterGameRoom, which refuses to leave without a weapon; the cave,
 * arcades, ventures and fishing call their rooms without that check. Chapter and stage are held
 * twice, in the player's progression and in the run's variables, and UpdateChapterStageProgression
 * copies the first over the second. That happens at Start, on a progress event and before
 * PlayMainCampaign.
 */
using ProgressionSystem;
using Tessaloom.Combat;
using Tessaloom.Foundation.Sound;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Online.Records;
using Tessaloom.Progression.Campaign;
using static Tessaloom.Foundation.Alerts.AlertPopupsManager;
using static Tessaloom.Foundation.Scenes.ScenesManager;

namespace Tessaloom.Menus.Home;

/// <summary>The hub of the main menu. This part: every way out of it.</summary>
public sealed partial class HomeMenuManager : Singleton<HomeMenuManager>
{
    private static ScenesManager Rooms => ScenesManager.Instance;

    public void PlayMainCampaign()
    {
        // Overwrites whatever chapter and stage the run held, so Play goes on from the active
        // ones. To play others, set the run's variables and call PlayMainCampaignForced directly.
        UpdateChapterStageProgression();
        PlayMainCampaignForced();
    }

    /// <summary>Plays whatever chapter and stage the run's variables hold.</summary>
    public void PlayMainCampaignForced()
    {
        // Finished stands in the chapter's place when nothing is left to play, so no run may start
        // from it.
        if (RunVariables.Current.CampaignChapter.Value == PlayerChapterStageProgression.Finished)
            Toast("You completed the game!\nPlease wait for more updates...", ToastStyles.Info);
        else
            Play(GameModeTypes.MainCampaign);
    }

    public void PlayHunt() => Play(GameModeTypes.Hunt, LastActivePanel.MenuRoomHuntTrials);

    public void PlayBossesBattle() => Play(GameModeTypes.BossesBattle, LastActivePanel.MenuRoomHuntBossBarage);

    /// <param name="returnPanel">What the menu reopens after the run.</param>
    public void EnterGameRoom(LastActivePanel? returnPanel = null)
    {
        // Slot 0 must hold a weapon. If it is empty, the method ends before the return panel, the
        // player card or the room is touched.
        if (CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory.ItemAt(0) is null)
        {
            Toast("No weapons equipped.", ToastStyles.Warning);
            return;
        }

        // Null keeps the former marker: a campaign run leaves it alone, while a hunt writes
        // MenuRoomHuntTrials.
        Rooms.LastActivePanelDisplay = returnPanel ?? Rooms.LastActivePanelDisplay;
        LLPlayerCard.WritePlayerCard();
        Rooms.ProceedToGameRoom();
    }

    public void EnterCave() => Rooms.ProceedToCaveRoom();

    public void PlayArcadeWhackADavadu() => Rooms.ProceedToArcadeWhackADavaduRoom();

    public void PlayArcadeDuvedeziEatsMeat() => Rooms.ProceedToArcadeDuvedeziEatsMeatRoom();

    public void EnterVenture00VUDEArcadeOverworld()
    {
        // The card is checked before the game mode changes, so a refusal leaves the mode as it
        // was.
        if (!KeyItemsInventoryManager.Instance.HaveGIPCard())
        {
            Toast("GIP Card Required", ToastStyles.Warning);
            return;
        }

        GameMode.Instance.CurrentGameMode = GameModeTypes.VentureExploration;
        Rooms.ProceedToVenture00VUDEArcadeRoom();
    }

    public void EnterVenture01DavaduCastleSaveDuvedeziOverworld()
    {
        GameMode.Instance.CurrentGameMode = GameModeTypes.VentureExploration;
        Rooms.ProceedToVenture01DavaduCastleSaveDuvedeziRoom();
    }

    public void EnterMiniFishingZone() => Rooms.ProceedToMiniFishingGameRoom();

    public void InDevelopmentToast() => Toast("In development...", ToastStyles.Info);

    public void UpdateChapterStageProgression()
    {
        var (run, campaign) = (RunVariables.Current, PlayerChapterStageProgression.Instance);
        (run.CampaignChapter.Value, run.CampaignStage.Value) = (campaign.ActiveChapter, campaign.ActiveStage);
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<PlayerProgressionEvent>(OnProgress);
    }

    protected override void Start()
    {
        SoundManager.Instance.PlayBGM(SoundManager.Instance.MenuBGM);
        UpdateChapterStageProgression();
    }

    private static void Toast(string text, ToastStyles style) => AlertPopupsManager.Instance.ToastMessage(text, style);

    private void Play(GameModeTypes mode, LastActivePanel? returnPanel = null)
    {
        // The mode must be set first, since EnterGameRoom may already start the move to the game
        // room.
        GameMode.Instance.CurrentGameMode = mode;
        EnterGameRoom(returnPanel);
    }
}
