/*
 * Runs bosses, their behaviour graphs and their weapons in a headless game whose time moves when a
 * test steps or waits. Some tests build a boss from the catalogue and let its own graph run;
 * others take a boss with that graph switched off and give it a single task through Run.
 * StartPeacefully comes first in both cases, since it starts the run and keeps the player from
 * dying or interfering. Armed adds a gun by running the setup task and reading the clone from the
 * runner's blackboard. Fired, Hostile, Brood and Most then count what the boss has in play.
 */
using Tessaloom.Combat;
using Tessaloom.Combat.Mobs;
using Tessaloom.Combat.Projectiles;
using Tessaloom.Combat.Weapons;
using Tessaloom.Harness;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;
using ZIziziz;
using ZOreraveva;

namespace Tessaloom.Tests.Combat;

public sealed class BossGraphTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    /// <summary>
    /// Bosses may share a graph, so each id is listed once and tested with the first boss that has
    /// it. The list is asked for without a test instance, hence the shared assets in BossGraphs.
    /// </summary>
    public static TheoryData<string> Graphs => [.. BossGraphs().Select(graph => graph.Id).Distinct()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Graphs))]
    public void A_boss_attacks_rests_while_the_player_is_down_and_stops_for_good_at_its_death(string graph)
    {
        StartPeacefully();
        var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss && entry.FSMAsset?.Id == graph);
        var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
        // Puts the boss 4 units from the player, here and in the tests below that let a boss run
        // its own graph.
        boss.Position = game.Player.Node.Position + new Vector2(4, 0);

        Assert.True(Most(16, Hostile) > 0);

        // Counted as they come, for the ones called earlier burn out by themselves.
        var called = 0;
        // A boss without a spawner is left alone, and its count stays at 0.
        boss.FindBelow<TimedSpawner>()?.Spawned += _ => called++;
        game.PlayerHealth.Kill();
        // Gives attacks that are already under way five seconds to run out, so that what is
        // counted afterwards would be new.
        game.Wait(5);
        var minions = called;
        Assert.Equal(0, Most(6, Hostile));
        Assert.Equal(minions, called);

        // The boss must take up its attacks again, which shows that it was resting and had not
        // stopped for good.
        game.Level.Retry();
        Assert.True(Most(16, Hostile) > 0);

        boss.Get<Health>().Kill();
        game.Step(2);
        Assert.Equal("Fallen", boss.Get<GraphRunner>().CurrentState);
        game.Wait(5);
        // Spawns during the five seconds after the death are allowed, so the count is taken anew.
        minions = called;
        Assert.Equal(0, Most(6, Hostile));
        Assert.Equal(minions, called);
    }

    [Fact]
    public void A_bat_that_the_bell_calls_up_burns_out_by_itself()
    {
        StartPeacefully();
        var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss && entry.FSMAsset?.Id == "BellAndBrood");
        var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
        boss.Position = game.Player.Node.Position + new Vector2(4, 0);
        game.WaitUntil(() => Brood(boss) > 0, 30, "the first bat");

        var bat = boss.FindBelow<MultipleObjectPooler>()!.All.First(minion => minion.Active).Get<Health>();
        // The bat loses its health over about 8 seconds from its call. After 7.5 it is alive with
        // less than an eighth left, and after 8.1 it is dead.
        game.Wait(7.5f);
        Assert.Equal((false, true), (bat.IsDead, bat.CurrentHealth < bat.MaximumHealth / 8));
        game.Wait(0.6f);
        Assert.True(bat.IsDead);
    }

    [Fact]
    public void Every_task_and_condition_is_used_by_a_graph_that_a_boss_runs()
    {
        // Shots can have graphs of their own, so the tasks in those count as used too. OfType
        // drops projectiles without one.
        var tasks = BossGraphs().SelectMany(graph => graph.Tasks).ToList();
        var shots = tasks.OfType<AISetupActionShootProjectiles>()
            .Select(setup => setup.ProjectilePrefab.Graph).OfType<BehaviourGraphObject>();
        var used = tasks.Concat(shots.SelectMany(graph => graph.Tasks)).Select(task => task.GetType()).ToHashSet();
        // Finds the concrete tasks of this one namespace by reflection, so a new class there fails
        // the test until a boss's graph, or that of its shot, uses it.
        var kinds = typeof(AIActionBase).Assembly.GetTypes()
            .Where(type => type.Namespace == nameof(ZIziziz) && type.IsSubclassOf(typeof(GraphTask)) && !type.IsAbstract);
        Assert.Empty(kinds.Except(used));
    }

    [Fact]
    public void A_shoot_task_ends_once_its_gun_has_fired_the_count_or_more()
    {
        var (boss, gun) = Armed();
        var shoot = new AIActionShootProjectiles
        {
            EnemyPatternProjectileWeaponPrefab = new Bb<Node>(null!, "gun"),
            WeaponUseCount = 2,
            TimeBetweenUses = 10,
            NumberOfProjectiles = 3,
            TaskTransitionDelay = 0,
        };
        var runner = Run(boss, shoot, given: gun.Node);
        game.Step(3);
        Assert.Equal(1, gun.WeaponUsedCount);

        // A burst of an earlier use lands on top of the count.
        gun.WeaponUsedCount = 3;
        game.Step(2);
        Assert.Equal("Done", runner.CurrentState);
        // The second use would have been due 10 seconds after the first, so waiting 12 shows that
        // none is left pending.
        game.Wait(12);
        Assert.Equal(3, gun.WeaponUsedCount);
    }

    [Theory]
    [InlineData(3, new[] { 60, 90, 120 })]
    [InlineData(1, new[] { 90 })]
    [InlineData(0, new[] { 90 })]
    public void An_aimed_fan_spans_its_spread_and_a_fan_of_one_or_none_fires_straight_at_the_player(int count, int[] angles)
    {
        var (boss, gun) = Armed();
        // The boss stands straight below the player, so a shot at the player flies at 90 degrees.
        // With a spread of 30, three shots leave at 60, 90 and 120.
        boss.Position = game.Player.Node.Position - new Vector2(0, 5);
        (gun.NumberOfProjectiles, gun.Spread) = (count, 30);
        gun.WeaponUse();

        var fired = Fired(gun).Select(shot => (int)MathF.Round(shot.Get<Kit.Weapons.Projectile>().Direction.Angle()));
        // Sorted, because the pool need not list the shots by angle.
        Assert.Equal(angles, fired.Order());
        Assert.Equal(1, gun.WeaponUsedCount);
    }

    /// <summary>
    /// Unlike the aimed fan, which fires one shot when asked for none, this pattern leaves the pool
    /// untouched.
    /// </summary>
    [Fact]
    public void A_ring_of_none_shot_by_shot_fires_nothing_and_still_counts_its_use()
    {
        var (_, gun) = Armed();
        (gun.NumberOfProjectiles, gun.Spread, gun.IntervalShoot) = (0, 0, true);
        gun.WeaponUse();
        game.Wait(1);

        Assert.Empty(Fired(gun));
        Assert.Equal(1, gun.WeaponUsedCount);
    }

    [Fact]
    public void A_shoot_task_hands_its_lob_settings_to_the_lobbed_shots()
    {
        // The settings below differ from one another, so a value handed to the wrong field would
        // show.
        var (boss, gun) = Armed("BossLob");
        var shoot = new AIActionShootProjectiles
        {
            EnemyPatternProjectileWeaponPrefab = new Bb<Node>(null!, "gun"),
            WeaponUseCount = 1,
            NumberOfProjectiles = 1,
            Spread = 10,
            SetProjectileGroundDispenseVelocity = true,
            ProjectileGroundDispenseVelocity = 2.5f,
            SetProjectileVerticalDispenseVelocity = true,
            ProjectileVerticalDispenseVelocity = 7,
            UseRandomFlightDistance = true,
            FlightDistance = 2,
            MinFlightDistance = 3,
            MaxFlightDistance = 4,
        };
        Run(boss, shoot, given: gun.Node);
        game.Step(2);

        var shot = Fired(gun).Single().Get<FakeHeightProjectile>();
        Assert.Equal(
            (2.5f, 7f, true, 2f, 3f, 4f),
            (shot.GroundDispenseVelocity, shot.VerticalDispenseVelocity, shot.UseRandomFlightDistance, shot.FlightDistance,
                shot.MinFlightDistance, shot.MaxFlightDistance));
    }

    /// <summary>
    /// In the first row the task sets nothing and the blade keeps its own spin of 540. In the
    /// second it gets the task's 90 and is mirrored like the boss's model.
    /// </summary>
    [Theory]
    [InlineData(false, false, 540, 1)]
    [InlineData(true, true, 90, -1)]
    public void A_shoot_task_may_set_the_spin_of_its_shots_and_turn_them_with_its_boss(
        bool setSpin, bool flip, float spin, float scaleX)
    {
        var (boss, gun) = Armed("BossBlade");
        boss.Find<Character>()!.CharacterModel!.Scale = new Vector2(-1, 1);
        var shoot = new AIActionShootProjectiles
        {
            EnemyPatternProjectileWeaponPrefab = new Bb<Node>(null!, "gun"),
            WeaponUseCount = 1,
            NumberOfProjectiles = 1,
            SetProjectileRotationSpeed = setSpin,
            ProjectileRotationSpeed = 90,
            FlipProjectileFacingDirection = flip,
        };
        Run(boss, shoot, given: gun.Node);
        game.Step(2);

        var shot = Fired(gun).Single();
        // The sign of the scale tells which way the shot faces, whatever its size.
        Assert.Equal((spin, scaleX), (shot.Get<SpinningProjectile>().RotationSpeed, MathF.Sign(shot.Scale.X)));
    }

    [Fact]
    public void A_burst_cut_short_leaves_the_gun_able_to_fire_again()
    {
        var (_, gun) = Armed();
        (gun.IntervalShoot, gun.NumberOfProjectiles, gun.Spread) = (true, 5, 0);
        gun.WeaponUse();
        game.Wait(0.25f);
        // Switching the node off in the middle of five shots cuts the burst short. Switching it on
        // again must not finish it, and as a use is counted when its burst is complete, the count
        // stays at 0.
        gun.Node.Active = false;
        gun.Node.Active = true;
        game.Wait(1);
        Assert.Equal(0, gun.WeaponUsedCount);

        gun.WeaponUse();
        // Long enough for all five shots, so the use is counted this time.
        game.Wait(0.7f);
        Assert.Equal(1, gun.WeaponUsedCount);
    }

    [Fact]
    public void A_ring_with_too_few_blades_throws_those_it_has_evenly()
    {
        StartPeacefully();
        var boss = Boss();
        var blade = Art.Sprite("weapons/enemy-shots/blade");
        var setup = new AISetupActionShurikens { SaveCloneAs = "ring", BladeSprite = blade, PoolSize = 2 };
        var runner = Run(boss, setup, "ring");
        game.Step(2);
        var ring = runner.Blackboard.Get<Node>("ring").Get<ShurikenArenaExtendedWeapon>();
        (ring.ActiveShurikenCount, ring.DistanceFromPivot) = (3, 2);
        ring.ThrowNShurikens();
        game.Wait(1);

        Assert.Equal([0f, 180f], ring.Shurikens.Where(blade => blade.Active).Select(blade => blade.Rotation));
        Assert.All(ring.Shurikens, blade => Assert.Equal(2, blade.LocalPosition.Length(), 2));
    }

    [Fact]
    public void A_ring_that_runs_by_itself_swings_out_and_back_on_its_cooldown_and_rests_while_the_player_is_down()
    {
        StartPeacefully();
        // Takes the first boss whose graph sets up a ring that runs by itself. A boss without a
        // graph compares as null and is passed over.
        var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss
            && entry.FSMAsset?.Tasks.OfType<AISetupActionShurikens>().Any(setup => setup.AutoRun) == true);
        var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
        boss.Position = game.Player.Node.Position + new Vector2(4, 0);
        game.Step(2);
        var ring = boss.AllBelow<ShurikenArenaExtendedWeapon>().Single(weapon => weapon.AutoRun);
        var cooldown = ring.MMCooldown;
        int Out() => ring.Shurikens.Count(blade => blade.Active);

        // Out while consumed; recalled when it stops, and resting; thrown again once refilled.
        var seen = new List<int>();
        // The looks fall 0.2 seconds before the charge is used up, 0.7 after that, and 0.1 after
        // the pause and refill have ended.
        foreach (var wait in new[] { cooldown.ConsumptionDuration - 0.2f, 0.9f, cooldown.PauseOnEmptyDuration + cooldown.RefillDuration - 0.6f })
        {
            game.Wait(wait);
            seen.Add(Out());
        }

        Assert.Equal([ring.ActiveShurikenCount, 0, ring.ActiveShurikenCount], seen);

        game.PlayerHealth.Kill();
        // The blades that are out get 0.6 seconds to come back before the count begins.
        game.Wait(0.6f);
        // The tuple is worked out from left to right, so the state is read after the eight seconds
        // and shows that the cooldown is still stopped.
        Assert.Equal((0, CooldownStates.Stopped), (Most(8, Out), cooldown.CooldownState));

        game.Level.Retry();
        game.Wait(0.6f);
        Assert.Equal(ring.ActiveShurikenCount, Out());

        boss.Get<Health>().Kill();
        game.Wait(0.6f);
        Assert.Equal(0, Most(8, Out));
    }

    [Theory]
    [InlineData(true, 4.5f)]
    [InlineData(false, 0f)]
    public void A_dash_rushes_at_a_living_player_and_ends_at_once_without_one(bool playerLives, float travelled)
    {
        StartPeacefully();
        var boss = Boss();
        // The player is 8 units away and the dash covers 4.5, so it ends before it reaches them.
        boss.Position = game.Player.Node.Position + new Vector2(-8, 0);
        if (!playerLives)
            game.PlayerHealth.Kill();
        var start = boss.Position;
        var runner = Run(boss, new AIActionDashTowardsPlayer { DashDistance = 4.5f, DashDuration = 0.3f });
        game.Step(2);
        // With a player alive the dash of 0.3 seconds is still going on after two frames. Without
        // one the task has ended and the graph has moved on.
        Assert.Equal(playerLives ? "Act" : "Done", runner.CurrentState);

        game.WaitUntil(() => runner.CurrentState == "Done", 1);
        // The tolerance of 0.2 allows for a dash that ends between two frames.
        Assert.Equal(travelled, Vector2.Distance(start, boss.Position), 0.2f);
    }

    /// <summary>
    /// The sensor reaches 3 units, so the player is found at 2 and out of reach at 60.
    /// </summary>
    [Theory]
    [InlineData(2f)]
    [InlineData(60f)]
    public void A_sensor_in_debug_mode_reports_each_scan_in_its_own_words(float away)
    {
        StartPeacefully();
        var lines = new List<string>();
        // Added before the graph runs, since info lines are not put together while nobody listens.
        game.World.Log.AddSink(LogLevel.Info, entry => lines.Add(entry.Text));
        var sentry = game.World.Scenes.Root.AddChild(new Node("Sentry") { Position = game.Player.Node.Position + new Vector2(away, 0) });
        var sense = new AIConditionCheckClosestEnemyInCircleCollider2D
        {
            SensorRadius = 3,
            EnemyLayer = Layers.Player,
            ClosestEnemy = "prey",
            DebugMode = true,
        };
        var graph = new BehaviourGraphObject
        {
            Id = "Test",
            Variables = ["prey"],
            Start = "Look",
            States = new()
            {
                ["Look"] = new GraphState { Then = [new GraphTransition { If = sense, To = "Seen" }] },
                ["Seen"] = new GraphState(),
            },
        };
        var runner = sentry.Add(new GraphRunner { Graph = graph });
        game.Step(2);

        if (runner.Blackboard.Get<Node>("prey") is { } prey)
        {
            Assert.Contains(lines, line => line.StartsWith("<color=cyan>[Sentry] X-RAY SCAN\nFound ", StringComparison.Ordinal)
                && line.Contains($" objects:</color> \n - {prey.Name} (Layer: Player),", StringComparison.Ordinal));
            Assert.Contains($"<color=green>[Sentry] X-RAY SCAN\nEnemy found: {prey.Name}</color>", lines);
        }
        else
        {
            // Reaching this branch is right for the far row alone, so the near row fails here if
            // its sensor found nothing.
            Assert.Equal(60f, away);
            Assert.Contains("<color=yellow>[Sentry] X-RAY SCAN: The physics engine returned empty.</color>", lines);
        }
    }

    /// <summary>
    /// Works from the shared assets and so needs no running game. Bosses without a graph are
    /// dropped, and a graph that several bosses use comes up more than once.
    /// </summary>
    private static IEnumerable<BehaviourGraphObject> BossGraphs() => Catalogue.Of(HeadlessGame.SharedAssets)
        .All<EnemyItemObject>().Where(enemy => enemy.IsBoss).Select(enemy => enemy.FSMAsset).OfType<BehaviourGraphObject>();

    private void StartPeacefully()
    {
        game.StartRun();
        game.PlayerHealth.Invulnerable = true;
        // With the player's weapons off, the boss loses health just where a test takes it.
        foreach (var weapon in game.Player.Node.AllBelow<Kit.Weapons.Weapon>().ToList())
            weapon.Node.Active = false;
        RunRules.Experience.StopTracking();
    }

    // A boss whose own graph is kept from running, for the tasks under test.
    private Node Boss()
    {
        var boss = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss).Prefab.Build();
        // Switched off before the boss joins the scene, so that its own graph does not get to act.
        // The tests add a second runner beside it.
        boss.Find<GraphRunner>()!.Enabled = false;
        return game.World.Scenes.Root.AddChild(boss);
    }

    private (Node Boss, EnemyPatternProjectileWeapon Gun) Armed(string shot = "BossOrb")
    {
        StartPeacefully();
        var boss = Boss();
        var template = Catalogue.Get<Tessaloom.Combat.Projectiles.Templates.ShotObject>(shot);
        var runner = Run(boss, new AISetupActionShootProjectiles { SaveCloneAs = "gun", ProjectilePrefab = template });
        // Two frames let the setup task run and store its clone. That runner keeps its own
        // blackboard, so a later Run is given the gun's node again.
        game.Step(2);
        return (boss, runner.Blackboard.Get<Node>("gun").Get<EnemyPatternProjectileWeapon>());
    }

    // Runs one task in a state of its own, then rests in "Done". Its one variable may be given a value first.
    private static GraphRunner Run(Node boss, ActionTask task, string variable = "gun", Node? given = null)
    {
        // The transition has no condition, so the runner leaves "Act" as soon as the task has
        // ended, and a test can read that from CurrentState.
        var graph = new BehaviourGraphObject
        {
            Id = "Test",
            Variables = [variable],
            Start = "Act",
            States = new()
            {
                ["Act"] = new GraphState { Do = [task], Then = [new GraphTransition { To = "Done" }] },
                ["Done"] = new GraphState(),
            },
        };
        // A runner that awaits a value starts disabled. Otherwise the task could begin before the
        // variable is set and find no gun.
        var runner = new GraphRunner { Graph = graph, Enabled = given is null };
        boss.Add(runner);
        if (given is not null)
        {
            runner.Blackboard.Set(variable, given);
            runner.Enabled = true;
        }

        return runner;
    }

    /// <summary>
    /// The pool keeps spent shots as inactive nodes, so this sees those still in flight and has to
    /// be read soon after firing.
    /// </summary>
    private static IEnumerable<Node> Fired(EnemyPatternProjectileWeapon gun) =>
        gun.Node.Get<SimpleObjectPooler>().All.Where(shot => shot.Active);

    /// <summary>
    /// Counts running damagers that can hurt the player. Nodes with a WaveProgressionMobHandler are
    /// left out, so that ordinary mobs are not taken for the boss's attacks.
    /// </summary>
    private int Hostile() => game.World.Scenes.All<DamageOnTouch>()
        .Count(damager => damager.IsRunning && damager.TargetLayerMask.HasFlag(Layers.Player)
            && damager.Node.Find<WaveProgressionMobHandler>() is null);

    /// <summary>
    /// A boss without a pooler has a brood of 0.
    /// </summary>
    private static int Brood(Node boss) => boss.FindBelow<MultipleObjectPooler>()?.All.Count(minion => minion.Active) ?? 0;

    /// <summary>
    /// Looks every tenth of a second and keeps the highest count, so 0 means that nothing was there
    /// at any look. Something that comes and goes between two looks is missed.
    /// </summary>
    private int Most(float seconds, Func<int> count)
    {
        var most = 0;
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.Wait(0.1f);
            most = Math.Max(most, count());
        }

        return most;
    }
}
