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
    private readonly Queue<ObjectPool> missing = [];
    private readonly Health player;
    private readonly float radius;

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

        radius = RadiusOf(count);
        var kinds = minions.ConvertAll(row => new ObjectPool(row.Mob.PrefabClone(), 0));
        for (var i = 0; i < count; i++)
            Spawn(kinds[i % kinds.Count], World.Random.InsideCircle(radius));
    }

    public World World => game.World;

    /// <summary>The disc that so many fill, shoulder to shoulder.</summary>
    public static float RadiusOf(int count) => MathF.Sqrt(count) * 0.33f;

    /// <summary>A whole frame, from replacing the dead to the finished draw list.</summary>
    public void Advance()
    {
        Step();
        World.Draw();
    }

    /// <summary>A frame without its draw list.</summary>
    public void Step()
    {
        while (missing.TryDequeue(out var kind))
            Spawn(kind, World.Random.Direction() * radius);

        player.CurrentHealth = player.MaximumHealth;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    // Each is replaced by one of its own kind, or the horde would slowly turn into its toughest.
    private void Spawn(ObjectPool kind, Vector2 at)
    {
        var mob = kind.Take(canExpand: true)!;
        (mob.Position, mob.Active) = (at, true);
        if (known.Add(mob))
            ReplaceOnDeath(mob, kind);
    }

    private void ReplaceOnDeath(Node mob, ObjectPool kind) => mob.Get<Health>().OnDeath += () => missing.Enqueue(kind);
}
