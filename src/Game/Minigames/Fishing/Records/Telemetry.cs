/*
 * Keeps running totals of what the player does while fishing. Record is the way in for events: it
 * picks the counter that belongs to the event and adds the amount, or adds it under an item's id
 * in one of the dictionaries. Prowess is worked out from two of those counters on each read, so it
 * has no stored value to keep in step.
 */
namespace FishingMiniGame;

/// <summary>
/// Each value picks a case in Record. CatchWithRod, CatchWithBait, CaughtFishID and EscapedFishID
/// need an item id as well; the others ignore it.
/// </summary>
public enum FishingTelemetryEvent
{
    CastLine,
    SuccessfulCatch,
    FailFishSwamAway,
    FailFishEscape,
    ActionSoldSingle,
    ActionSoldAll,
    TotalFishesSoldVolume,
    ActionGoldEarnedBySelling,
    ActionGoldEarnedByAquarium,
    CatchWithRod,
    CatchWithBait,
    CaughtFishID,
    EscapedFishID,
    FishingProwessLegacy,
    FishingProwess,
}

/// <summary>The player's own fishing statistics. None of it goes to the analytics service.</summary>
public sealed class Telemetry
{
    public bool HasMigratedV10100;
    public bool HasMigratedV10200;
    public int LifetimeFishCaught;
    public int TotalCasts;
    public int TotalSuccessfulCatches;
    public int TotalFailsFishSwamAway;
    public int TotalFailsFishEscape;
    public int ActionSoldSingle;
    public int ActionSoldAll;
    public int TotalFishesSoldVolume;
    public int ActionGoldEarnedFromSelling;
    public int ActionGoldEarnedFromAquarium;
    /// <summary>
    /// The dictionaries are keyed by the itemID given to Record, and a missing key means that
    /// nothing has been counted for it yet.
    /// </summary>
    public Dictionary<string, int> CatchesByRod = [];
    public Dictionary<string, int> CatchesByBait = [];
    public Dictionary<string, int> CatchesByFishID = [];
    public Dictionary<string, int> EscapesByFishID = [];
    public int FishingProwessLegacyPoints;
    public int FishingProwessPoints;

    /// <summary>The score on the leaderboard.</summary>
    public int Prowess => FishingProwessLegacyPoints + FishingProwessPoints;

    /// <summary>
    /// One call covers one event, so a catch that should also count for its rod, bait and fish
    /// takes a call for each. The amount is added unchecked, so a negative one lowers the total,
    /// and an event without a case changes nothing.
    /// </summary>
    public void Record(FishingTelemetryEvent what, int amount, string? itemID)
    {
        switch (what)
        {
            case FishingTelemetryEvent.CastLine: TotalCasts += amount; break;
            // Moves two totals together: an amount of 1 raises both TotalSuccessfulCatches and
            // LifetimeFishCaught by 1.
            case FishingTelemetryEvent.SuccessfulCatch:
                TotalSuccessfulCatches += amount;
                LifetimeFishCaught += amount;
                break;
            case FishingTelemetryEvent.FailFishSwamAway: TotalFailsFishSwamAway += amount; break;
            case FishingTelemetryEvent.FailFishEscape: TotalFailsFishEscape += amount; break;
            case FishingTelemetryEvent.ActionSoldSingle: ActionSoldSingle += amount; break;
            case FishingTelemetryEvent.ActionSoldAll: ActionSoldAll += amount; break;
            case FishingTelemetryEvent.TotalFishesSoldVolume: TotalFishesSoldVolume += amount; break;
            case FishingTelemetryEvent.ActionGoldEarnedBySelling: ActionGoldEarnedFromSelling += amount; break;
            case FishingTelemetryEvent.ActionGoldEarnedByAquarium: ActionGoldEarnedFromAquarium += amount; break;
            case FishingTelemetryEvent.CatchWithRod: Count(CatchesByRod); break;
            case FishingTelemetryEvent.CatchWithBait: Count(CatchesByBait); break;
            case FishingTelemetryEvent.CaughtFishID: Count(CatchesByFishID); break;
            case FishingTelemetryEvent.EscapedFishID: Count(EscapesByFishID); break;
            case FishingTelemetryEvent.FishingProwessLegacy: FishingProwessLegacyPoints += amount; break;
            case FishingTelemetryEvent.FishingProwess: FishingProwessPoints += amount; break;
        }

        void Count(Dictionary<string, int> counts)
        {
            // Without an id there is no key to count under, so the event is dropped. A first
            // sighting starts from 0: an amount of 2 for a new id stores 2, and another 1 makes it
            // 3.
            if (!string.IsNullOrEmpty(itemID))
                counts[itemID] = counts.GetValueOrDefault(itemID) + amount;
        }
    }
}
