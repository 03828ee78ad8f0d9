/*
 * Names the reward tracks, one for each mode and one for the arcade's free rewards. Saving and
 * granting come from the base classes.
 */
using QRedDotNotification;

namespace Tessaloom.Progression.RewardTracks;

public sealed class MainCampaignLootboxRewardsProgression()
    : ModeRewardTrack<MainCampaignLootboxRewardsProgression>("Main Campaign", ChapterMode.Campaign)
{
    /// <summary>
    /// When the box could not be given it still waits for the player, so the red dot's count must
    /// stay.
    /// </summary>
    public override bool CollectReward(int chapterIndex, int stageIndex)
    {
        if (!base.CollectReward(chapterIndex, stageIndex))
            return false;

        RedDotNotify.Instance.AddMark(ERedDotItem.MainCampaignLootboxRewards, -1);
        return true;
    }
}

/// <summary>
/// The class name is also the key that its flags are saved under, so renaming it would lose touch
/// with existing saves.
/// </summary>
public sealed class HuntModeLootboxRewardsProgression()
    : ModeRewardTrack<HuntModeLootboxRewardsProgression>("Hunt Mode", ChapterMode.Hunt);

public sealed class BossBattleModeLootboxRewardsProgression()
    : ModeRewardTrack<BossBattleModeLootboxRewardsProgression>("Boss Battle Mode", ChapterMode.BossBattle);

public sealed class ArcadeFreeRewardsLootboxRewardsProgression() : RewardTrackOwner<ArcadeFreeRewardsLootboxRewardsProgression>(
    "Arcade Free Rewards", Catalogue.Get<ChapterStageLootboxRewardsObject>(ChapterStageLootboxRewardsObject.ArcadeFreeRewards))
{
    /// <summary>Only remembers: the coupon does the granting.</summary>
    public void Collected(int chapterIndex, int stageIndex) => MarkCollected(chapterIndex, stageIndex);
}
