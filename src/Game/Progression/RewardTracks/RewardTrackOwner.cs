namespace Tessaloom.Progression.RewardTracks;

/// <summary>Saves a reward track's flags under the owner's own name.</summary>
public abstract class RewardTrackOwner<T>(string title, ChapterStageLootboxRewardsObject track)
    : ProgressOwner<T, ChapterStageLootboxRewardsData>($"{title} Lootbox Rewards Progression", typeof(T).Name)
    where T : RewardTrackOwner<T>
{
    public ChapterStageLootboxRewardsObject RewardsDataObject => track;

    protected override ChapterStageLootboxRewardsData Record => track.ObjectRuntimeDataAsOldDataType();

    protected void MarkCollected(int chapterIndex, int stageIndex)
    {
        track.RewardCollected(chapterIndex, stageIndex);
        SaveDataToLocal();
    }

    protected override void Reset() => track.ResetProgression();

    protected override void Restore(ChapterStageLootboxRewardsData saved) => track.OverwriteDataIgnoreLootboxItems(saved);
}

/// <summary>The track of a mode, which pays its boxes out itself.</summary>
public abstract class ModeRewardTrack<T>(string title, ChapterMode mode)
    : RewardTrackOwner<T>(title, ChapterStageLootboxRewardsObject.Of(mode))
    where T : ModeRewardTrack<T>
{
    /// <summary>Whether the stage is cleared and the box still there is for the screens to see to.</summary>
    /// <returns>False, with nothing changed, when there is no room for the box's contents.</returns>
    public virtual bool CollectReward(int chapterIndex, int stageIndex)
    {
        if (!Grant.Give(RewardsDataObject.Box(chapterIndex, stageIndex).LootboxItems))
            return false;

        MarkCollected(chapterIndex, stageIndex);
        return true;
    }
}
