using Tessaloom.Combat;
using Tessaloom.Combat.Mobs;
using Tessaloom.Combat.Weapons;
using Tessaloom.Harness;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;
using ZIziziz;
using ZOreraveva;

namespace Tessaloom.Tests.Combat;

public sealed class BossGraphTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public static TheoryData<string> Graphs => [.. BossGraphs().Select(graph => graph.Id).Distinct()];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Graphs))]
    public void A_boss_attacks_rests_while_the_player_is_down_and_stops_for_good_at_its_death(string graph)
    {
        StartPeacefully();
        var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss && entry.Graph?.Id == graph);
        var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
        boss.Position = game.Player.Node.Position + new Vector2(4, 0);

        Assert.True(Most(16, Hostile) > 0);

        // Counted as they come, for the ones called earlier burn out by themselves.
        var called = 0;
        boss.FindBelow<TimedSpawner>()?.Spawned += _ => called++;
        game.PlayerHealth.Kill();
        game.Wait(5);
        var minions = called;
        Assert.Equal(0, Most(6, Hostile));
        Assert.Equal(minions, called);

        game.Level.Retry();
        Assert.True(Most(16, Hostile) > 0);

        boss.Get<Health>().Kill();
        game.Step(2);
        Assert.Equal("Fallen", boss.Get<GraphRunner>().CurrentState);
        game.Wait(5);
        minions = called;
        Assert.Equal(0, Most(6, Hostile));
        Assert.Equal(minions, called);
    }

    [Fact]
    public void A_bat_that_the_bell_calls_up_burns_out_by_itself()
    {
        StartPeacefully();
        var enemy = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss && entry.Graph?.Id == "BellAndBrood");
        var boss = game.World.Scenes.Root.AddChild(enemy.PrefabClone().Build());
        boss.Position = game.Player.Node.Position + new Vector2(4, 0);
        game.WaitUntil(() => Brood(boss) > 0, 30, "the first bat");

        var bat = boss.FindBelow<MultipleObjectPooler>()!.All.First(minion => minion.Active).Get<Health>();
        game.Wait(7.5f);
        Assert.Equal((false, true), (bat.IsDead, bat.CurrentHealth < bat.MaximumHealth / 8));
        game.Wait(0.6f);
        Assert.True(bat.IsDead);
    }

    [Fact]
    public void Every_task_and_condition_is_used_by_a_graph_that_a_boss_runs()
    {
        var tasks = BossGraphs().SelectMany(graph => graph.Tasks).ToList();
        var shots = tasks.OfType<AISetupActionShootProjectiles>()
            .Select(setup => setup.ProjectilePrefab.Graph).OfType<BehaviourGraphObject>();
        var used = tasks.Concat(shots.SelectMany(graph => graph.Tasks)).Select(task => task.GetType()).ToHashSet();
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
        game.Wait(12);
        Assert.Equal(3, gun.WeaponUsedCount);
    }

    [Fact]
    public void A_burst_cut_short_leaves_the_gun_able_to_fire_again()
    {
        var (_, gun) = Armed();
        (gun.IntervalShoot, gun.NumberOfProjectiles, gun.Spread) = (true, 5, 0);
        gun.WeaponUse();
        game.Wait(0.25f);
        gun.Node.Active = false;
        gun.Node.Active = true;
        game.Wait(1);
        Assert.Equal(0, gun.WeaponUsedCount);

        gun.WeaponUse();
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

    [Theory]
    [InlineData(true, 4.5f)]
    [InlineData(false, 0f)]
    public void A_dash_rushes_at_a_living_player_and_ends_at_once_without_one(bool playerLives, float travelled)
    {
        StartPeacefully();
        var boss = Boss();
        boss.Position = game.Player.Node.Position + new Vector2(-8, 0);
        if (!playerLives)
            game.PlayerHealth.Kill();
        var start = boss.Position;
        var runner = Run(boss, new AIActionDashTowardsPlayer { DashDistance = 4.5f, DashDuration = 0.3f });
        game.Step(2);
        Assert.Equal(playerLives ? "Act" : "Done", runner.CurrentState);

        game.WaitUntil(() => runner.CurrentState == "Done", 1);
        Assert.Equal(travelled, Vector2.Distance(start, boss.Position), 0.2f);
    }

    private static IEnumerable<BehaviourGraphObject> BossGraphs() => Catalogue.Of(HeadlessGame.SharedAssets)
        .All<EnemyItemObject>().Where(enemy => enemy.IsBoss).Select(enemy => enemy.Graph).OfType<BehaviourGraphObject>();

    private void StartPeacefully()
    {
        game.StartRun();
        game.PlayerHealth.Invulnerable = true;
        foreach (var weapon in game.Player.Node.AllBelow<Kit.Weapons.Weapon>().ToList())
            weapon.Node.Active = false;
        RunRules.Experience.StopTracking();
    }

    // A boss whose own graph is kept from running, for the tasks under test.
    private Node Boss()
    {
        var boss = Catalogue.All<EnemyItemObject>().First(entry => entry.IsBoss).Prefab.Build();
        boss.Find<GraphRunner>()!.Enabled = false;
        return game.World.Scenes.Root.AddChild(boss);
    }

    private (Node Boss, EnemyPatternProjectileWeapon Gun) Armed()
    {
        StartPeacefully();
        var boss = Boss();
        var orb = Catalogue.Get<Tessaloom.Combat.Projectiles.Templates.ShotObject>("BossOrb");
        var runner = Run(boss, new AISetupActionShootProjectiles { SaveCloneAs = "gun", ProjectilePrefab = orb });
        game.Step(2);
        return (boss, runner.Blackboard.Get<Node>("gun").Get<EnemyPatternProjectileWeapon>());
    }

    // Runs one task in a state of its own, then rests in "Done". Its one variable may be given a value first.
    private static GraphRunner Run(Node boss, ActionTask task, string variable = "gun", Node? given = null)
    {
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
        var runner = new GraphRunner { Graph = graph, Enabled = given is null };
        boss.Add(runner);
        if (given is not null)
        {
            runner.Blackboard.Set(variable, given);
            runner.Enabled = true;
        }

        return runner;
    }

    private int Hostile() => game.World.Scenes.All<DamageOnTouch>()
        .Count(damager => damager.IsRunning && damager.TargetLayerMask.HasFlag(Layers.Player)
            && damager.Node.Find<WaveProgressionMobHandler>() is null);

    private static int Brood(Node boss) => boss.FindBelow<MultipleObjectPooler>()?.All.Count(minion => minion.Active) ?? 0;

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
