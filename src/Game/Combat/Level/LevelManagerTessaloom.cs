/*
 * Carries a run from its start to a win or a defeat, by way of events it both triggers and hears.
 * LevelComplete, Retry and AcceptDeath check the state and trigger an engine event; OnMMEvent
 * receives it and does the work. A death parks the run with isPlayerDown until the player answers,
 * and TryAgain then either revives the player or turns the answer into a win. Both outcomes meet
 * in End, which pays, shows the screen, records and writes the player card. After that HasEnded
 * makes further events and answers do nothing.
 */
using ProgressionSystem;
using QFirebase;
using Tessaloom.Combat.Hud;
using Tessaloom.Foundation.Sound;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Online.Ads;
using Tessaloom.Online.Records;
using Tessaloom.Progression.Campaign;

namespace Tessaloom.Combat.Level;

/// <summary>Starts a run and ends it, once: exactly one of the two closing events is raised, whatever the order of things.</summary>
public sealed class LevelManagerTessaloom : LevelManager
{
    private const float SecondsSafeAfterRevive = 2;

    private bool isWatchingAdNow;
    private bool isLevelComplete;
    private bool isPlayerDown;

    public required KeshMMCountdown TimerCountdown { get; init; }

    /// <summary>How many bosses the present wave needs killed; 0 means any one.</summary>
    public int BossesToKill { get; private set; }

    public int BossesKilled { get; set; }

    public int BossWavesToCome { get; set; }

    public bool BossWaveCleared
    {
        get;
        set
        {
            if (value)
                World.Log.Info("Boss wave cleared.");

            field = value;
        }
    }

    public bool HasEnded { get; private set; }

    /// <summary>Neither over nor waiting for a dead player's answer.</summary>
    public bool IsRunningItsCourse => !HasEnded && !isPlayerDown;

    private static GameplayMenuManager Menu => GameplayMenuManager.Instance;

    private static PlayerChapterStageProgression Campaign => PlayerChapterStageProgression.Instance;

    /// <summary>
    /// Chapter and stage are the campaign's active ones, whatever the mode.
    /// </summary>
    private static (GameModeTypes Mode, int Chapter, int Stage) Where =>
        (GameMode.Instance.CurrentGameMode, Campaign.ActiveChapter, Campaign.ActiveStage);

    /// <summary>Each boss wave counts its own kills.</summary>
    public void BeginBossWave(int bossesToKill)
    {
        (BossesToKill, BossesKilled, BossWaveCleared) = (bossesToKill, 0, false);
        // Counted down at the start of a wave: with two waves set, it is 0 as soon as the second
        // begins. Only together with BossWaveCleared does 0 mean that the last wave is beaten.
        BossWavesToCome--;
    }

    /// <summary>Wins the run; under a revive video, once that has paid out.</summary>
    public void LevelComplete()
    {
        if (HasEnded)
            return;

        Log(EngineEventTypes.LevelComplete, $"Level completed. Watching Ad: {isWatchingAdNow}");
        // Remembered even when the event is held back, so that TryAgain can finish the win after
        // the video.
        isLevelComplete = true;
        if (!isWatchingAdNow)
            EngineEvent.Trigger(EngineEventTypes.LevelComplete);
    }

    public void Retry() => Answer(EngineEventTypes.PlayerDeathRetry);

    public void AcceptDeath() => Answer(EngineEventTypes.PlayerDeathAccepted);

    public void RetryWatchAd()
    {
        if (!isPlayerDown || HasEnded)
            return;

        // Taken before the video, so that the log names the stage where the player died, even if
        // the campaign has moved on when the callback comes.
        var (isReady, (mode, chapter, stage)) = (RewardedVideo.IsReady, Where);
        QLog.Nor("Gameplay", QLog.TitleColor.None, $"About to watch ad now - {(isReady ? "OK" : "BUT AD NOT READY")}.");
        // Never cleared here: a second press with no video ready must not release a win held for
        // the first.
        isWatchingAdNow |= isReady;
        RewardedVideo.Show(
            RewardedVideo.NotReady,
            OnRetryAdRewardedVideoReward,
            paid => FirebaseManager.Instance.LogEvent_WatchAdToRevive(mode, chapter, stage, paid));
    }

    protected override void Start()
    {
        base.Start();
        RunVariables.Current.GoldEarned.Value = RunVariables.Current.MobsKilled.Value = 0;
        if (World.Scenes.ActiveName == ScenesManager.GameRoomScene.SceneName)
            SoundManager.Instance.PlayBGM(SoundManager.Instance.GameplayBGM);
        else if (World.Scenes.ActiveName == ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene.SceneName)
            SoundManager.Instance.PlayBGM(SoundManager.OverworldDuvedeziBGM);

        FirebaseManager.Instance.LogEvent_LevelStart(Where.Mode, Where.Chapter, Where.Stage);
    }

    protected override void OnMMEvent(EngineEvent engineEvent)
    {
        if (HasEnded)
            return;

        switch (engineEvent.EventType)
        {
            case EngineEventTypes.LevelComplete:
                OnLevelCompleteLogic();
                break;
            case EngineEventTypes.PlayerDeath:
                Log(engineEvent.EventType, "Player died.");
                isPlayerDown = true;
                // The clock stops here, so an accepted death is later recorded with the time at
                // which the player fell.
                TimerCountdown.StopAndShow(":'(");
                Menu.ShowRetryScreen(true);
                break;
            case EngineEventTypes.PlayerDeathAccepted:
                Log(engineEvent.EventType, "Player died and no try again.");
                End(won: false, Menu.ShowDefeatScreen);
                break;
            case EngineEventTypes.PlayerDeathRetry:
                Log(engineEvent.EventType,
                    $"Player try again. Level Completed: {isLevelComplete} | Boss Wave Cleared: {BossWaveCleared}");
                TryAgain();
                break;
        }
    }

    private static void Log(EngineEventTypes about, string text) => QLog.Nor(about.ToString(), QLog.TitleColor.MMEvent, text);

    private void Answer(EngineEventTypes answer)
    {
        // An answer counts only while a death is pending, so a second tap after a revival triggers
        // nothing.
        if (isPlayerDown && !HasEnded)
            EngineEvent.Trigger(answer);
    }

    private void TryAgain()
    {
        // Cleared first, or LevelComplete below would hold the win back again.
        isWatchingAdNow = false;
        // With the last boss wave begun and cleared, the answer wins the run instead of respawning
        // the player.
        if (isLevelComplete || (BossWaveCleared && BossWavesToCome == 0))
        {
            // Not from inside the retry event, or its other listeners would restart what the victory has stopped.
            After(0, LevelComplete);
            return;
        }

        isPlayerDown = false;
        Menu.ShowRetryScreen(false);
        var player = Players[0];
        player.RespawnAt(player.Node.Position, facingRight: true);
        player.Health?.RefuseDamageFor(SecondsSafeAfterRevive);
        EngineEvent.Trigger(EngineEventTypes.RespawnComplete, player);
    }

    private void OnRetryAdRewardedVideoReward()
    {
        AdsKitImplementation.Log("The revive video rewarded.");
        Retry();
    }

    private void OnLevelCompleteLogic() => End(won: true, () =>
    {
        TimerCountdown.StopAndShow(":D");
        Menu.ShowVictoryScreen();
    });

    private void End(bool won, Action showOutcome)
    {
        // Set before anything else, so that events raised by the steps below cannot end the run
        // twice.
        HasEnded = true;

        // Read first: recording a win moves the campaign on to its next stage.
        var (mode, chapter, stage) = Where;
        Players[0].Health?.Invulnerable = true;
        RunRecords.PayAndCount();
        // On a win this also stops the clock, so it has to come before the time is recorded.
        showOutcome();
        RunRecords.RecordOutcome(won, TimerCountdown.CurrentTime);
        FirebaseManager.Instance.LogEvent_LevelComplete(mode, chapter, stage, won);

        // The achievements hear the closing event after this manager, and the card must carry the kills they add.
        After(0, LLPlayerCard.WritePlayerCard);
    }
}
