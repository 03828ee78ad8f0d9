namespace Tessaloom.Progression.Chapters;

/// <summary>Expands a row of a chapter's table into the waves that a run plays.</summary>
public sealed class WaveScript
{
    /// <summary>A second to arrive in and one to win in, which bosses keep clear of.</summary>
    internal const int Margins = 2;

    private const int Spawners = 4;
    private const int SwarmSeconds = 4;
    private const float BossEntrySeconds = 0.25f;
    private const float Never = 3600;

    private readonly List<Wave> waves = [];
    private readonly StagePlan plan;
    private readonly Dictionary<string, EnemyItemObject> roster;

    private WaveScript(StagePlan plan, Dictionary<string, EnemyItemObject> roster) => (this.plan, this.roster) = (plan, roster);

    public static SpawnWaveObject Expand(StagePlan plan, Dictionary<string, EnemyItemObject> roster) =>
        new WaveScript(plan, roster).Write();

    private SpawnWaveObject Write()
    {
        var (passed, shares) = (0, plan.Waves.Sum(wave => wave.Share));
        foreach (var wave in plan.Waves)
        {
            var start = SecondAfter(passed);
            Add(wave, start, SecondAfter(passed += wave.Share));
        }

        var mobs = plan.Waves.SelectMany(wave => wave.Mobs).Distinct();
        return new SpawnWaveObject { LevelStageDuration = plan.Seconds, Pool = Rows(mobs), Waves = waves };

        int SecondAfter(int share) => (plan.Seconds - 1) * (shares == 0 ? 1 : share) / Math.Max(shares, 1);
    }

    private void Add(WavePlan wave, int start, int end)
    {
        var rate = float.Lerp(plan.Rate.X, plan.Rate.Y, (start + end) / 2f / plan.Seconds);
        var middle = (start + end) / 2;
        switch (wave.Shape)
        {
            case WaveShape.Trickle:
                Horde(start, wave.Mobs, rate);
                break;
            case WaveShape.Swarm:
                Horde(start, wave.Mobs, rate * 4);
                Horde(Math.Min(start + SwarmSeconds, middle), wave.Mobs, rate / 2);
                break;
            case WaveShape.Ring:
                Ring(start, wave.Mobs, rate * (middle - start));
                Ring(middle, wave.Mobs, rate * (end - middle));
                break;
            case WaveShape.Elite:
                Horde(start, wave.Mobs[..1], Spawners);
                Horde(start + 1, wave.Mobs[1..], rate * 0.7f);
                break;
            case WaveShape.Break:
                Rest(start);
                break;
            default:
                BossFight(wave, start);
                break;
        }
    }

    // A whole stretch's mobs within one second arrive from all sides together.
    private void Ring(int second, string[] mobs, float count)
    {
        Horde(second, mobs, count);
        Rest(second + 1);
    }

    // Waves of one second start on successive frames. A lone boss comes at the pace of the wave before it, and a group
    // of bosses does not stop the clock by itself: an empty wave sees to each.
    private void BossFight(WavePlan wave, int second)
    {
        var isAlone = wave.Shape == WaveShape.Boss;
        if (waves.Count == 0)
            Rest(0);
        Add(second, isAlone ? Wave.Segment.Horde : Wave.Segment.HordeTimeStopped, [], isAlone ? BossEntrySeconds : Never);
        Add(second, isAlone ? Wave.Segment.Boss : Wave.Segment.AllBosses, wave.Mobs, BossEntrySeconds);
    }

    private void Horde(int second, string[] mobs, float perSecond) => Add(second, Wave.Segment.Horde, mobs, Spawners / perSecond);

    private void Rest(int second) => Add(second, Wave.Segment.Break, [], Never);

    private void Add(int second, Wave.Segment segment, string[] mobs, float frequency) =>
        waves.Add(new Wave(second, segment, SameSpawnLogic: true, [new SpawnData(Rows(mobs), frequency)]));

    private List<MobPool> Rows(IEnumerable<string> names) =>
        [.. names.Select(name => roster[name]).Select(mob => new MobPool(mob, mob.IsBoss ? 1 : Math.Max(1, plan.Crowd / Spawners)))];
}
