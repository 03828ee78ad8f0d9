/*
 * Plays whole runs in a headless game and checks how they start, pause, revive, end and pay. Tests
 * reach a run from the menu by taps, StartRun or StartPeacefully, then drive it with a bot, key
 * presses or direct calls on the level, and wait for a text, a room or a condition. Results are
 * read from the wallet, the campaign progress, the screens and the analytics journal. Wave and
 * boss tests use StartPeacefully, so that the player neither dies nor kills unless told to, and
 * Living to find the mobs still in play.
 */
using System.Text.RegularExpressions;
using ProgressionSystem;
using QFirebase;
using Tessaloom.Combat;
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Loot;
using Tessaloom.Combat.Mobs;
using Tessaloom.Combat.Waves;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Online.Ads;
using Tessaloom.Progression.Campaign;
using ZOreraveva;

namespace Tessaloom.Tests.Combat;

public sealed class RunTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static int Gold => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency);

    /// <summary>
    /// What a run should add to the wallet: the gold picked up plus one for each mob killed. Both
    /// counters start again at 0 with the next run, so this must be read before then.
    /// </summary>
    private static int Earned => RunVariables.Current.GoldEarned.Value + RunVariables.Current.MobsKilled.Value;

    /// <summary>
    /// Unlike MobsKilled, these counts carry on from run to run and survive a restart.
    /// </summary>
    private static int Deaths => Catalogue.All<EnemyItemObject>().Sum(enemy => enemy.Deaths.Value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_won_run_and_a_lost_one_are_paid_recorded_and_kept_over_a_restart()
    {
        var gold = Gold;
        // The expected gold is added up at the moment a run ends, while its counters still hold.
        // One listener serves both the victory and the defeat.
        game.World.Events.Listen<EngineEvent>(e => gold += IsAnEnding(e) ? Earned : 0);
        game.Tap("PLAY");
        game.WaitForRoom(ScenesManager.GameRoomScene);
        game.PlayerHealth.Invulnerable = true;
        Assert.True(new Bot(game).PlayOut());
        game.WaitFor("VICTORY!");
        // The kills are kept now because starting the next run clears them; the duration is
        // compared after the restart.
        var (kills, duration) = (RunVariables.Current.MobsKilled.Value, game.Level.TimerCountdown.CountdownTo);
        Assert.True(kills > 50);
        Assert.Equal(gold, Gold);
        Leave();

        game.StartRun();
        Assert.Equal(0, Earned);
        new Bot(game).PlayOut(20);
        game.PlayerHealth.Kill();
        game.Tap("Give up");
        // The kills of the lost run are added too, since the mobs' lasting death counts must match
        // both runs together.
        kills += RunVariables.Current.MobsKilled.Value;
        game.WaitFor("Chapter 1 : Stage 2");
        Leave();

        game.Restart();
        var campaign = PlayerChapterStageProgression.Instance;
        var stages = campaign.Chapters[0].Stage;
        // These values are read after the restart, so they show what was saved. The win moved the
        // campaign on to stage 2, and the loss left it there.
        Assert.Equal((gold, kills, 1, 2), (Gold, Deaths, campaign.ActiveChapter, campaign.ActiveStage));
        // A won stage records its full length as the longest survival. The lost one stays
        // uncleared but still counts one try.
        Assert.Equal((true, duration, false, 1), (stages[0].Cleared, stages[0].LongestSurvived, stages[1].Cleared, stages[1].Tries));
        Assert.Equal(["level_start", "level_complete win", "level_start", "level_complete lose"], Analytics());
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));

        // Returns a text fingerprint of a run after the bot has played with a limit of 40: the
        // earnings, then position and health of everything that has a Health. Any drift in chance,
        // order or movement changes the text, so equal strings mean equal runs.
        static string Play(int seed)
        {
            using var game = HeadlessGame.AtMenu(seed);
            game.StartRun();
            new Bot(game).PlayOut(40);
            var everyone = game.World.Scenes.All<Health>().Select(health => (health.Node.Position, health.CurrentHealth));
            return $"{Earned} {string.Join(' ', everyone)}";
        }
    }

    [Fact]
    public void Keys_and_the_stick_move_the_player_but_not_in_a_pause()
    {
        game.StartRun();
        game.Press(Key.Up, 0.5f);
        // The key must move the player straight up, so X has to be exactly 0.
        Assert.True(game.Player.Node.Position is { X: 0, Y: > 1 });
        game.Drag(new Vector2(300, 700), new Vector2(200, 700), frames: 30);
        game.Wait(0.3f);
        Assert.True(game.Player.Node.Position.X < -0.5f && game.Player.Orientation2D is { IsFacingRight: false });

        game.Press(Key.Escape);
        // Position and timer are taken once the pause has begun, and a full second of holding a
        // movement key must change neither.
        var before = (game.Player.Node.Position, game.Level.TimerCountdown.CurrentTime);
        game.Press(Key.D, 1);
        Assert.Equal(before, (game.Player.Node.Position, game.Level.TimerCountdown.CurrentTime));
        game.Tap("Leave");
        game.WaitForRoom(ScenesManager.MainMenuScene);
        // Leaving from the pause has to set the clock back to normal speed, or the menu would stay
        // slowed or frozen.
        Assert.Equal(1, game.World.Clock.Scale);
    }

    [Fact]
    public void A_watched_video_revives_at_every_death()
    {
        game.StartRun();
        game.PlayerHealth.Kill();
        // With no video to show, the tap only brings a message, and the Revive button must still
        // work afterwards.
        AdPlayer.Instance.State = AdPlacementState.NoFill;
        game.Tap("Revive");
        game.WaitFor(RewardedVideo.NotReady);
        AdPlayer.Instance.State = AdPlacementState.Ready;
        game.Tap("Revive");
        // Closing the video early earns nothing: the player is still dead 6 seconds later, though
        // the same tap without closing revives below.
        game.Tap("Close video");
        game.Wait(6);
        Assert.False(game.Player.IsAlive);

        game.Tap("Revive");
        game.WaitUntil(() => game.Player.IsAlive);
        Assert.True(game.Level.TimerCountdown.IsCounting);
        // The checks at 1.9 and 2.1 seconds enclose the end of the protection after a revive.
        // Damage is used here and not Kill, so that the hit goes through the normal damage rules.
        game.Wait(1.9f);
        Assert.False(game.PlayerHealth.CanTakeDamageThisFrame());
        game.Wait(0.2f);
        game.PlayerHealth.Damage(1e6f, null);
        game.WaitFor("Knocked out!");
        Assert.False(game.Sees("Once a run") || game.Sees("only revive"));

        game.Tap("Revive");
        game.WaitUntil(() => game.Player.IsAlive);
        // Two tries brought no revive, but the journal holds a single fail; the two revives each
        // add a success.
        Assert.Equal(
            ["level_start", "watch_ad_to_revive fail", "watch_ad_to_revive success", "watch_ad_to_revive success"], Analytics());
    }

    /// <summary>
    /// Each row is a sequence of calls and the one outcome it must have. While the player is simply
    /// down, a completion wins at once, so a later accept changes nothing. During a video it
    /// settles nothing yet: in "die video complete accept watch complete" the accept still makes it
    /// a loss.
    /// </summary>
    [Theory]
    [InlineData("complete complete die retry accept", "win")]
    [InlineData("die accept accept complete retry", "lose")]
    [InlineData("die complete accept retry", "win")]
    [InlineData("die video complete watch complete accept", "win")]
    [InlineData("die video complete accept watch complete", "lose")]
    [InlineData("die video watch die video complete accept watch complete", "lose")]
    [InlineData("retry accept die retry die accept", "lose")]
    public void No_order_of_events_ends_a_run_twice(string events, string outcome)
    {
        game.StartRun();
        var (level, gold, endings) = (game.Level, Gold, 0);
        // With spawning off there are no kills to pay for, so the payout is exactly 100, and a
        // second payout would show as 200.
        RunVariables.Current.GoldEarned.Value = 100;
        game.Find<SpawnManager>().Node.Active = false;
        game.World.Events.Listen<EngineEvent>(e => endings += IsAnEnding(e) ? 1 : 0);
        foreach (var happening in events.Split(' '))
        {
            Action act = happening switch
            {
                "complete" => level.LevelComplete,
                "die" => game.PlayerHealth.Kill,
                "retry" => level.Retry,
                "accept" => level.AcceptDeath,
                "video" => level.RetryWatchAd,
                _ => () => game.Wait(7),
            };
            act();
            game.Step(2);
        }

        var menu = game.Find<GameplayMenuManager>();
        Assert.Equal((1, gold + 100), (endings, Gold));
        Assert.Equal((outcome == "win", outcome == "lose", false),
            (menu.VictoryScreen.Active, menu.DefeatScreen.Active, menu.RetryScreen.Active));
        // Assert.Single also fails on a second level_complete line, so the outcome is reported
        // once.
        Assert.Equal($"level_complete {outcome}", Assert.Single(Analytics(), line => line.StartsWith("level_complete")));
    }

    [Fact]
    public void Only_the_last_boss_of_a_stage_ends_it_or_turns_a_revive_into_a_victory()
    {
        game.SkipTo(1, 5);
        StartPeacefully(GameModeTypes.MainCampaign);
        var timer = game.Level.TimerCountdown;
        game.WaitUntil(() => game.Find<GameplayMenuManager>().BossAlert.Active, 300);
        var warnedAt = (int)timer.CurrentTime;
        game.WaitUntil(() => Living(boss: true).Any());
        // The boss arrives 5 seconds after the alert, measured on the run's own timer and cut to
        // whole seconds.
        Assert.Equal(warnedAt + 5, (int)timer.CurrentTime);
        Assert.Empty(Living(boss: false));
        Assert.True(game.Sees("Boss Fight"));

        Living(boss: true).Single().Kill();
        // The first boss is dead, but another boss wave is to come, so this retry must revive the
        // player and not win the stage.
        DieAndRetry();
        game.WaitUntil(() => game.Level.BossWavesToCome == 0, 300);

        // Even a death between the wave's start and the boss's arrival must leave a boss to beat.
        DieAndRetry();
        game.Wait(30);
        Assert.False(game.Level.HasEnded);

        // Now no boss wave is left and the last boss falls while the player is down, so Retry
        // leads to victory in place of a revive.
        game.PlayerHealth.Kill();
        Living(boss: true).Single().Kill();
        game.Level.Retry();
        game.WaitFor("VICTORY!", 1);

        void DieAndRetry()
        {
            game.PlayerHealth.Kill();
            game.Level.Retry();
            game.Step(2);
            Assert.True(game.Player.IsAlive);
        }
    }

    [Fact]
    public void A_boss_as_the_first_wave_lets_the_second_come_while_the_stopped_clock_holds_the_rest()
    {
        var boss = Catalogue.All<EnemyItemObject>().First(enemy => enemy.IsBoss);
        var minions = Catalogue.All<EnemyItemObject>().Where(enemy => enemy is { IsMinion: true, IsBoss: false }).Take(2)
            .ToList();
        game.World.Enter();
        // The script is replaced before the run starts, because two of its waves are due at second
        // 0.
        var script = PlayerChapterStageProgression.Instance.Chapters[0].Stage[0].SpawnWave;
        script.Pool = [new(boss, 1), .. minions.Select(minion => new MobPool(minion, 30))];
        script.Waves = [Of(boss, 0, Wave.Segment.Boss), Of(minions[0], 0), Of(minions[1], 3)];
        StartPeacefully(GameModeTypes.MainCampaign);

        game.WaitUntil(() => Living(boss: true).Any() && Kinds().Contains(minions[0]));
        // 5 seconds are longer than the 3 at which the last wave is due, so its absence shows that
        // the stopped clock holds it back.
        game.Wait(5);
        Assert.Equal((false, false), (game.Level.TimerCountdown.IsCounting, Kinds().Contains(minions[1])));

        Living(boss: true).Single().Kill();
        // Killing the boss lets time run on and the third wave arrive. The level has not ended,
        // although the only boss is dead.
        game.WaitUntil(() => Kinds().Contains(minions[1]));
        Assert.False(game.Level.HasEnded);

        static Wave Of(EnemyItemObject mob, int second, Wave.Segment segment = Wave.Segment.Horde) =>
            new(second, segment, SameSpawnLogic: true, [new SpawnData([new MobPool(mob)], 0.5f)]);

        IEnumerable<EnemyItemObject> Kinds() =>
            Living(boss: false).Select(mob => mob.Node.Get<WaveProgressionMobHandler>().EnemyItemObject);
    }

    [Fact]
    public void A_boss_battle_is_won_by_killing_each_boss_once_and_not_by_waiting()
    {
        game.SkipTo(1, 5);
        StartPeacefully(GameModeTypes.BossesBattle);
        game.Wait(5);
        game.PlayerHealth.Kill();
        game.Level.Retry();
        // The bosses are counted after a death and a retry. Each round waits 10 seconds to show
        // that waiting neither wins the battle nor brings a killed boss back, then kills one.
        for (var left = Living(boss: true).Count(); left > 0; left--)
        {
            game.Wait(10);
            Assert.True(game.Sees("Showdown") && !game.Level.HasEnded);
            Assert.Equal(left, Living(boss: true).Count());
            Living(boss: true).First().Kill();
        }

        game.WaitFor("Bosses Barrage #1", 4);
    }

    [Fact]
    public void A_boss_wave_sweeps_the_minions_away_unpaid_and_ends_the_supplies()
    {
        StartPeacefully(GameModeTypes.MainCampaign);
        var (timer, supplies) = (game.Level.TimerCountdown, game.Find<SpawnItemManager>());
        var interval = supplies.SpawnInterval;
        game.WaitUntil(() => timer.CurrentTime > interval * 2 + 1, 300);
        // Supplies drop once per interval, so one second past the second interval there are 2.
        Assert.Equal(2, Dropped());

        var (minions, deaths) = (Living(boss: false).Count(), Deaths);
        WaveProgressionEvent.Trigger(WaveProgressionEventTypes.BossWaveStarted);
        // Without living minions the next check would prove nothing. The sweep raises their
        // lasting death counts, but MobsKilled stays 0 and so nothing is paid.
        Assert.True(minions > 0);
        Assert.Equal((deaths + minions, 0), (Deaths, RunVariables.Current.MobsKilled.Value));
        game.WaitUntil(() => timer.CurrentTime > interval * 3 + 1, 300);
        Assert.Equal(2, Dropped());

        // The points start with int.MaxValue items each, so what is missing from that is what they
        // have dropped.
        int Dropped() => supplies.SpawnPoints.Sum(point => int.MaxValue - point.RemainingQuantity);
    }

    [Fact]
    public void A_boss_takes_the_strip_for_its_bar_and_its_brain_rests_while_the_player_is_down()
    {
        StartPeacefully(GameModeTypes.MainCampaign);
        var (strip, thoughts) = (game.Find<BossesHealthBarManager>(), 0);
        var boss = Catalogue.All<EnemyItemObject>().First(enemy => enemy.IsBoss).PrefabClone().Build();
        boss.Add(new AIBrain(() => thoughts++));
        Assert.Equal((1, 0), (strip.PlayerXPBar.Alpha, strip.BossesHealthBarGroup.Alpha));

        var health = game.World.Scenes.Root.AddChild(boss).Get<Health>();
        (health.MaximumHealth, health.CurrentHealth) = (2000, 2000);
        // 2000 - 1876.5 leaves 123.5, which also shows that the bar's text keeps the decimal.
        health.Damage(1876.5f, null);
        game.WaitFor("123.5 / 2000");
        Assert.Equal((0, 1), (strip.PlayerXPBar.Alpha, strip.BossesHealthBarGroup.Alpha));

        game.PlayerHealth.Kill();
        thoughts = 0;
        game.Step(5);
        game.Level.Retry();
        game.Step(3);
        // The counter was cleared after the player's death. Had the brain run in any of the 5
        // steps before the retry, the total would be above the 3 that follow it.
        Assert.Equal(3, thoughts);
    }

    [Fact]
    public void Conversations_in_quick_succession_leave_the_zoom_as_it_was()
    {
        StartPeacefully(GameModeTypes.MainCampaign);
        var (menu, camera) = (game.Find<GameplayMenuManager>(), game.World.Stage.Camera!);
        camera.Size = 10;
        // The zoom is turned round every 0.3 seconds, before it has arrived. If a turn took the
        // size at that moment as the one to go back to, the camera would not end at exactly 10.
        foreach (var zoomedIn in (bool[])[true, false, true, false])
        {
            menu.ToggleConversationZoom(zoomedIn);
            game.Wait(0.3f);
            Assert.InRange(camera.Size, 7, 9.9f);
        }

        game.Wait(1);
        Assert.Equal(10, camera.Size);
    }

    /// <summary>
    /// A player's death alone is not an ending, since a revive may follow; only accepting it is.
    /// </summary>
    private static bool IsAnEnding(EngineEvent e) =>
        e.EventType is EngineEventTypes.LevelComplete or EngineEventTypes.PlayerDeathAccepted;

    /// <summary>
    /// Starts a run in which nothing happens to the player by itself: no damage, no weapons, no
    /// tracked experience. Kill still works on the invulnerable player, which the revive tests rely
    /// on.
    /// </summary>
    private void StartPeacefully(GameModeTypes mode)
    {
        game.StartRun(mode);
        game.PlayerHealth.Invulnerable = true;
        // ToList completes the search before the first node is switched off, so the tree does not
        // change while it is being walked.
        foreach (var weapon in game.Player.Node.AllBelow<Kit.Weapons.Weapon>().ToList())
            weapon.Node.Active = false;

        RunRules.Experience.StopTracking();
    }

    /// <summary>
    /// The query runs afresh each time it is read, so a condition given to WaitUntil sees the
    /// current mobs. Dead ones are left out even while their handler is still running.
    /// </summary>
    private IEnumerable<Health> Living(bool boss) => game.World.Scenes.All<WaveProgressionMobHandler>()
        .Where(mob => mob.IsRunning && mob.EnemyItemObject.IsBoss == boss)
        .Select(mob => mob.Node.Get<Health>())
        .Where(health => !health.IsDead);

    private void Leave()
    {
        game.Tap("Continue");
        game.WaitForRoom(ScenesManager.MainMenuScene);
    }

    /// <summary>
    /// Flushes the journal and cuts each line down to its event name and outcome, such as
    /// "level_complete win". Only level and watch_ad events and four quoted outcome words are
    /// matched; lines with no match are dropped, so other events can't upset the comparisons.
    /// </summary>
    private List<string> Analytics() =>
    [
        .. File.ReadLines(game.World.Services.Get<AnalyticsJournal>().Flush())
            .Select(line => Regex.Matches(line, "(?<=qfb_e_)(level_|watch_ad)\\w+|(?<=\")(win|lose|fail|success)(?=\")"))
            .Where(words => words.Count > 0)
            .Select(words => string.Join(' ', words)),
    ];
}
