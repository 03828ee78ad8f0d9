/*
 * Counts up to a random interval, makes one weighted draw from its templates, then picks the next
 * interval, whether or not the draw put anything out.
 */
using Tessaloom.Kit.Pooling;

namespace Arcade.VornRun;

/// <summary>Puts out obstacles at uneven intervals. Chances that add up to less than 1 leave gaps.</summary>
public sealed class Spawner : Component
{
    /// <summary>
    /// Despite its name, spawnRate is a wait in seconds, so larger values mean fewer obstacles.
    /// </summary>
    private float spawnTimer;
    private float spawnRate;

    public required IReadOnlyList<SpawnableObject> Objects { get; init; }

    public float MinSpawnRate { get; init; } = 1;

    public float MaxSpawnRate { get; init; } = 2;

    public void SetRandomSpawnRate() => (spawnRate, spawnTimer) = (World.Random.Range(MinSpawnRate, MaxSpawnRate), 0);

    protected override void OnEnable() => SetRandomSpawnRate();

    protected override void Update()
    {
        spawnTimer += World.Clock.DeltaTime;
        if (spawnTimer >= spawnRate)
        {
            Spawn();
            SetRandomSpawnRate();
        }
    }

    private void Spawn()
    {
        var draw = World.Random.Value;
        // With chances 0.5 and 0.3, a draw of 0.6 fails the first, drops to 0.1 and takes the
        // second; 0.9 passes both.
        foreach (var (prefab, chance) in Objects)
        {
            if (draw < chance)
            {
                var copy = prefab.Build();
                copy.LocalPosition += Node.Position;
                World.Scenes.Root.AddChild(copy);
                return;
            }

            draw -= chance;
        }
    }

    public readonly record struct SpawnableObject(Template Prefab, float SpawnChance);
}
