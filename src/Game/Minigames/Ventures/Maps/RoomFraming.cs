/*
 * Moves its own node to the point that the camera should look at, and the camera follows that
 * node. While someone talks, the bounds reach 4 units lower and the aim drops by 1.
 */
using Tessaloom.Kit.Characters;

namespace Venture;

/// <summary>Keeps the player in view without looking past the walls, and clear of the panel during a conversation.</summary>
public sealed class RoomFraming : Component
{
    private static readonly Rect Walls = Rect.Between(new Vector2(-4.4f, -6.5f), new Vector2(4.4f, 9.3f));
    private static readonly Vector2 BelowThePanel = new(0, -4);

    public required Camera Camera { get; init; }

    public required Chats Chats { get; init; }

    /// <summary>
    /// Updates first, so that the camera jumps to the current point and not an old one.
    /// </summary>
    public void Snap()
    {
        Update();
        (Camera.Follow, Camera.Node.Position) = (Node, Node.Position);
    }

    protected override void Update()
    {
        var player = LevelManager.Instance.Players[0].Node.Position;
        var (bounds, subject) = Chats.Runner.IsTalking
            ? (Rect.Between(Walls.Min + BelowThePanel, Walls.Max), player - Vector2.UnitY)
            : (Walls, player);
        // With a view 6 wide, the 8.8 of the walls leave 1.4 either way; a view wider than the
        // walls leaves 0 and stays centred.
        var slack = Vector2.Max(Vector2.Zero, bounds.Size - Camera.View.Size) / 2;
        Node.Position = Vector2.Clamp(subject, bounds.Center - slack, bounds.Center + slack);
    }
}
