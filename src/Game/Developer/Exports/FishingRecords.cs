/*
 * Shapes the fishing data for the wiki, with rods, fishes and baits as records and the catch rates
 * and boosts as parts nested in them.
 */
namespace WikiGG;

public sealed record FishingRodFishCatchRateJson(string FishId, int Weight);

public sealed record FishingRodEventFishCatchRatesJson(string EventName, FishingRodFishCatchRateJson[] FishCatchRates);

public sealed record FishingRodItemObjectJson(
    string Id, string Name, string ShortDesc, string ImageIconName, string RarityGrade, string HowToGet,
    FishingRodFishCatchRateJson[] FishCatchRates, FishingRodEventFishCatchRatesJson[] EventsFishCatchRates) : IWikiRecord;

/// <summary>
/// Price and gold per hour are text, so any formatting has to be done before the record is made.
/// </summary>
public sealed record FishItemObjectJson(
    string Id, string Name, string ShortDesc, string ImageIconName, string RarityGrade, string SellPrice, string GoldPerHour) : IWikiRecord;

/// <summary>
/// Shares its rate types with the rods, so changing one of those alters both the rod and the bait
/// records.
/// </summary>
public sealed record FishBaitBoostJson(
    string FishingRodId, FishingRodFishCatchRateJson[] FishCatchRates, FishingRodEventFishCatchRatesJson[] EventsFishCatchRates);

public sealed record FishBaitItemObjectJson(
    string Id, string Name, string ShortDesc, string ImageIconName, string RarityGrade, string HowToGet, FishBaitBoostJson[] FishBaitBoosts)
    : IWikiRecord;
