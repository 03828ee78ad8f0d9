namespace Arcade.VornRun;

/// <summary>Scrolls a row of equal tiles by sliding it at most one tile to the left.</summary>
public sealed class Ground : Component
{
    public required float TileWidth { get; init; }

    protected override void Update()
    {
        var x = Node.LocalPosition.X - LevelManagerArcadeVornRun.CurrentSpeed * World.Clock.DeltaTime;
        Node.LocalPosition = Node.LocalPosition with { X = x % TileWidth };
    }
}
