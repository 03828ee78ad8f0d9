using Tessaloom.Kit.Characters;

namespace Tessaloom.Harness;

/// <summary>
/// Plays a run with what a player has: it sees what is near, tilts the stick and taps a card. It looks again only
/// five times a second, so that what it can win a person can.
/// </summary>
public sealed class Bot(HeadlessGame game, int seed = 1)
{
    private const int FramesPerLook = 12;
    private const int Directions = 16;
    private const float Sight = 7;
    private const float FightingDistance = 3;
    private const float Stride = 1.1f;

    private readonly Chance whim = new(seed);
    private readonly List<Collider> seen = [];
    private readonly Character player = game.Player;
    private readonly Combat.Level.LevelManagerTessaloom level = game.Level;

    /// <summary>Never touches the stick.</summary>
    public bool Idle { get; init; }

    public bool PicksCards { get; init; } = true;

    /// <summary>Plays until the run is won or the player falls, and says which.</summary>
    public bool PlayOut(float seconds = 900)
    {
        PlayUntil(() => false, seconds);
        return level.HasEnded && player.IsAlive;
    }

    /// <summary>Plays until something holds, the run is decided or the seconds are up.</summary>
    public void PlayUntil(Func<bool> done, float seconds = 900)
    {
        game.World.Enter();
        for (var frame = 0; frame < seconds / GameDriver.FrameSeconds && level.IsRunningItsCourse && !done(); frame++)
        {
            if (PicksCards && game.Cards() is { Count: > 0 } cards)
                game.Tap(whim.Pick(cards));
            else if (!Idle && frame % FramesPerLook == 0)
                InputManager.Instance.Stick = Steer();

            game.Step();
        }

        InputManager.Instance.Stick = Vector2.Zero;
    }

    private Vector2 Steer()
    {
        var here = player.Node.Position;
        game.World.Physics.Overlap(Shape.Circle(here, Sight), Layers.Enemies | Layers.Projectiles | Layers.Pickups, seen);
        var heading = InputManager.Instance.Stick;
        return Enumerable.Range(0, Directions).Select(i => Maths.Direction(i * 360f / Directions))
            .Where(way => game.World.Physics.Cast(here + way * 0.3f, here + way * Stride, 0.4f, Layers.Obstacles) is null)
            .Append(Vector2.Zero)
            .MaxBy(way => Appeal(here + way * Stride / 2) + Appeal(here + way * Stride) + 0.03f * Vector2.Dot(way, heading));
    }

    private float Appeal(Vector2 spot)
    {
        var (danger, lure, nearestFoe) = (0f, 0f, Sight);
        foreach (var thing in seen)
        {
            var distance = Vector2.Distance(spot, thing.Center);
            if (thing.Layer == Layers.Enemies)
                nearestFoe = Math.Min(nearestFoe, distance);

            if (thing.Layer == Layers.Pickups)
                lure = Math.Max(lure, Worth(thing) / (1 + distance));
            else if (thing.Node.Find<DamageOnTouch>() is { } hurt && hurt.TargetLayerMask.HasFlag(Layers.Player))
                danger += 5 * MathF.Exp(-2 * (distance - thing.Shape.Extent.X));
        }

        // Running from everything is safe, but leaves a boss out of range for ever.
        return lure - danger - 0.2f * Math.Max(nearestFoe - FightingDistance, 0);
    }

    private float Worth(Collider pickup) =>
        pickup.Node.Find<Kit.Loot.Stimpack>() is null ? 1.5f : 8 * (1 - player.Health!.CurrentHealth / player.Health.MaximumHealth);
}
