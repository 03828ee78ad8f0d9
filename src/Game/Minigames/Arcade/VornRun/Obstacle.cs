namespace Arcade.VornRun;

/// <summary>Slides left with the ground until it is well out of sight.</summary>
public sealed class Obstacle : Component
{
    private const float Overrun = 8;

    private float leftEdge;

    protected override void Start() => leftEdge = (World.Stage.Camera?.View.X ?? 0) - Overrun;

    protected override void Update()
    {
        Node.Position -= new Vector2(LevelManagerArcadeVornRun.CurrentSpeed * World.Clock.DeltaTime, 0);
        if (Node.Position.X < leftEdge)
            Node.Destroy();
    }
}
