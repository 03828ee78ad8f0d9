/*
 * Writes the play count into its label whenever it is enabled; a game without a record leaves the
 * label's text as it was.
 */
namespace Arcade;

/// <summary>Shows how often a game has been played.</summary>
public sealed class ArcadeGameStats : Component
{
    public required ArcadeManager.ArcadeGames ArcadeGame { get; init; }

    public required Label ArcadeGamePlayCount { get; init; }

    protected override void OnEnable()
    {
        if (ArcadeManager.Instance.ArcadeGamesData.Of(ArcadeGame) is { } data)
            ArcadeGamePlayCount.Text = $"{data.PlayedTimes}";
    }
}
