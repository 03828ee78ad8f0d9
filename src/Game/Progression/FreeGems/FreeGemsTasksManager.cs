/*
 * Keeps the player's progress on the free-gems tasks and pays the gems for them. TaskComplete
 * marks a task done and CollectReward later grants its gems and marks it collected; both end by
 * saving the one freeGemsTasks record that the Is methods read. Tasks are addressed by their
 * property names on FreeGemsTasks.
 */
using QRedDotNotification;
using Tessaloom.Items.Wallet;

namespace Tessaloom.Progression.FreeGems;

/// <summary>Small tasks that pay gems once: first done, then collected.</summary>
public sealed class FreeGemsTasksManager : PersistentSingleton<FreeGemsTasksManager>
{
    public const int GemsReward = 200;

    /// <summary>
    /// The red-dot badge of each task, under the same name that callers pass as taskName.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, ERedDotItem> Badges = new Dictionary<string, ERedDotItem>
    {
        [nameof(FreeGemsTasks.InstagramFollow)] = ERedDotItem.FreeGemsTasks_InstagramFollow,
        [nameof(FreeGemsTasks.DiscordJoin)] = ERedDotItem.FreeGemsTasks_DiscordJoin,
        [nameof(FreeGemsTasks.RateGame)] = ERedDotItem.FreeGemsTasks_RateGame,
    };

    private static readonly Saver Saver = new(nameof(FreeGemsTasks), nameof(FreeGemsTasks), nameof(FreeGemsTasks));

    private FreeGemsTasks freeGemsTasks = new();

    /// <summary>
    /// Replaces the whole record, so progress made before loading does not survive it.
    /// </summary>
    public void Load() => Saver.Load<FreeGemsTasks>(saved => freeGemsTasks = saved, SaveDataToLocal);

    public void SaveDataToLocal() => Saver.Save(freeGemsTasks);

    public bool IsTaskComplete(string taskName) => freeGemsTasks.IsDone(taskName);

    public bool IsRewardCollected(string taskName) => freeGemsTasks.IsCollected(taskName);

    /// <summary>
    /// The stars matter to RateGame alone. Completing that task again overwrites them, with 0 if no
    /// rating is passed.
    /// </summary>
    public void TaskComplete(string taskName, int starRating = 0)
    {
        if (FreeGemsTasks.IsTask(taskName))
            freeGemsTasks.MarkDone(taskName);
        if (taskName == nameof(FreeGemsTasks.RateGame))
            freeGemsTasks.RateGameRatedStars = starRating;
        Saver.Log("Task complete: " + taskName);
        SaveDataToLocal();
    }

    /// <param name="buttonPos">Where the gems fly from.</param>
    public void CollectReward(string taskName, Element buttonPos)
    {
        if (FreeGemsTasks.IsTask(taskName))
        {
            var gems = WalletInventoryManager.Instance.GemsCurrencyObject;
            // A refused grant leaves early, so the task stays uncollected, its badge stays lit and
            // nothing is saved.
            if (!Grant.Give([new LootboxItemDatabrain(gems, GemsReward)], updateType: WalletInventoryEventTypes.AddAnimated))
                return;

            AddCurrencyAnimator.Instance.Animate(gems.Item, 15, buttonPos, GemsReward);
            freeGemsTasks.MarkCollected(taskName);
        }

        if (Badges.TryGetValue(taskName, out var badge))
            RedDotNotify.Instance.AddMark(badge, -1);
        Saver.Log("Reward collected: " + taskName);
        SaveDataToLocal();
    }
}
