/*
 * Tests which fish a rod can draw, first by statistics on a rod made up here and then by comparing
 * the lists of the real catalogue. FishDraw gets the rod and the names of the running events,
 * picks one list of weights and draws from it, with the bait's boost taken into account.
 */
using FishingMiniGame;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using ZOreraveva;

namespace Tessaloom.Tests.Fishing;

public sealed class FishDrawTests
{
    /// <summary>
    /// Weights 1 and 3 give 1/4 and 3/4. The boost adds 4 to the first fish: 5/8 and 3/8. Unknown
    /// events and events with an empty list are passed over, and the first usable one in the order
    /// given replaces the rod's own list. A boost cannot bring in a fish which that list lacks.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0.25, 0.75, 0)]
    [InlineData(true, "", 0.625, 0.375, 0)]
    [InlineData(false, "Unknown Empty Second First", 0, 1, 0)]
    [InlineData(false, "First Second", 0, 0, 1)]
    [InlineData(true, "First", 0, 0, 1)]
    public void A_fish_bites_as_often_as_its_weight_in_the_list_in_force(
        bool boosted, string events, double first, double second, double third)
    {
        using var game = new HeadlessGame();
        FishItemObject[] fish = [.. Catalogue.All<FishItemObject>().Take(4)];
        var rod = new FishingRodItemObject
        {
            Id = "Rod",
            Skin = "",
            Fishes = [new(fish[2], 0), new(fish[0], 1), new(fish[1], 3)],
            EventsCatches = [new("First", [new(fish[2], 1)]), new("Second", [new(fish[1], 1)]), new("Empty", [])],
        };

        // The last fish is only in the boost, so it must never bite.
        var bait = new FishBaitItem(new() { BoostedRods = boosted ? [rod] : [], Boost = [new(fish[0], 4), new(fish[3], 99)] });
        var draw = new FishDraw(rod, events.Split(' '));
        var bites = Enumerable.Range(0, 4000).Select(_ => draw.GetRandomFish(bait)).ToList();

        // A chance of 0 allows no bite at all. Otherwise 0.03 is wide enough for chance: the share
        // of 4000 draws has a standard deviation below 0.008.
        foreach (var (species, chance) in fish.Zip([first, second, third, 0]))
            Assert.Equal(chance, bites.Count(bite => bite == species) / 4000d, chance == 0 ? 0 : 0.03);
    }

    [Fact]
    public void Every_fish_can_be_caught_and_some_only_during_an_event()
    {
        using var game = new HeadlessGame();
        var rods = Catalogue.All<FishingRodItemObject>();
        var always = rods.SelectMany(rod => rod.Fishes).Select(rate => rate.Fish).ToHashSet();
        var ever = rods.SelectMany(rod => rod.EventsCatches).SelectMany(list => list.Fishes).Select(rate => rate.Fish).ToHashSet();

        // The event lists alone must cover the whole catalogue, and the everyday lists must lack
        // at least one fish, or no event would offer anything special.
        Assert.True(ever.SetEquals(Catalogue.All<FishItemObject>()));
        Assert.True(always.IsProperSubsetOf(ever));
    }
}
