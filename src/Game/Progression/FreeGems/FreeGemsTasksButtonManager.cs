/*
 * Runs one task's card: it starts the favour, marks it complete and collects its reward. Progress
 * lives in FreeGemsTasksManager, and UpdateUI redraws the card from it when the card is enabled
 * and after each change. A page visit completes the task directly, while a rating does so through
 * the popup's callback.
 */
using Tessaloom.Foundation.Alerts;

namespace Tessaloom.Progression.FreeGems;

/// <summary>The card of one task.</summary>
public sealed class FreeGemsTasksButtonManager : Component
{
    public required string TaskName { get; init; }

    public required Element TabTaskPending { get; init; }

    public required Element TabTaskRewardCollected { get; init; }

    public required Element ContentButtonTaskAction { get; init; }

    public required Element ContentButtonCollectReward { get; init; }

    public required Element ContentRewardCollected { get; init; }

    private static FreeGemsTasksManager Tasks => FreeGemsTasksManager.Instance;

    public void UpdateUI()
    {
        // The two flags give three looks. Not done shows the price and the action button; done but
        // not collected shows the price and the collect button; done and collected shows the check
        // mark and the action button again, so the page can be revisited.
        var (done, collected) = (Tasks.IsTaskComplete(TaskName), Tasks.IsRewardCollected(TaskName));
        TabTaskRewardCollected.Active = ContentRewardCollected.Active = done && collected;
        TabTaskPending.Active = !(done && collected);
        ContentButtonCollectReward.Active = done && !collected;
        ContentButtonTaskAction.Active = !done || collected;
    }

    public void TaskAction()
    {
        switch (TaskName)
        {
            case nameof(FreeGemsTasks.InstagramFollow):
                Visit(World.Settings.Pages.Instagram);
                break;
            case nameof(FreeGemsTasks.DiscordJoin):
                Visit(World.Settings.Pages.Discord);
                break;
            case nameof(FreeGemsTasks.RateGame):
                // Input stays blocked while the rating is open, and OnRatingClosed lifts the
                // block.
                AlertPopupsManager.Instance.BlockInput(true, loading: false);
                RatingPopup.Show(OnRatingClosed);
                break;
            // Matches names not handled above, except YouTubeSubscribe, which is a known task and
            // so logs no error.
            case not nameof(FreeGemsTasks.YouTubeSubscribe):
                World.Log.Error("FreeGemsTasksButtonManager.TaskAction() - Invalid task name: " + TaskName);
                break;
        }
    }

    public void CollectReward()
    {
        // Stops a second press from collecting the same reward again.
        if (Tasks.IsRewardCollected(TaskName))
            return;

        Tasks.CollectReward(TaskName, ContentButtonCollectReward);
        UpdateUI();
    }

    protected override void OnEnable() => UpdateUI();

    private void Visit(string address)
    {
        World.OpenPage(address);
        Complete(stars: 0);
    }

    private void OnRatingClosed(RatingResult result, int stars)
    {
        // Comes before the result is looked at, so that input returns even when the player did not
        // rate.
        AlertPopupsManager.Instance.BlockInput(false, loading: false);
        if (result != RatingResult.Rated)
            return;

        QLog.Log($"User rated the app with {stars} stars.");
        Complete(stars);
    }

    private void Complete(int stars)
    {
        // The action button is still there after collecting, so a repeated visit gets here with
        // the task complete and must not report it twice.
        if (!Tasks.IsTaskComplete(TaskName))
            Tasks.TaskComplete(TaskName, stars);
        UpdateUI();
    }
}
