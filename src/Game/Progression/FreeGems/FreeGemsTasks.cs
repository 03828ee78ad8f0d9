/*
 * Records which favours are done and which have been paid, as a pair of flags for each task. Tasks
 * are addressed by name through reflection, so a task exists when its name plus "RewardCollected"
 * is a property too.
 */
namespace Tessaloom.Progression.FreeGems;

/// <summary>The saved record. A task is named like its "done" flag.</summary>
public sealed class FreeGemsTasks
{
    private const string Collected = "RewardCollected";

    public bool InstagramFollow { get; set; }

    public bool InstagramFollowRewardCollected { get; set; }

    public bool DiscordJoin { get; set; }

    public bool DiscordJoinRewardCollected { get; set; }

    public bool YouTubeSubscribe { get; set; }

    public bool YouTubeSubscribeRewardCollected { get; set; }

    public bool RateGame { get; set; }

    public bool RateGameRewardCollected { get; set; }

    public int RateGameRatedStars { get; set; }

    /// <summary>
    /// "RateGame" is a task because RateGameRewardCollected exists; "RateGameRatedStars" is not,
    /// having no such partner.
    /// </summary>
    internal static bool IsTask(string name) => typeof(FreeGemsTasks).GetProperty(name + Collected) is not null;

    /// <summary>
    /// The check comes first, so an unknown name gives false where IsSet would throw.
    /// </summary>
    internal bool IsDone(string task) => IsTask(task) && IsSet(task);

    internal bool IsCollected(string task) => IsTask(task) && IsSet(task + Collected);

    /// <summary>
    /// Unlike the queries, the two Mark methods do not check the name, so the caller must pass a
    /// real task.
    /// </summary>
    internal void MarkDone(string task) => Set(task);

    internal void MarkCollected(string task) => Set(task + Collected);

    private bool IsSet(string flag) => GetType().GetProperty(flag)!.GetValue(this) is true;

    private void Set(string flag) => GetType().GetProperty(flag)!.SetValue(this, true);
}
