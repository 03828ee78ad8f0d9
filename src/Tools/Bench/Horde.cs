using ProgressionSystem;
using Tessaloom.Combat.Mobs;
using Tessaloom.Combat.Waves;
using Tessaloom.Harness;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Tools.Bench;

/// <summary>The real game room, with a constant number of mobs pressing on a player who has every upgrade and cannot fall.</summary>
internal sealed class Horde : IDisposable
{
    private static readonly string[] Weapons = ["Blaster", "Shuriken", "ForceField", "FireFlask", "FrostRing"];

    private readonly HeadlessGame game = HeadlessGame.AtMenu();
    private readonly HashSet<Node> known = [];
    private readonly TimedSpawner spawner;
    private readonly Health player;
    private int missing;

    public Horde(int count)
    {
        game.StartRun();
        var waves = game.Find<SpawnManager>();
        var minions = waves.CurrentProgression!.Pool.Where(row => row.Mob.IsMinion).ToList();
        waves.Node.Active = false;
        game.Level.TimerCountdown.Infinite = true;
        player = game.PlayerHealth;
        player.MaximumHealth = player.CurrentHealth = 1e6f;

        foreach (var weapon in Weapons)
            game.Arm(weapon, stars: 5);

        // At the last level no cards come up while the frames are timed.
        RunVariables.Current.Experience.Value = 1_000_000;
        while (game.Cards() is [var card, ..])
            game.Tap(card);

        var node = new Node("Horde");
        node.Add(new MultipleObjectPooler { Pool = [.. minions.Select(row => new PoolEntry(row.Mob.PrefabClone(), 0, poolCanExpand: true))] });
        spawner = node.Add(new TimedSpawner { CanSpawn = false, Place = () => World.Random.InsideCircle(RadiusOf(count)) });
        World.Scenes.Root.AddChild(node);
        missing = count;
        Advance();
        spawner.Place = () => World.Random.Direction() * RadiusOf(count);
    }

    public World World => game.World;

    /// <summary>The disc that so many fill, shoulder to shoulder.</summary>
    public static float RadiusOf(int count) => MathF.Sqrt(count) * 0.33f;

    /// <summary>A whole frame, from replacing the dead to the finished draw list.</summary>
    public void Advance()
    {
        for (; missing > 0; missing--)
        {
            var mob = spawner.Spawn()!;
            if (known.Add(mob))
                mob.Get<Health>().OnDeath += () => missing++;
        }

        player.CurrentHealth = player.MaximumHealth;
        game.Step();
        World.Draw();
    }

    public void Dispose() => game.Dispose();
}
