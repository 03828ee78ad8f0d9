namespace ProgressionSystem;

/// <summary>A key of a curve: its value at a level, and how fast the value grows there.</summary>
public readonly record struct CurveKey(float Level, float Value, float Slope = 0);

/// <summary>For each level, the total experience that it takes: a smooth curve through a few keys.</summary>
public sealed class LevelValueCurveVariable
{
    public event Action? Changed;

    public IReadOnlyList<CurveKey> LevelValueCurve
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = [new(1, 0), new(100, 100000)];

    public int MinLevel => (int)LevelValueCurve[0].Level;

    public int MaxLevel => (int)LevelValueCurve[^1].Level;

    public float Evaluate(float level)
    {
        for (var i = 1; i < LevelValueCurve.Count; i++)
        {
            var (from, to) = (LevelValueCurve[i - 1], LevelValueCurve[i]);
            if (level >= to.Level)
                continue;

            var span = to.Level - from.Level;
            var (x, rise) = (Math.Max(level - from.Level, 0) / span, to.Value - from.Value);
            var (leaving, arriving) = (from.Slope * span, to.Slope * span);
            return from.Value + x * (leaving + x * (3 * rise - 2 * leaving - arriving + x * (leaving + arriving - 2 * rise)));
        }

        return LevelValueCurve[^1].Value;
    }

    public int EvaluateInt(int level) => (int)Evaluate(level);
}
