/*
 * Turns the current game mode, chapter and stage into the title on the label of its own node,
 * rewritten whenever the component is enabled.
 */
namespace Tessaloom.Combat.Hud;

/// <summary>Writes the run's title on its label each time that is shown.</summary>
public sealed class LevelChapterStage : Component
{
    public void UpdateText()
    {
        var (run, text) = (GameMode.Instance, (Label)Node);
        // A mode not listed gets its own text back, which keeps the title the label was built
        // with.
        text.Text = run.CurrentGameMode switch
        {
            GameModeTypes.BossesBattle => $"Bosses Barrage #{run.CurrentChapter}",
            GameModeTypes.Hunt => $"Hunt Chapter {run.CurrentChapter} : {Difficulty(run.CurrentStage)}",
            GameModeTypes.MainCampaign => $"Chapter {run.CurrentChapter} : Stage {run.CurrentStage}",
            _ => text.Text,
        };
    }

    protected override void OnEnable() => UpdateText();

    private static string Difficulty(int level) => level switch { 1 => "Easy", 2 => "Medium", 3 => "Hard", _ => "" };
}
