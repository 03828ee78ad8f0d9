/*
 * Walks through the script's waves in order, starting at most one in a frame once the timer
 * reaches its time. Awake hands the script to the spawners, the timer and the level; Update sends
 * boss warnings and passes each due wave to StartWave, which stops the clock where needed and
 * directs the spawners. Boss notices and engine events come back through the two OnMMEvent
 * handlers. The stage is won in BossWaveCleared when the script ends with bosses, and otherwise in
 * OnTimeUp.
 */
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Waves;

/// <summary>Plays a stage's wave script against the run timer. Every child of its node but the last is a spawner.</summary>
public sealed class SpawnManager : Component
{
    private const int WarningSeconds = 5;
    private const float SecondsFromLastBossToVictory = 2;
    private const string BossFight = "Boss Fight";

    /// <summary>
    /// Seconds at which to warn of a boss, in script order. Only the head is looked at, so the
    /// waves must be sorted by time.
    /// </summary>
    private readonly Queue<int> bossTimings = [];
    private Spawners spawners = null!;
    /// <summary>
    /// Runs from 0 to Waves.Count; the wave before it is the one running.
    /// </summary>
    private int nextWaveToRun;
    /// <summary>
    /// False before the first boss as well as during a fight, so it is not simply the opposite of
    /// isFightingBosses.
    /// </summary>
    private bool bossKilled;
    private bool isFightingBosses;

    /// <summary>The script of the chosen mode, chapter and stage; without one the spawner does nothing.</summary>
    public required SpawnWaveObject? CurrentProgression { get; init; }

    public required KeshMMCountdown Timer { get; init; }

    public required LevelManagerTessaloom Level { get; init; }

    /// <summary>
    /// Only for use when there is a script; without one Awake disables the component before it
    /// listens to anything.
    /// </summary>
    private List<Wave> Waves => CurrentProgression!.Waves;

    private Wave.Segment? Running => nextWaveToRun > 0 ? Waves[nextWaveToRun - 1].CurrentSegment : null;

    // A group of bosses lets hordes pass, but not more bosses, whose kills would be counted with its own. A lone boss that
    // opens the script lets the second wave come too: only its stopped clock holds back the waves due later.
    private bool WaitsForBosses => isFightingBosses
        && ((Running == Wave.Segment.Boss && nextWaveToRun >= 2) || Waves[nextWaveToRun].HasBosses);

    public void BossWaveCleared()
    {
        (bossKilled, isFightingBosses) = (true, false);
        if (Level.IsRunningItsCourse)
            Timer.StartCountdown();

        // Only the script's last wave ends the stage here; after an earlier boss the restarted
        // clock brings on the next wave.
        if (nextWaveToRun == Waves.Count && Waves[^1].HasBosses)
            After(SecondsFromLastBossToVictory, Level.LevelComplete);
    }

    protected override void Awake()
    {
        Enabled = CurrentProgression is not null;
        if (CurrentProgression is null)
            return;

        spawners = new Spawners(Node.Children.SkipLast(1), CurrentProgression.Pool);
        Timer.CountdownTo = CurrentProgression.LevelStageDuration;
        Timer.CountdownCompleteEvent += OnTimeUp;
        Level.BossWavesToCome = Waves.Count(wave => wave.HasBosses);
        // A boss due at 60 is announced at 55. One due before second 5 gets no warning, as its
        // time would be negative.
        foreach (var wave in Waves.Where(wave => wave is { CurrentSegment: Wave.Segment.Boss, TimeInSeconds: >= WarningSeconds }))
            bossTimings.Enqueue(wave.TimeInSeconds - WarningSeconds);

        Listen<WaveProgressionEvent>(OnMMEvent);
        Listen<EngineEvent>(OnMMEvent);
    }

    protected override void Update()
    {
        // The end of the script must be tested first, because WaitsForBosses indexes the next
        // wave. While bosses are waited for, warnings are held back too.
        if (nextWaveToRun == Waves.Count || WaitsForBosses || !Level.IsRunningItsCourse)
            return;

        var second = (int)Timer.CurrentTime;
        if (bossTimings.TryPeek(out var warning) && warning <= second)
        {
            bossTimings.Dequeue();
            WaveProgressionEvent.Trigger(WaveProgressionEventTypes.BossWaveIncoming);
            World.Log.Info($"Boss Wave incoming.. [time now : {second}s]");
        }

        // The first wave starts at once, whatever its time says.
        if (nextWaveToRun == 0 || Waves[nextWaveToRun].TimeInSeconds <= second)
        {
            // The index moves on before StartWave runs, so Running already names the new wave
            // there and in what it sets off.
            StartWave(Waves[nextWaveToRun++]);
            World.Log.Info($"Wave updated: {Running} [time now : {second}s]");
        }
    }

    protected override void LateUpdate()
    {
        // In this mode the title is written again each frame, over the one set when a boss wave
        // starts, until the bosses are beaten.
        if (!bossKilled && Level.IsRunningItsCourse && GameMode.Instance.CurrentGameMode == GameModeTypes.BossesBattle)
            Timer.Text?.Text = "Showdown";
    }

    private void StartWave(Wave wave)
    {
        if (wave.CurrentSegment is Wave.Segment.Boss or Wave.Segment.HordeTimeStopped)
            Timer.StopCountdown();

        if (wave.HasBosses)
        {
            (bossKilled, isFightingBosses) = (false, true);
            // Only a group passes its number of bosses, taken from its first spawn entry; any
            // other boss wave passes 0.
            Level.BeginBossWave(wave.CurrentSegment == Wave.Segment.AllBosses ? wave.SpawnData[0].Mobs.Count : 0);
            WaveProgressionEvent.Trigger(WaveProgressionEventTypes.BossWaveStarted);
            spawners.SendBosses(wave);
        }
        else if (wave.CurrentSegment == Wave.Segment.Break)
        {
            spawners.Switch(on: false);
        }
        else
        {
            spawners.SendHorde(wave);
        }
    }

    // With a boss alive or still to come, waiting wins nothing: the last one's death ends the stage instead.
    private void OnTimeUp()
    {
        if (!isFightingBosses && Level.BossWavesToCome == 0 && Waves is not [.., { HasBosses: true }])
            Level.LevelComplete();
    }

    private void OnMMEvent(WaveProgressionEvent notice)
    {
        if (notice.EventType == WaveProgressionEventTypes.BossWaveCleared)
        {
            BossWaveCleared();
            return;
        }

        // Any notice but the warning itself takes the alert down, so the start of the boss wave
        // ends it.
        GameplayMenuManager.Instance.ToggleBossAlert(notice.EventType == WaveProgressionEventTypes.BossWaveIncoming);
        if (notice.EventType != WaveProgressionEventTypes.BossWaveStarted)
            return;

        Timer.Text?.Text = BossFight;
        World.PlaySound("sfx/boss-roar");
        World.Stage.Camera?.Shake(0.3f, 0.9f);
    }

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EndsFighting)
            spawners.Switch(on: false);
        else if (engineEvent.EventType == EngineEventTypes.RespawnComplete)
            Resume();
    }

    private void Resume()
    {
        if (Running == Wave.Segment.Boss)
            spawners.ResumeBosses();
        else
            spawners.Switch(on: true);

        // The clock stays stopped for an unbeaten Boss wave and for HordeTimeStopped. It runs
        // again for the rest, including a beaten boss whose next wave is not yet due.
        if (Running == Wave.Segment.Boss && !bossKilled)
            Timer.StopAndShow(BossFight);
        else if (Running != Wave.Segment.HordeTimeStopped)
            Timer.StartCountdown();
    }
}
