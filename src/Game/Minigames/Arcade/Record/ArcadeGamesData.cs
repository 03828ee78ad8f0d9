/*
 * Holds one record for each game and finds it by enum value; another game needs a property, a case
 * in Of and a term in the total.
 */
namespace Arcade;

/// <summary>The saved statistics of both games.</summary>
public sealed class ArcadeGamesData
{
    public ArcadeGameData_WhackADavadu Data_WhackADavadu { get; set; } = new();

    public ArcadeGameData_DuvedeziEatsMeat Data_DuvedeziEatsMeat { get; set; } = new();

    public int TotalPlayedTimes => Data_WhackADavadu.PlayedTimes + Data_DuvedeziEatsMeat.PlayedTimes;

    public ArcadeGameData? Of(ArcadeManager.ArcadeGames game) => game switch
    {
        ArcadeManager.ArcadeGames.WhackADavadu => Data_WhackADavadu,
        ArcadeManager.ArcadeGames.DuvedeziEatsMeat => Data_DuvedeziEatsMeat,
        _ => null,
    };
}
