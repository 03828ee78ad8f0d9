using Tessaloom.Foundation.Scenes;
using Tessaloom.Items.Wallet;
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.Daily;
using Tessaloom.Progression.RewardTracks;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>
/// Plays the campaign with what a player has: runs, their rewards, the daily gifts, the shop, merging and levelling.
/// It watches no video and leaves the other modes alone, so whoever tries those has an easier time.
/// </summary>
public sealed class Campaigner(HeadlessGame game, int seed = 1)
{
    private const int RunsPerDay = 6;
    private const int GemsPerPurchase = 100;

    private int purchases;

    public int Runs { get; private set; }

    /// <summary>Skips to a stage with the gear that the rewards of all before it pay for.</summary>
    public void ArriveAt(int chapter, int stage)
    {
        game.SkipTo(chapter, stage);
        Prepare();
    }

    /// <summary>Gets ready, plays the next stage once without reviving, and comes back to the menu.</summary>
    public RunReport PlayNextStage()
    {
        if (Runs++ % RunsPerDay == 0)
            BeginDay();

        Prepare();
        game.Tap("PLAY");
        game.WaitForRoom(ScenesManager.GameRoomScene);
        var report = RunReport.Play(game, new Bot(game, seed + Runs));
        if (!report.Won)
        {
            game.PlayerHealth.Kill();
            game.Tap("Give up");
        }

        game.Tap("Continue");
        game.WaitForRoom(ScenesManager.MainMenuScene);
        return report;
    }

    private void BeginDay()
    {
        if (Runs > 1)
            game.Restart(away: TimeSpan.FromDays(1));

        Tap("Daily");
        Tap($"Claim day {game.Find<DailyLoginRewardManager>().DailyLoginRewards.Single(IsDue).Day}", "Close");
        Tap("Shop tab", "Free Gems", "Free Gold", "Battle tab");

        static bool IsDue(DailyLoginReward day) => day.State == DailyLoginReward.RewardState.Unlocked;
    }

    private void Prepare()
    {
        ClaimRewards();
        SpendGems();
        Outfitter.Refit();
    }

    private static void ClaimRewards()
    {
        var track = MainCampaignLootboxRewardsProgression.Instance;
        foreach (var (chapter, stages) in PlayerChapterStageProgression.Instance.Chapters.Index())
        {
            foreach (var (index, stage) in stages.Stage.Index())
            {
                if (stage.Cleared && !track.RewardsDataObject.IsCollected(chapter, index))
                    track.CollectReward(chapter, index);
            }
        }
    }

    // Supply boxes and gold by turns.
    private void SpendGems()
    {
        while (Cost.In(CurrencyIds.Gems, GemsPerPurchase).IsAffordable)
        {
            if (purchases++ % 2 == 0)
            {
                Tap("Shop tab", "Supply Box", "Buy");
                game.WaitFor("Collect");
                Tap("Collect", "Battle tab");
            }
            else
            {
                Tap("Shop tab", "Cart of gold", "Buy", "Battle tab");
            }
        }
    }

    private void Tap(params string[] controls) => Array.ForEach(controls, game.Tap);
}
