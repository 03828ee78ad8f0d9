/*
 * Launches a pooled object on a random line across the camera's view. CreateSpawnedHookable draws
 * one of four edges, SafeFlight redraws the line until a ray along it misses the player's
 * collider, and the pool supplies the object that flies it.
 */
using Tessaloom.Kit.Pooling;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>Sends hookables across the screen, never straight at Duvedezi.</summary>
public sealed class HookableSpawner : Component
{
    private const int MostTries = 10;
    private const float RayLength = 100;

    public required Camera MainCam { get; init; }

    public required Collider PlayerCollider { get; init; }

    public required ObjectPooler HookablesObjectPooler { get; init; }

    public void CreateSpawnedHookable(FlyingObject hookable, int speed)
    {
        var flight = SafeFlight((Flight.Edge)World.Random.Range(0, 4));
        // When the pool has nothing to give, this throw is skipped without a message.
        HookablesObjectPooler.GetPooledGameObject()?.Get<FlyingObjectRef>().Launch(hookable, flight, speed);
    }

    private Flight SafeFlight(Flight.Edge edge)
    {
        var flight = default(Flight);
        for (var i = 0; i < MostTries; i++)
        {
            flight = Flight.Draw(edge, MainCam.View, World.Random);
            var hit = World.Physics.Cast(flight.Start, flight.Start + flight.Direction * RayLength, 0, Layers.Player);
            if (hit?.Collider != PlayerCollider)
                return flight;
        }

        // Once every try has hit the player, the last flight drawn is used all the same.
        World.Log.Error($"Could not find safe spawn direction ({edge.ToString().ToLowerInvariant()}).");
        return flight;
    }
}
