/*
 * Builds the daily rewards popup: seven day cards, a countdown line and the manager that drives
 * them. Each card carries a DailyLoginReward whose Look callback redraws it for a state, and its
 * buttons go through the manager by day number. The manager is created last, because it takes the
 * finished cards, the timer label and the new-day event.
 */
using Tessaloom.Online.Time;
using static Tessaloom.Progression.Daily.DailyLoginReward;

namespace Tessaloom.Progression.Daily;

internal static class DailyLoginLayout
{
    public static DailyLoginRewardManager Build(Node parent)
    {
        // The button callbacks capture this variable and not its present value. They work once the
        // return statement has assigned it, so no button may be pressed before then.
        DailyLoginRewardManager manager = null!;
        // ToList builds each card once. The rows and the manager must refer to the same cards,
        // which a query run again for each use would not give.
        var cards = Enumerable.Range(1, DailyLoginRewardManager.Days)
            .Select(day => Card(day, () => manager.ClaimReward(day), () => manager.ClaimRewardByAds(day))).ToList();
        var timer = Ui.Text("", TextStyles.Strong);
        var popup = Ui.Popup(parent, "Daily Rewards", Ui.Column(
            18,
            Ui.Row(16, cards[..3].Select(card => card.Flexed())),
            Ui.Row(16, cards[3..6].Select(card => card.Flexed())),
            cards[6],
            Ui.Row(20, Ui.Icon("clock", 84), timer)), width: 960);

        // The rewards must stay in day order, because the manager finds day 3 at index 2.
        return manager = popup.Add(new DailyLoginRewardManager
        {
            DailyLoginRewards = [.. cards.Select(card => card.Get<DailyLoginReward>())],
            NewDay = popup.Add(new LLServerNewDayRefreshEvent { EventName = "DailyLoginRewards" }),
            TimerText = timer,
        });
    }

    private static Element Card(int day, Action claimed, Action watched)
    {
        var reward = Catalogue.Get<LootboxObject>($"DailyReward{day}").Items;
        var goods =
            Ui.Row(70, reward.Select(line => Ui.Column(0, Ui.Icon(line.InventoryItem.Icon, 112), Ui.Text(Ui.Number(line.Amount)))));
        var claim = Ui.Button(ButtonStyle.Primary, "Claim", claimed)
            .Padded(new Insets(16, 4, 16, 16)).Named($"Claim day {day}");
        var watch = Ui.Button(ButtonStyle.Secondary, Ui.Row(8, Ui.Icon("video", 52), Ui.Text("Claim", TextStyles.Tag)), watched)
            .Padded(new Insets(16, 4, 16, 16)).Named($"Watch for day {day}");
        // The order must match RewardState: Locked, Unlocked, Claimed, Missed. Look shows the view
        // whose index equals the state's number, so Missed, which is 3, shows the video button.
        Element[] views = [Ui.Icon("lock", 68), claim.Sized(216, 96), Ui.Icon("check", 88), watch.Sized(216, 96)];
        Element[] parts = [Ui.Text($"Day {day}"), goods, Ui.Frame(views).Sized(216, 96)];
        // Days 1 to 6 stand in two rows of three and stack their parts; the last day has a row to
        // itself and lays them side by side.
        var card = Ui.Tile(day < DailyLoginRewardManager.Days ? Ui.Column(4, parts) : Ui.Row(60, parts));

        card.Add(new DailyLoginReward
        {
            Day = day,
            Reward = reward,
            Look = state =>
            {
                // Locked and Missed share the plain tile and are told apart by the view shown
                // below.
                card.Sprite =
                    Ui.ThemeSprite(state switch { RewardState.Unlocked => "card", RewardState.Claimed => "well", _ => "tile" });
                goods.Alpha = state == RewardState.Claimed ? 0.5f : 1;
                foreach (var (index, view) in views.Index())
                    view.Active = index == (int)state;
            },
        });

        return card;
    }
}
