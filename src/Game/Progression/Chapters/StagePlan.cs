namespace Tessaloom.Progression.Chapters;

/// <summary>A row of a chapter's table of stages.</summary>
public sealed record StagePlan
{
    /// <summary>What a stretch of share 1 lasts at least, so that a shape's beats fall on different seconds.</summary>
    private const int LeastSecondsPerShare = 2;

    /// <summary>Seconds on the clock, which stands still while a boss lives.</summary>
    public int Seconds { get; init; } = 4;

    /// <summary>Mobs a second at the start and at the end.</summary>
    public Vector2 Rate { get; init; } = Vector2.One;

    /// <summary>The most mobs of one kind alive at once.</summary>
    public int Crowd { get; init; } = 120;

    public required WavePlan[] Waves { get; init; }

    public required LootboxItemDatabrain[] Reward { get; init; }

    internal void Check(DataCheck check, string field, Dictionary<string, EnemyItemObject> roster)
    {
        var least = WaveScript.Margins + Waves.Sum(wave => wave.Share) * LeastSecondsPerShare;
        check.That(Waves.Length > 0, $"{field}.waves", "is empty");
        check.That(Reward.Length > 0, $"{field}.reward", "is empty");
        check.That(Seconds >= least, $"{field}.seconds", $"these waves need at least {least}");
        check.That(Rate is { X: > 0, Y: > 0 }, $"{field}.rate", "must be above 0");
        check.That(Crowd > 0, $"{field}.crowd", "must be above 0");
        check.That(Waves is not [{ Shape: WaveShape.Boss }, ..], $"{field}.waves", "cannot open with 'boss': there is no time to warn");
        foreach (var (index, wave) in Waves.Index())
        {
            foreach (var name in wave.Mobs.Distinct())
            {
                var place = $"{field}.waves[{index}]";
                if (check.That(roster.ContainsKey(name), place, $"'{name}' is not in the roster"))
                    check.That(roster[name].IsBoss == wave.IsBossFight, place, $"'{name}' is {(wave.IsBossFight ? "no" : "a")} boss");
            }
        }
    }
}
