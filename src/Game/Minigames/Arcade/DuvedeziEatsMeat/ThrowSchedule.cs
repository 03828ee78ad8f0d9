/*
 * Decides when to throw, what and how fast from one running clock. Advance has to be called first,
 * as it moves the clock and the pattern that Choose and ChooseSpeed read. Nothing sets the clock
 * back, so each game needs a new instance.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>When something is thrown in one game, what it is and how fast: sooner, meaner and faster as the clock runs.</summary>
public sealed class ThrowSchedule(HookablesObject hookables, Chance random)
{
    private const float SecondsPerPattern = 20;
    private const int GoodDraws = 65;

    /// <summary>
    /// Entry 0 serves the first 20 seconds, and Advance then draws from 1 to 3, 4 to 6 and 7 to 9.
    /// Weights are counted out of GoodDraws: a sum of 60 leaves 5 draws in 65 empty, and 55 leaves
    /// 10.
    /// </summary>
    private static readonly IReadOnlyList<Pattern> Patterns =
    [
        new(0.70f, 20, 25, 25),
        new(0.65f, 25, 20, 20), new(0.65f, 20, 25, 20), new(0.65f, 20, 20, 25),
        new(0.60f, 20, 25, 15), new(0.60f, 20, 20, 20), new(0.60f, 15, 25, 20),
        new(0.55f, 20, 20, 15), new(0.55f, 15, 25, 15), new(0.55f, 15, 20, 20),
    ];

    /// <summary>
    /// Starts at zero, so the first Advance already reports a throw.
    /// </summary>
    private float spawnTimer;
    private float nextPatternChangeTime = SecondsPerPattern;

    public float GameTime { get; private set; }

    public int TotalThrown { get; private set; }

    public int SpawnPattern { get; private set; }

    /// <summary>Runs the clock and tells whether a throw is due.</summary>
    public bool Advance(float seconds)
    {
        GameTime += seconds;
        if (GameTime >= nextPatternChangeTime)
        {
            // The change at 20 seconds draws from 1 to 3, the one at 40 from 4 to 6, and those
            // from 60 on from 7 to 9, as the upper bound is exclusive.
            var first = GameTime < 40 ? 1 : GameTime < 60 ? 4 : 7;
            SpawnPattern = random.Range(first, first + 3);
            nextPatternChangeTime += SecondsPerPattern;
        }

        spawnTimer -= seconds;
        if (spawnTimer > 0)
            return false;

        // The wait shrinks by 2% with each throw: 0.98 seconds after the first, and the floor of
        // 0.4 from the 46th on.
        spawnTimer = Math.Max(MathF.Pow(0.98f, ++TotalThrown), 0.4f);
        return true;
    }

    /// <summary>The weights of the later patterns leave some throws empty.</summary>
    public FlyingObject? Choose()
    {
        var pattern = Patterns[SpawnPattern];
        if (!random.Roll(pattern.GoodChance))
            return random.Roll(0.2f) ? hookables.Coconade : hookables.Cleaver;

        var draw = random.Range(0, GoodDraws);
        return draw < pattern.Fresh ? ChooseFreshMeat()
            : draw < pattern.Fresh + pattern.Old ? hookables.OldDrumstick
            : draw < pattern.Fresh + pattern.Old + pattern.Gold ? hookables.GoldOre
            : null;
    }

    /// <summary>In room units a second.</summary>
    public int ChooseSpeed()
    {
        // The middle climbs from 7 to 15 in the first minute. At 30 seconds it is 11, which gives
        // 9 to 13, while at the start the clamp cuts 5 to 9 down to 7 to 9.
        var middle = 7 + 8 * Math.Min(GameTime, 60) / 60;
        return Math.Clamp((int)MathF.Round(random.Range(middle - 2, middle + 2)), 7, 15);
    }

    private FlyingObject ChooseFreshMeat()
    {
        // The rolls are made in turn, so after 120 seconds this takes 20%, Maby 30% of the
        // remaining 80%, which is 24%, and the three plain cuts share the last 56%.
        if (GameTime >= 120 && random.Roll(0.2f))
            return hookables.MeatOStack;

        if (GameTime >= 60 && random.Roll(0.3f))
            return hookables.Maby;

        return random.Range(0, GameTime < 60 ? 1 : GameTime < 120 ? 2 : 3) switch
        {
            0 => hookables.Drumstick,
            1 => hookables.PorkyRibs,
            _ => hookables.PrimeBeefyCut,
        };
    }

    private readonly record struct Pattern(float GoodChance, int Fresh, int Old, int Gold);
}
