/*
 * Holds the load sequence as a list of delegates. Creating the list loads nothing: each lambda
 * looks up its manager's Instance and calls it only when the step is invoked. Whoever runs the
 * list must go from first to last and let each step return before starting the next.
 */
using QRedDotNotification;
using Tessaloom.Achievements;
using Tessaloom.Progression.Calendar;
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.FreeGems;
using Tessaloom.Progression.Kills;
using Tessaloom.Progression.Modes;
using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Rooms;

/// <summary>Everything that is loaded after the player record. Later steps read what earlier ones loaded: keep the order.</summary>
internal static class OrderedLoad
{
    /// <summary>
    /// Place a new step after those whose data it reads. The chapter, hunt and boss battle
    /// progressions, for example, each come before their mode's lootbox rewards. Compensations and
    /// calendar events are checked once the wallet and the inventories have loaded, and the red
    /// dots are initialized after everything else.
    /// </summary>
    public static IReadOnlyList<Action> Steps { get; } =
    [
        () => ArcadeFreeRewardsLootboxRewardsProgression.Instance.Load(),
        () => Items.Equipment.CharacterSetupInventoryManager.Instance.Load(),
        () => Items.Skins.SkinsInventoryManager.Instance.Load(),
        () => WalletInventoryManager.Instance.Load(),
        () => PlayerChapterStageProgression.Instance.Load(),
        () => PlayerGameModeHuntProgression.Instance.Load(),
        () => MainCampaignLootboxRewardsProgression.Instance.Load(),
        () => Progression.Cave.VornCaveManager.Instance.LoadDataFromLocal(),
        () => SoloKillsTrackerV2.Instance.Load(),
        () => AchievementManager.Instance.Load(),
        () => HuntModeLootboxRewardsProgression.Instance.Load(),
        () => Items.Runes.RunesInventoryManager.Instance.Load(),
        () => PlayerGameModeBossBattleProgression.Instance.Load(),
        () => BossBattleModeLootboxRewardsProgression.Instance.Load(),
        () => Arcade.ArcadeManager.Instance.Load(),
        () => Items.Keepsakes.ArtifactsInventoryManager.Instance.Load(),
        () => Venture.VentureManager.Instance.Load(),
        () => FreeGemsTasksManager.Instance.Load(),
        () => Items.Loadout.ArenaWeaponsLoadoutInventoryManager.Instance.Load(),
        () => FishingMiniGame.FishingMiniGameManager.Instance.Load(),
        () => Items.Keepsakes.KeyItemsInventoryManager.Instance.Load(),
        () => Items.Keepsakes.MusicInventoryManager.Instance.Load(),
        () => CompensationManager.Instance.CheckCompensations(),
        () => CalendarEventsManager.Instance.CheckEvents(),
        () => Online.SocialEvents.SocialEventsManager.Instance.Load(),
        () => RedDotNotify.Instance.Init(),
    ];
}
