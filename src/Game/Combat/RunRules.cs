using ProgressionSystem;

namespace Tessaloom.Combat;

/// <summary>The numbers that every run shares.</summary>
public sealed class RunRules : DataObject
{
    [DataId(typeof(RunRules))]
    private const string EntryId = "run";

    public static RunRules Current => Catalogue.Get<RunRules>(EntryId);

    /// <summary>Half the height of the view.</summary>
    public required float CameraSize { get; init; }

    public required float PlayerHealth { get; init; }

    public required float PlayerSpeed { get; init; }

    /// <summary>How long a touch leaves the player immune.</summary>
    public required float SecondsBetweenTouches { get; init; }

    /// <summary>How near loot must be to fly to the player.</summary>
    public required float MagnetRadius { get; init; }

    public required IReadOnlyList<CurveKey> ExperienceCurve { get; init; }

    /// <summary>The share of a mob's drops that are coins rather than experience.</summary>
    public required float CoinShare { get; init; }

    public required int CoinGold { get; init; }

    public required int BossDrops { get; init; }

    /// <summary>Seconds of run time between two falls of a roast or a purse.</summary>
    public required float SupplyInterval { get; init; }

    public required float RoastHealPercent { get; init; }

    public required int PurseGold { get; init; }

    /// <summary>This world's tie between the run's experience and its level.</summary>
    public static ProgressionSystem.Progression Experience =>
        World.Current.Services.Find<ProgressionSystem.Progression>() ?? World.Current.Services.Provide(NewProgression());

    protected override void Check(DataCheck check) => check.That(
        ExperienceCurve.Count > 1 && ExperienceCurve.Zip(ExperienceCurve.Skip(1), Rises).All(rises => rises),
        nameof(ExperienceCurve),
        "needs two or more keys that rise in level and in value");

    private static ProgressionSystem.Progression NewProgression() =>
        new(RunVariables.Current.Experience, RunVariables.Current.Level, new() { LevelValueCurve = Current.ExperienceCurve });

    private static bool Rises(CurveKey from, CurveKey to) => from.Level < to.Level && from.Value < to.Value;
}
