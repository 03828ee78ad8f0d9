/*
 * Checks the two sources of free gifts at the menu: the weekly row of daily login cards and the
 * tasks that pay gems. Days pass by restarting the game or by setting its clock, and the row is
 * read as a string of seven letters through Week. Payments are checked against the wallet, with
 * the daily rewards added up from the catalogue by Worth.
 */
using QRedDotNotification;
using Tessaloom.Engine.Storage;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Progression.Daily;
using Tessaloom.Progression.FreeGems;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class GiftTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu(configure: options =>
        options with { Settings = settings => settings with { Pages = new(Instagram: "https://example.org/vorn") } });

    private static WalletInventoryManager Wallet => WalletInventoryManager.Instance;

    private static int Gems => Wallet.GetCurrency(Wallet.GemsCurrencyObject);

    /// <summary>
    /// Gold and gems are added one to one. The sum means nothing in itself, but it matches Worth,
    /// which adds up a reward's amounts whatever the currency.
    /// </summary>
    private static int Wealth => Gems + Wallet.GetCurrency(Wallet.GoldCurrencyObject);

    /// <summary>A letter for each card: Locked, Unlocked, Claimed or Missed.</summary>
    private string Week =>
        string.Concat(game.Find<DailyLoginRewardManager>().DailyLoginRewards.Select(card => card.State.ToString()[0]));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Fifteen_days_pay_each_card_once_and_missed_ones_for_a_video()
    {
        // The save was made at noon and every later visit is in the morning: days must turn at midnight.
        (int Day, string Found, int Watch)[] visits =
        [
            (1, "ULLLLLL", 0), (2, "CULLLLL", 0), (5, "CCMMULL", 3), (7, "CCCMCMU", 0),
            (9, "MULLLLL", 1), (10, "CCULLLL", 0), (14, "CCCMMMU", 6), (15, "ULLLLLL", 0),
        ];
        // On day 5, cards 1 and 2 are claimed, 3 and 4 missed and 5 is open; a video then recovers
        // card 3, so day 7 finds only 4 and 6 missed. Day 9 is in a new week, whose first card was
        // missed on day 8.
        var expected = Wealth;
        foreach (var (day, found, watch) in visits)
        {
            // Restart takes a span, so the target, eight in the morning of that day, is turned
            // into time from now. Day 2 comes only 20 hours after the first visit, too early for a
            // rule of 24 hours.
            if (day > 1)
                game.Restart(HeadlessGame.OrdinaryDay.AddDays(day - 1).AddHours(-4) - game.Clock.GetUtcNow());
            game.Tap("Daily");
            // The day stands on both sides only so that a failure names it.
            Assert.Equal((day, found), (day, Week));

            // Day 7 gives 7, day 8 gives 1 and day 14 gives 7 again.
            var today = (day - 1) % 7 + 1;
            game.Tap($"Claim day {today}");
            expected += Worth(today);
            if (watch > 0)
            {
                game.Tap($"Watch for day {watch}");
                game.Wait(6);
                expected += Worth(watch);
            }

            game.Restart();
            game.Tap("Daily");
            // After a restart the claims must still be there: the sum is unchanged and no card can
            // be claimed a second time.
            Assert.Equal((day, expected, false), (day, Wealth, Week.Contains('U')));
        }
    }

    [Fact]
    public void The_next_card_unlocks_when_the_countdown_ends()
    {
        game.Tap("Daily");
        game.Tap("Claim day 1");
        // Five seconds before midnight. The awaited label leaves out its last digit, as the
        // countdown keeps running.
        game.Clock.SetUtcNow(HeadlessGame.OrdinaryDay.AddHours(12).AddSeconds(-5));
        game.WaitFor("Next reward in:\n00:00:0");
        Assert.Equal("CLLLLLL", Week);

        game.Wait(6);

        Assert.Equal("CULLLLL", Week);
    }

    [Fact]
    public void A_task_pays_once_and_then_takes_its_badge_away()
    {
        var before = Gems;
        // The second Follow comes after the reward was collected, and the rating is put off with
        // Not now, so neither may leave anything to collect.
        string[] taps = ["Free", "Follow on Instagram", "Follow", "Collect", "Follow", "Rate the game", "Rate now", "Not now"];
        foreach (var button in taps)
            game.Tap(button);
        Assert.False(game.CanTap("Collect"));
        foreach (var button in new[] { "Rate now", "Star 4", "Rate", "Collect" })
            game.Tap(button);
        Assert.Equal((2, 1), (game.Shell.Pages.Count, RedDotNotify.Instance.GetCount(ERedDotItem.FreeGemsTasks)));

        game.Restart();

        Assert.Equal((before + 400, 1), (Gems, RedDotNotify.Instance.GetCount(ERedDotItem.FreeGemsTasks)));
        Assert.Equal(4, game.World.Saves.Load<FreeGemsTasks>("FreeGemsTasks").RateGameRatedStars);
        Assert.Contains("!", game.Texts);
    }

    private static int Worth(int day) => Catalogue.Get<LootboxObject>($"DailyReward{day}").Items.Sum(line => line.Amount);
}
