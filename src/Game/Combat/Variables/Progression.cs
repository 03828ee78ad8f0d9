namespace ProgressionSystem;

/// <summary>Keeps a level in step with the experience, one notice for each level gained.</summary>
public sealed class Progression(IntVariable experience, IntVariable level, LevelValueCurveVariable curve)
{
    public event Action? Progressed;

    public bool ResetExperienceOnEnable { get; init; } = true;

    /// <summary>Gained since the present level began.</summary>
    public int LevelExperience => experience.Value - curve.EvaluateInt(level.Value);

    /// <summary>From the present level to the next; 0 at the last.</summary>
    public int NextLevelExperience => curve.EvaluateInt(level.Value + 1) - curve.EvaluateInt(level.Value);

    public void StartTracking(bool resetProgression)
    {
        if (resetProgression && ResetExperienceOnEnable)
            experience.Value = curve.EvaluateInt(curve.MinLevel);

        level.Value = 0;
        UpdateLevel();
        experience.Changed += UpdateLevel;
        curve.Changed += UpdateLevel;
    }

    public void StopTracking()
    {
        experience.Changed -= UpdateLevel;
        curve.Changed -= UpdateLevel;
    }

    public void UpdateLevel()
    {
        while (experience.Value >= curve.EvaluateInt(level.Value + 1) && level.Value < curve.MaxLevel)
            level.Add(1);

        Progressed?.Invoke();
    }
}
