/*
 * Exports fishing rods, fish and baits to one JSON file each. The Save methods pick the catalogue
 * entries, turn them into records through the Record overload for their type and pass them to the
 * base class to log and write. The Rates overloads build the nested catch rates, and their
 * keepsZeros flag sets rods apart from baits.
 */
using System.Globalization;

namespace WikiGG;

public sealed class WikiFishingJson(DataLibrary data, Log log, string? folder = null) : WikiExporter(log, folder)
{
    public void SaveFishingRods() => SaveJsonToScriptFolder(
        "allFishingRods",
        data.All<FishingRodItemObject>(includeSubtypes: false).Where(rod => IsListed(rod.HowToGet)).Select(Record),
        "all_fishing_rods.json");

    /// <summary>
    /// Fish pass through no IsListed filter, unlike rods and baits.
    /// </summary>
    public void SaveFishes() => SaveJsonToScriptFolder("allFishes", data.All<FishItemObject>(includeSubtypes: false).Select(Record), "all_fishes.json");

    public void SaveFishBaits() => SaveJsonToScriptFolder(
        "allFishBaits",
        data.All<FishBaitItemObject>(includeSubtypes: false).Where(bait => IsListed(bait.HowToGet)).Select(Record),
        "all_fish_baits.json");

    private static FishingRodItemObjectJson Record(FishingRodItemObject rod) => new(
        rod.ItemID, rod.ItemName, rod.Description, NameOf(rod.Icon), rod.RarityGrade.ToString(), rod.HowToGet,
        Rates(rod.Fishes, keepsZeros: true), Rates(rod.EventsCatches, keepsZeros: true));

    /// <summary>
    /// The invariant culture keeps the text of the numbers the same whatever the machine's locale.
    /// </summary>
    private static FishItemObjectJson Record(FishItemObject fish) => new(
        fish.ItemID, fish.ItemName, fish.ShortDescription, NameOf(fish.Icon), fish.RarityGrade.ToString(),
        fish.SellPrice.ToString(CultureInfo.InvariantCulture), fish.GoldPerHour.ToString(CultureInfo.InvariantCulture));

    private static FishBaitItemObjectJson Record(FishBaitItemObject bait) => new(
        bait.ItemID, bait.ItemName, bait.Description, NameOf(bait.Icon), bait.RarityGrade.ToString(), bait.HowToGet,
        [.. bait.FishingRodBoosts.Select(Record)]);

    private static FishBaitBoostJson Record(FishingRodBoost boost) =>
        new(boost.FishingRod.ItemID, Rates(boost.FishesCatchRate, keepsZeros: false), Rates(boost.EventsCatches, keepsZeros: false));

    /// <summary>
    /// With weights 0 and 3, a rod lists both fish, while a bait lists only the second.
    /// </summary>
    private static FishingRodFishCatchRateJson[] Rates(IEnumerable<FishCatchRate> rates, bool keepsZeros) =>
        [.. rates.Where(rate => keepsZeros || rate.Weight != 0).Select(rate => new FishingRodFishCatchRateJson(rate.Fish.ItemID, rate.Weight))];

    /// <summary>
    /// Zeros are dropped inside an event, never the event itself, which may end up with an empty
    /// list.
    /// </summary>
    private static FishingRodEventFishCatchRatesJson[] Rates(IEnumerable<FishingRodItemObject.EventCatches> events, bool keepsZeros) =>
        [.. events.Select(list => new FishingRodEventFishCatchRatesJson(list.EventName, Rates(list.Fishes, keepsZeros)))];
}
