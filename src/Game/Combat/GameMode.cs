/*
 * Tells the rest of the game which kind of run is on, and turns that into a chapter and a stage.
 * Both are worked out at each read from the run variables of the current mode, so a change of mode
 * shows at once.
 */
using ProgressionSystem;

namespace Tessaloom.Combat;

public enum GameModeTypes
{
    MainCampaign,
    Hunt,
    BossesBattle,
    VentureExploration,
}

public enum VentureWorlds
{
    SaveDuvedezi,
}

public enum VentureWorldQuestTypes
{
    MainStoryProgression,
}

/// <summary>The kind of run being played, and its chapter and stage. Both count from 1; a venture has neither.</summary>
public sealed class GameMode : PersistentSingleton<GameMode>
{
    private readonly RunVariables variables = RunVariables.Current;

    public GameModeTypes CurrentGameMode { get; set; }

    public VentureWorlds CurrentVentureWorld { get; init; }

    public VentureWorldQuestTypes CurrentVentureWorldQuestType { get; init; }

    /// <summary>
    /// A venture, or a value not listed, gives -1, so check for that before using the result as an
    /// index or a factor.
    /// </summary>
    public int CurrentChapter => CurrentGameMode switch
    {
        GameModeTypes.MainCampaign => variables.CampaignChapter.Value,
        GameModeTypes.Hunt => variables.HuntChapter.Value,
        GameModeTypes.BossesBattle => variables.BossesBattleChapter.Value,
        _ => -1,
    };

    /// <summary>
    /// A hunt gives its difficulty level as the stage, and a boss battle is at stage 1 whatever its
    /// chapter.
    /// </summary>
    public int CurrentStage => CurrentGameMode switch
    {
        GameModeTypes.MainCampaign => variables.CampaignStage.Value,
        GameModeTypes.Hunt => variables.HuntDifficultyLevel.Value,
        GameModeTypes.BossesBattle => 1,
        _ => -1,
    };
}
