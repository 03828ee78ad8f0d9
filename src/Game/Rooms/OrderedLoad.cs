namespace Tessaloom.Rooms;

/// <summary>Everything that is loaded after the player record. Later steps read what earlier ones loaded: keep the order.</summary>
internal static class OrderedLoad
{
    public static IReadOnlyList<Action> Steps { get; } =
    [
        // () => ArcadeFreeRewardsLootboxRewardsProgression.Instance.Load(),

        // () => CharacterSetupInventoryManager.Instance.Load(),

        // () => SkinsInventoryManager.Instance.Load(),

        // () => WalletInventoryManager.Instance.Load(),

        // () => PlayerChapterStageProgression.Instance.Load(),

        // () => PlayerGameModeHuntProgression.Instance.Load(),

        // () => MainCampaignLootboxRewardsProgression.Instance.Load(),

        // () => VornCaveManager.Instance.LoadDataFromLocal(),

        // () => SoloKillsTrackerV2.Instance.Load(),

        // () => AchievementManager.Instance.Load(),

        // () => HuntModeLootboxRewardsProgression.Instance.Load(),

        // () => RunesInventoryManager.Instance.Load(),

        // () => PlayerGameModeBossBattleProgression.Instance.Load(),

        // () => BossBattleModeLootboxRewardsProgression.Instance.Load(),

        () => Arcade.ArcadeManager.Instance.Load(),

        // () => ArtifactsInventoryManager.Instance.Load(),

        // () => VentureManager.Instance.Load(),

        // () => FreeGemsTasksManager.Instance.Load(),

        // () => ArenaWeaponsLoadoutInventoryManager.Instance.Load(),

        // () => FishingMiniGameManager.Instance.Load(),

        // () => KeyItemsInventoryManager.Instance.Load(),

        // () => MusicInventoryManager.Instance.Load(),

        // () => CompensationManager.Instance.CheckCompensations(),

        // () => CalendarEventsManager.Instance.CheckEvents(),

        // () => SocialEventsManager.Instance.Load(),

        // () => RedDotNotify.Instance.Init(),
    ];
}
