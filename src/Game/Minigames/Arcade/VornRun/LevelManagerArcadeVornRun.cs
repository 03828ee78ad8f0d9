using Tessaloom.Kit.Characters;

namespace Arcade.VornRun;

/// <summary>The pace of the runner prototype, which only ever rises.</summary>
public sealed class LevelManagerArcadeVornRun : LevelManager
{
    public float InitialGameSpeed { get; init; } = 5;

    public float GameSpeedIncrease { get; init; } = 0.1f;

    /// <summary>Room units a second.</summary>
    public float GameSpeed { get; private set; }

    /// <summary>The pace of the running level; 0 in any other kind of level.</summary>
    public static float CurrentSpeed => (InstanceOrNull as LevelManagerArcadeVornRun)?.GameSpeed ?? 0;

    protected override void Start()
    {
        base.Start();
        foreach (var obstacle in World.Scenes.All<Obstacle>())
            obstacle.Node.Destroy();

        GameSpeed = InitialGameSpeed;
    }

    protected override void Update() => GameSpeed += GameSpeedIncrease * World.Clock.DeltaTime;
}
