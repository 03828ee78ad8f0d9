using Tessaloom.Kit.Pooling;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>
/// The links behind the hook's eye, of two alternating kinds. They travel with the hook and are kept for the next throw.
/// </summary>
public sealed class Chain : Component
{
    private const float ChainSpacing = 0.33f;

    public required Template LinkA { get; init; }

    public required Template LinkB { get; init; }

    public int Length { get; private set; }

    /// <summary>Shows as many links as fit between the eye and the hand.</summary>
    public void Reach(Vector2 hand)
    {
        var backwards = -Vector2.TransformNormal(Vector2.UnitX, Node.Matrix);
        Show((int)Math.Max(0, Vector2.Dot(hand - Node.Position, backwards) / ChainSpacing));
    }

    public void Clear() => Show(0);

    private void Show(int links)
    {
        for (var made = Node.Children.Count; made < links; made++)
        {
            var link = Node.AddChild((made % 2 == 0 ? LinkB : LinkA).Build());
            link.LocalPosition = new Vector2(-ChainSpacing * (made + 1), 0);
        }

        for (var i = Math.Min(links, Length); i < Math.Max(links, Length); i++)
            Node.Children[i].Active = i < links;

        Length = links;
    }
}
