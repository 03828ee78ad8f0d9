/*
 * Picks a fish by weighted chance from the rod's list, with extra weight from the bait. An active
 * event can replace the rod's list, the bait's list or both, as InForce is asked for each
 * separately. GetRandomFish adds the two lists up fish by fish, draws a number and walks the
 * weights until it is used up. It returns null when there is nothing to draw from.
 */
using EventCatches = ZOreraveva.FishingRodItemObject.EventCatches;

namespace FishingMiniGame;

/// <summary>Decides which fish bites on a rod while some calendar events run.</summary>
public sealed class FishDraw(FishingRodItemObject? rod, IEnumerable<string> activeEvents)
{
    public FishItemObject? GetRandomFish(FishBaitItem bait)
    {
        var world = World.Current;
        // The rod's own list must hold a fish even when an event list would be used in its place.
        if (rod is not { Fishes.Count: > 0 })
        {
            world.Log.Warning("No fishing rod equipped or no fish available in the fishing rod catchable list.");
            return null;
        }

        // A bait helps only on rods it names; without a match the usual weights stand.
        var boost = bait.FishBaitItemObject.FishingRodBoosts.FirstOrDefault(boost => boost.FishingRod.ItemID == rod.ItemID);
        var usual = GetFishCatchRate();
        var extra = boost is null ? [] : GetBoostedFishCatchRate(boost);
        // Stays in step with usual, index for index. A boost only adds to fish already there: 5
        // with a boost of 3 weighs 8, while a boosted fish missing from usual is ignored.
        var weights =
            usual.Select(rate => rate.Weight + (extra.FirstOrDefault(more => more.Fish == rate.Fish)?.Weight ?? 0)).ToList();
        var (total, usualTotal) = (weights.Sum(), usual.Sum(rate => rate.Weight));

        var left = world.Random.Range(1, total + 1);
        for (var i = 0; i < weights.Count; i++)
        {
            // With weights 5, 3 and 2, a draw of 6 leaves 1 after the first fish and -2 after the
            // second, which bites. So 1 to 5 give the first, 6 to 8 the second, 9 and 10 the
            // third, and a weight of 0 never wins.
            if ((left -= weights[i]) > 0)
                continue;

            var (fish, chance, usualChance) = (usual[i].Fish, 100f * weights[i] / total, 100f * usual[i].Weight / usualTotal);
            if (boost is null)
                QLog.Log($"<b>Fishing</b> {fish} (No boost) ({chance:F1}% chance) on hook!");
            else
                QLog.Log($"<b>Fishing</b> {fish} (Boosted) ({usualChance:F1}% → {chance:F1}% chance) on hook!");
            return fish;
        }

        // Reached when the weights cannot use up the draw, as when all of them are 0.
        world.Log.Error("Failed to select a fish. This should not happen.");
        return null;
    }

    public IReadOnlyList<FishCatchRate> GetFishCatchRate() =>
        InForce(rod?.EventsCatches ?? [], rod?.Fishes ?? [], "catch rates", "base rod catch rates");

    public IReadOnlyList<FishCatchRate> GetBoostedFishCatchRate(FishingRodBoost boost) =>
        InForce(boost.EventsCatches, boost.FishesCatchRate, "event-specific catch rates boost", "base rod catch rates boost");

    private IReadOnlyList<FishCatchRate> InForce(
        IReadOnlyList<EventCatches> eventLists, IReadOnlyList<FishCatchRate> usual, string eventLabel, string usualLabel)
    {
        foreach (var name in activeEvents)
        {
            // The first active event with a filled list wins and its list replaces the usual one;
            // events with no list or an empty one are passed over.
            if (eventLists.FirstOrDefault(list => list.EventName == name) is not { Fishes.Count: > 0 } found)
                continue;

            QLog.Log($"<b>Fishing</b> Using {eventLabel} from event: {name}");
            return found.Fishes;
        }

        QLog.Log($"<b>Fishing</b> Using {usualLabel}.");
        return usual;
    }
}
