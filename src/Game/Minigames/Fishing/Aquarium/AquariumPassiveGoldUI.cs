/*
 * Drives the gold popup: rate, gold so far, countdown, and one bucket for each stored payment.
 * Enabling it starts a loop that brings the gold record up to server time and then redraws
 * everything from it. Collecting pays out through FishingMiniGameManager and redraws at once, so
 * the buckets do not wait for the next pass.
 */
using Tessaloom.Online.Time;

namespace FishingMiniGame;

/// <summary>The popup that shows what the fish have earned and pays it out.</summary>
public sealed class AquariumPassiveGoldUI : Component
{
    /// <summary>
    /// Seconds between two passes, not passes per second: 0.5 redraws twice a second.
    /// </summary>
    private const float RefreshRate = 0.5f;

    public required Label StatusText { get; init; }

    public required Label GoldPerHourText { get; init; }

    public required Label AccumulatedGoldText { get; init; }

    public required Label CountdownText { get; init; }

    public required Pressable GoldBag { get; init; }

    public required IReadOnlyList<Bucket> Buckets { get; init; }

    public required Pressable GatherButton { get; init; }

    /// <summary>Celebrates a payment.</summary>
    public required Action Paid { get; init; }

    private static AquariumGoldCollectionSystem Record => FishingMiniGameManager.Instance.Data.AquariumOneGoldCollectionData;

    public void CollectBucketsGold()
    {
        var now = LootLockerServerTime.Instance.ServerTime;
        // The celebration plays only if gold was really paid; a result of 0 just redraws.
        if (FishingMiniGameManager.Instance.CollectAquariumOneGold(now, saveDataLocal: true) > 0)
            Paid();
        Redraw(now);
    }

    protected override void OnEnable() => StartJob(Refresh());

    private IEnumerable<Wait> Refresh()
    {
        while (true)
        {
            var now = LootLockerServerTime.Instance.ServerTime;
            // Must come before the redraw, which only reads the record and would otherwise show
            // the state of the last pass.
            Record.ProcessTime(now);
            Redraw(now);
            yield return Wait.Seconds(RefreshRate);
        }
    }

    private void Redraw(DateTime now)
    {
        var record = Record;
        // A full store stops the earning even with fish in the tank, which is why the status line
        // tests for full first and for the rate second.
        var earning = !record.IsFull && record.CurrentGoldPerHour > 0;
        // Time to the next midnight by the server's clock: at 21:30 this is 2 hours 30 minutes.
        var left = now.Date.AddDays(1) - now;
        StatusText.Text = record.IsFull ? "Storage Full!" : earning ? "<i>Currently earning Gold...</i>" : "No fish in Aquarium.";
        (GoldBag.Interactable, GoldBag.Alpha) = (earning, earning ? 1 : 0.5f);
        GoldPerHourText.Text = "Gold per hour: " + Ui.Number(record.CurrentGoldPerHour);
        // The cast drops the fraction, so 12.9 shows as 12.
        AccumulatedGoldText.Text = "Accumulated Gold: " + Ui.Number((long)record.ActiveDailyGold);
        CountdownText.Text = "Accumulation Cycle Ends In: " + (record.IsFull ? "-" : Ui.Countdown(left));
        GatherButton.Interactable = record.CollectionBox.Count > 0;
        foreach (var (index, bucket) in Buckets.Index())
        {
            // Stored payments fill the buckets from the first. With two in the box, buckets 0 and
            // 1 are ready and the rest are not; the same test keeps the lookup below within the
            // box.
            var ready = bucket.Button.Interactable = index < record.CollectionBox.Count;
            bucket.Amount.Text = ready ? $"{record.CollectionBox[index]}" : "Not Ready";
            bucket.Picture.Sprite = Art.Sprite(ready ? "fishing/tackle/bucket-full" : "fishing/tackle/bucket-empty");
        }
    }

    public sealed record Bucket(Pressable Button, Image Picture, Label Amount);
}
