namespace Tessaloom.Progression.RewardTracks;

public sealed class MainCampaignLootboxRewardsProgression()
    : ModeRewardTrack<MainCampaignLootboxRewardsProgression>("Main Campaign", ChapterMode.Campaign);

public sealed class HuntModeLootboxRewardsProgression() : ModeRewardTrack<HuntModeLootboxRewardsProgression>("Hunt Mode", ChapterMode.Hunt);

public sealed class BossBattleModeLootboxRewardsProgression()
    : ModeRewardTrack<BossBattleModeLootboxRewardsProgression>("Boss Battle Mode", ChapterMode.BossBattle);

public sealed class ArcadeFreeRewardsLootboxRewardsProgression() : RewardTrackOwner<ArcadeFreeRewardsLootboxRewardsProgression>(
    "Arcade Free Rewards", Catalogue.Get<ChapterStageLootboxRewardsObject>(ChapterStageLootboxRewardsObject.ArcadeFreeRewards))
{
    /// <summary>Only remembers: the coupon does the granting.</summary>
    public void Collected(int chapterIndex, int stageIndex) => MarkCollected(chapterIndex, stageIndex);
}
