using Arcade;
using Tessaloom.Harness;
using Tessaloom.Items.Shop;
using Tessaloom.Progression.Daily;

namespace Tessaloom.Tools.Crashes;

/// <summary>Buys and claims at random, by taps, the way a player would, and comes back to the menu after each.</summary>
internal sealed class Shopper(HeadlessGame game, Chance random)
{
    // The box's reveal holds the menu until its pieces are collected.
    private static readonly string[] WaysBack = ["Collect", "Close", "Back", "Battle tab"];

    /// <summary>The day of the week whose card is today's, read from the daily panel.</summary>
    public int Today()
    {
        game.Tap("Daily");
        var day = game.Find<DailyLoginRewardManager>().DailyLoginRewards.Last(card => card.State != DailyLoginReward.RewardState.Locked).Day;
        ComeHome();
        return day;
    }

    /// <summary>Opens the shop once, so that a new day's gifts are counted afresh before anything is counted.</summary>
    public void LookIntoTheShop()
    {
        game.Tap("Shop tab");
        game.Wait(1);
        ComeHome();
    }

    public void ShopOnce(int day)
    {
        switch (random.Range(0, 10))
        {
            case < 4:
                game.TapAll("Shop tab", "Sack of gold", "Buy");
                break;
            case < 6:
                game.TapAll("Shop tab", "Supply Box", "Buy");
                break;
            case < 8:
                game.OpenArcade("Prizes");
                game.TapAll("Glow Shrimp", "Buy");
                break;
            case 8:
                game.Tap("Daily");
                if (game.CanTap($"Claim day {day}"))
                    game.Tap($"Claim day {day}");
                break;
            default:
                game.Tap("Shop tab");
                TakeGift("Free Gems", nameof(ShopManagerData.DailyGemsRewardedVideoWatched));
                TakeGift("Free Gold", nameof(ShopManagerData.DailyGoldRewardedVideoWatched));
                break;
        }

        game.Step(random.Range(1, 20));
        ComeHome();
    }

    // Only the first of a day: the later ones play a video, which counts from its start whether or not it pays.
    private void TakeGift(string name, string counter)
    {
        if (ShopManagerData.LoadInt(counter) == 0)
            game.Tap(name);
    }

    private void ComeHome()
    {
        for (var tries = 0; !game.CanTap("Play"); tries++)
        {
            if (tries == 100)
                throw new DriverException($"No way back to the menu: {string.Join(" | ", game.Texts)}");
            if (Array.Find(WaysBack, game.CanTap) is { } way)
                game.Tap(way);
            else
                game.Press(Key.Escape);
            game.Wait(0.2f);
        }
    }
}
