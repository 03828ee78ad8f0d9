/*
 * Plays the campaign stage by stage with one Campaigner, until it is completed or a stage is still
 * lost after the last allowed try. Play keeps one list of run reports for each stage, and Attempt
 * fills it. Since Attempt stops at the first win, the last report in a list tells whether that
 * stage was cleared; the loops, the totals and the result rest on this.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Harness;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Tools.Playtest;

/// <summary>The whole campaign from a first launch, with a row for each chapter.</summary>
internal static class CampaignPlaytest
{
    /// <summary>A stage that takes more is a wall, and the playtest ends there.</summary>
    private const int MostTries = 12;

    /// <returns>Whether every stage was cleared.</returns>
    public static bool Play(int seed)
    {
        using var game = HeadlessGame.AtMenu(seed);
        var player = new Campaigner(game, seed);
        var stages = new List<List<RunReport>>();
        Console.WriteLine($"chapter  {"tries",-14}  minutes  in view  health  damage  gear (weapon, clothing, necklace, ring, gloves, shoes)");
        while (Campaign is { IsMainCampaignCompleted: false, ActiveChapter: var chapter } && !IsStuck())
        {
            // Marks where this chapter's stages begin in the shared list, so that the row covers
            // only them.
            var first = stages.Count;
            while (Campaign.ActiveChapter == chapter && !IsStuck())
                stages.Add(Attempt(player));

            Console.WriteLine(Row(chapter, stages[first..]));
        }

        Console.WriteLine($"stages_cleared: {stages.Count(tries => tries[^1].Won)}");
        Console.WriteLine($"runs: {player.Runs}");
        Console.WriteLine($"most_tries: {stages.Max(tries => tries.Count)}");
        return !IsStuck();

        // No stages at all does not count as stuck, so the loops can start.
        bool IsStuck() => stages is [.., [.., { Won: false }]];
    }

    // A new day is a new launch, with a new instance.
    private static PlayerChapterStageProgression Campaign => PlayerChapterStageProgression.Instance;

    private static List<RunReport> Attempt(Campaigner player)
    {
        List<RunReport> tries = [];
        // An empty list also passes this test, so at least one run is played and tries[^1] is
        // valid elsewhere.
        while (tries is not [.., { Won: true }] && tries.Count < MostTries)
            tries.Add(player.PlayNextStage());
        return tries;
    }

    private static string Row(int chapter, List<List<RunReport>> stages)
    {
        var runs = stages.SelectMany(tries => tries).ToList();
        // Minutes add up lost runs too: runs of 300 and 420 seconds show 12. Damage and gear are
        // read from the live game, so the row must be made before the next chapter is played.
        return $"{chapter,7}  {string.Join(' ', stages.Select(tries => $"{tries.Count,2}")),-14}  {runs.Sum(run => run.Seconds) / 60,7:0}  "
            + $"{runs.Average(run => run.Crowd),7:0}  {runs[^1].MaximumHealth,6:0}  "
            + $"{DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(critical: false),6:0}  {Outfitter.Describe()}";
    }
}
