/*
 * Keeps the counters behind the red dots and passes each change up to the parents. Init sets the
 * leaves from the saved progress, and badges link them to parents through RegisterNode as they
 * wake. Every change goes through SetMark, which raises OnRedDotChange for the key and then for
 * each parent that it recounts.
 */
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.FreeGems;

namespace QRedDotNotification;

public enum ERedDotItem
{
    None = 0,
    Root = 1,
    MainCampaignLootboxRewards = 10,
    FreeGemsTasks = 20,
    FreeGemsTasks_InstagramFollow = 21,
    FreeGemsTasks_DiscordJoin = 22,
    FreeGemsTasks_RateGame = 23,
}

/// <summary>
/// Counts what waits for the player, in a tree where a parent is the sum of its children. Rebuilt at every launch.
/// </summary>
public sealed class RedDotNotify : PersistentSerializedSingleton<RedDotNotify>
{
    private readonly Dictionary<ERedDotItem, int> redDotCounter = [];
    private readonly Dictionary<ERedDotItem, List<ERedDotItem>> parentChildLookup = [];

    public event Action<ERedDotItem>? OnRedDotChange;

    /// <summary>
    /// Sets the counts instead of adding to them, so another call gives the same result. Progress
    /// and reward tracks must be loaded before it.
    /// </summary>
    public void Init()
    {
        var track = ChapterStageLootboxRewardsObject.Of(ChapterMode.Campaign);
        var waiting = PlayerChapterStageProgression.Instance.Chapters
            .SelectMany((chapter, c) => chapter.Stage.Where((stage, s) => stage.Cleared && !track.IsCollected(c, s)));
        SetMark(ERedDotItem.MainCampaignLootboxRewards, waiting.Count());

        var tasks = FreeGemsTasksManager.Instance;
        // A task's mark goes out only when the task is complete and its reward collected. A task
        // not yet done counts as 1 too.
        foreach (var (task, badge) in FreeGemsTasksManager.Badges)
            SetMark(badge, tasks.IsTaskComplete(task) && tasks.IsRewardCollected(task) ? 0 : 1);
    }

    public void RegisterNode(ERedDotItem parent, ERedDotItem child)
    {
        if (parent == child)
            return;

        if (!parentChildLookup.TryGetValue(parent, out var children))
            parentChildLookup[parent] = children = [];
        // A second registration stops here, before the count is added, so a child that is at 3
        // raises its parent by 3 only once.
        if (children.Contains(child))
            return;

        children.Add(child);
        AddMark(parent, GetCount(child));
    }

    public int GetCount(ERedDotItem key) => redDotCounter.GetValueOrDefault(key);

    public void AddMark(ERedDotItem key, int count) => SetMark(key, Math.Max(0, GetCount(key) + count));

    public void ClearMark(ERedDotItem key) => SetMark(key, 0);

    /// <summary>
    /// Stores the count, tells the listeners, then climbs: with two children at 1 and 0, setting
    /// the second to 1 makes the parent 2. The climb ends at a key without a parent, so the links
    /// must never form a loop.
    /// </summary>
    public void SetMark(ERedDotItem key, int count)
    {
        redDotCounter[key] = count;
        OnRedDotChange?.Invoke(key);
        foreach (var (parent, children) in parentChildLookup.Where(entry => entry.Value.Contains(key)))
            SetMark(parent, children.Sum(GetCount));
    }
}
