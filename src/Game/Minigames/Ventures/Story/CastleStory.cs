using Arcade;
using Stage = Tessaloom.Progression.Chapters.Stage;

namespace Venture;

/// <summary>The castle's story as its rooms see it. Stages count from 1.</summary>
public static class CastleStory
{
    /// <summary>How long Duvedezi dares the player to last in his arcade game. His conversation says the same.</summary>
    public const int DareSeconds = 60;

    public static Stage StageOf(int stage) => VentureManager.Castle.MainStoryProgression.RuntimeProgression[0].Stage[stage - 1];

    /// <summary>Stage 0 stands for none, and counts as won.</summary>
    public static bool IsWon(int stage) => stage == 0 || StageOf(stage).Cleared;

    /// <summary>Takes in what happened outside since the last visit.</summary>
    public static void Arrive()
    {
        var castle = VentureManager.Castle;
        var best = ArcadeManager.Instance.ArcadeGamesData.Data_DuvedeziEatsMeat.PersonalHighscore;
        if (!castle.MainStoryActive)
            castle.MainStoryIsActive();

        if (!castle.DuvedeziHighScoreReached && best >= DareSeconds)
            castle.DuvedeziOnHighScoreReached();
    }
}
