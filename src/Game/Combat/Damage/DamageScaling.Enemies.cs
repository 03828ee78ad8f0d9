using Tessaloom.Progression.Campaign;

namespace Tessaloom.Combat.Damage;

/// <summary>Turns equipment, chapter and stage into numbers. This half: the enemies'.</summary>
public static partial class DamageScaling
{
    private static GameModeTypes Mode => GameMode.Instance.CurrentGameMode;

    /// <summary>An enemy's shot grows with the chapter alone.</summary>
    public static float ENEMY_ProgressionScaledDamage(float baseDamage) => Grown(baseDamage, perChapter: 1, perStage: 0);

    public static float ENEMY_BossProgressionScaledStat(float baseStat) =>
        Grown(baseStat, perChapter: 1, perStage: 0.2f) * (Mode is GameModeTypes.Hunt or GameModeTypes.BossesBattle ? 1.4f : 1);

    public static float ENEMY_MinionProgressionScaledStat(float baseStat)
    {
        var isHard = Mode == GameModeTypes.BossesBattle || (Mode == GameModeTypes.Hunt && GameMode.Instance.CurrentStage > 1);
        return Grown(baseStat, perChapter: 0.8f, perStage: 0.1f) * (isHard ? 1.2f : 1);
    }

    public static float ENEMY_ProgressionScaledStatMoveSpeed(float baseStat) =>
        Mode is GameModeTypes.Hunt or GameModeTypes.BossesBattle ? baseStat * 1.2f : baseStat;

    // A hunt or a boss battle counts as the last stage of its chapter; a venture has no chapter to grow by.
    private static float Grown(float basis, float perChapter, float perStage)
    {
        var run = GameMode.Instance;
        if (run.CurrentGameMode == GameModeTypes.VentureExploration)
            return basis;

        var stage = run.CurrentGameMode == GameModeTypes.MainCampaign
            ? run.CurrentStage
            : PlayerChapterStageProgression.Instance.TotalStages(run.CurrentChapter - 1);
        var forChapter = (run.CurrentChapter - 1) * basis * perChapter + basis;
        return forChapter + forChapter * ((stage - 1) * perStage);
    }
}
