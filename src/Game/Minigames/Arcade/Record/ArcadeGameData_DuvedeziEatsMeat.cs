/*
 * Keeps one game's saved counts, hunger deaths and hooked items, while scores and tickets pass
 * through the base class's RecordGame.
 */
using System.Globalization;
using Arcade.DuvedeziEatsMeat;
using Tessaloom.Online.Leaderboards;

namespace Arcade;

/// <summary>A game's score is the whole seconds survived.</summary>
public sealed class ArcadeGameData_DuvedeziEatsMeat : ArcadeGameData
{
    public int EndByHungerDeath { get; set; }

    /// <summary>By item id. The save format keeps the counts as text.</summary>
    public Dictionary<string, string> HookablesHooked { get; set; } = [];

    public void IncreaseEndByHungerDeath() => EndByHungerDeath++;

    /// <summary>
    /// An item never hooked gives null, which fails to parse like unreadable text, so both count as
    /// 0.
    /// </summary>
    public int TimesHooked(string itemID) =>
        int.TryParse(HookablesHooked.GetValueOrDefault(itemID), CultureInfo.InvariantCulture, out var count) ? count : 0;

    public void UpdateScores(int currentScore, int ticketsEarned) =>
        RecordGame(currentScore, ticketsEarned, LootLockerLeaderboard.LeaderboardKey_Arcade_DuvedeziEatsMeat_PersonalHighscore);

    public void UpdateHookablesHooked(IEnumerable<FlyingObject> hookables)
    {
        foreach (var hookable in hookables)
        {
            if (string.IsNullOrEmpty(hookable.ItemID))
            {
                World.Current.Log.Error("Hookable does not have an Item ID. Cannot save.");
                continue;
            }

            // RuntimeCollected is added to the saved total, so 3 saved and 2 collected give 5.
            // Passing the same objects again without resetting them would count them twice.
            var total = TimesHooked(hookable.ItemID) + hookable.RuntimeCollected;
            HookablesHooked[hookable.ItemID] = total.ToString(CultureInfo.InvariantCulture);
        }
    }
}
