using Tessaloom.Progression.Chapters;

namespace ZOreraveva;

/// <summary>The ways of playing that every chapter has stages for.</summary>
public enum ChapterMode
{
    Campaign,
    Hunt,
    BossBattle,
}

/// <summary>One chapter file: everything that the campaign, the hunt and the boss battle need of the chapter.</summary>
public sealed class ChapterObject : DataObject
{
    public const int CampaignStages = 5;
    public const int HuntLevels = 3;

    public required int Number { get; init; }

    public required string Name { get; init; }

    public required Sprite Banner { get; init; }

    /// <summary>Shown as a coming chapter; it and all after it stay closed.</summary>
    public bool InDevelopment { get; init; }

    /// <summary>The chapter's mobs, under the short names that its waves use.</summary>
    public required Dictionary<string, EnemyItemObject> Roster { get; init; }

    public required StagePlan[] Stages { get; init; }

    public required StagePlan[] Hunts { get; init; }

    public required StagePlan BossBattle { get; init; }

    public static IReadOnlyList<ChapterObject> InOrder => [.. Catalogue.All<ChapterObject>().OrderBy(chapter => chapter.Number)];

    public IReadOnlyList<StagePlan> PlansOf(ChapterMode mode) => mode switch
    {
        ChapterMode.Campaign => Stages,
        ChapterMode.Hunt => Hunts,
        _ => [BossBattle],
    };

    /// <summary>Whether a wave of one of the campaign's stages has the mob. A place in the roster is not enough.</summary>
    public bool Sends(EnemyItemObject mob) =>
        Stages.SelectMany(stage => stage.Waves).SelectMany(wave => wave.Mobs).Any(name => Roster.GetValueOrDefault(name) == mob);

    protected override void Check(DataCheck check)
    {
        var numbers = check.Library.All<ChapterObject>().Select(chapter => chapter.Number).ToList();
        var isInLine = numbers.Count(number => number == Number) == 1 && (Number == 1 || numbers.Contains(Number - 1));
        check.That(isInLine, nameof(Number), "chapters must count from 1, with no gap and no repeat");
        check.That(Stages.Length == CampaignStages, nameof(Stages), $"a chapter has {CampaignStages}");
        check.That(Hunts.Length == HuntLevels, nameof(Hunts), $"a chapter has {HuntLevels}: easy, medium and hard");
        check.That(BossBattle.Waves.Any(wave => wave.IsBossFight), nameof(BossBattle), "has no boss");
        BossBattle.Check(check, nameof(BossBattle), Roster);
        foreach (var (index, stage) in Stages.Index())
            stage.Check(check, $"{nameof(Stages)}[{index}]", Roster);
        foreach (var (index, hunt) in Hunts.Index())
            hunt.Check(check, $"{nameof(Hunts)}[{index}]", Roster);
    }
}
