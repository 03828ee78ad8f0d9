/*
 * Keeps each achievement's progress in memory, saves it, and sends it to the leaderboard that has
 * the same key. Loading copies the designed achievements from the catalogue and lays the saved
 * state over them by ID. After that, changes go through SetProgress, which updates, saves and
 * submits in that order. Awake subscribes to engine events, and a won run or an accepted death
 * feeds in the kills and the campaign position.
 */
using ProgressionSystem;
using Tessaloom.Backend.Calls;
using Tessaloom.Combat;
using Tessaloom.Kit.Achievements;
using Tessaloom.Kit.Events;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Achievements;

/// <summary>Counts kills and campaign progress at each run's end, and mirrors them to the leaderboards of the same keys.</summary>
public sealed class AchievementManager : PersistentSingleton<AchievementManager>
{
    public const string TotalKills = Boards.TotalKills;
    public const string MainCampaignProgression = Boards.MainCampaignProgression;

    [DataId(typeof(AchievementList))]
    private const string ListID = "AchievementsList";

    private static readonly Saver Saver = new("Achievements", ListID, nameof(AchievementManager));

    private List<Achievement> achievements = [];

    public void Load() => LoadSavedAchievements();

    public void LoadSavedAchievements()
    {
        // The empty with expression copies each designed record, so progress is written to this
        // list's own records and not to the ones in the catalogue. The list must be rebuilt before
        // the load below, because Restore looks up its entries in it.
        achievements = [.. Catalogue.Get<AchievementList>(ListID).Achievements.Select(designed => designed with { })];
        Saver.Load<SavedAchievement[]>(Restore, SaveAchievements);
    }

    public void SaveAchievements() =>
        Saver.Save(achievements
            .Select(each => new SavedAchievement(each.AchievementID, each.UnlockedStatus, each.ProgressCurrent)).ToArray());

    public Achievement? AchievementManagerContains(string searchedID) =>
        achievements.Find(each => each.AchievementID == searchedID);

    public int GetProgress(string achievementID) => AchievementManagerContains(achievementID)?.ProgressCurrent ?? 0;

    /// <summary>
    /// The sum is made in long, so a count near int.MaxValue does not wrap: 2,147,483,647 + 1
    /// reaches SetProgress as 2,147,483,648.
    /// </summary>
    public void AddProgress(string achievementID, int newProgress) =>
        SetProgress(achievementID, (long)GetProgress(achievementID) + newProgress);

    /// <summary>
    /// Replaces the progress rather than adding to it. With an unknown ID nothing changes and
    /// nothing is submitted, though the list is still saved. The leaderboard gets what the
    /// achievement holds after the update, not the raw argument.
    /// </summary>
    public void SetProgress(string achievementID, long newProgress)
    {
        var achievement = AchievementManagerContains(achievementID);
        achievement?.SetProgress(newProgress);
        SaveAchievements();
        if (achievement is not null)
            LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(achievement.ProgressCurrent, achievementID);
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<EngineEvent>(OnEngineEvent);
    }

    private void Restore(SavedAchievement[] saved)
    {
        // Entries are matched by ID, not by position, so the catalogue may be reordered. A saved
        // ID without a design is skipped, and a design without a saved entry keeps its starting
        // values. Fields are set directly, so restoring neither saves nor submits.
        foreach (var entry in saved)
        {
            if (AchievementManagerContains(entry.AchievementID) is { } achievement)
                (achievement.UnlockedStatus, achievement.ProgressCurrent) = (entry.UnlockedStatus, entry.ProgressCurrent);
        }
    }

    // The level's manager began to listen later and so has heard this first: the campaign has already moved on.
    private void OnEngineEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EventType is not (EngineEventTypes.LevelComplete or EngineEventTypes.PlayerDeathAccepted))
            return;

        AddMobsKilledToTotalKills();
        SetMainCampaignProgression();
    }

    private void AddMobsKilledToTotalKills() => AddProgress(TotalKills, RunVariables.Current.MobsKilled.Value);

    private void SetMainCampaignProgression()
    {
        var campaign = PlayerChapterStageProgression.Instance;
        // Packs chapter and stage into one number that grows along the campaign: chapter 3, stage
        // 2 gives 302, as long as a chapter has fewer than 100 stages. A finished campaign is left
        // out because its -1 markers would give -101 and overwrite the real progress.
        if (GameMode.Instance.CurrentGameMode == GameModeTypes.MainCampaign
            && campaign.ActiveChapter != PlayerChapterStageProgression.Finished)
            SetProgress(MainCampaignProgression, campaign.ActiveChapter * 100 + campaign.ActiveStage);
    }

    private sealed record SavedAchievement(string AchievementID, bool UnlockedStatus, int ProgressCurrent);
}
