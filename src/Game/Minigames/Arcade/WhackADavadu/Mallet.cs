namespace Arcade.WhackADavadu;

/// <summary>Follows the pointer during a game and comes down on every press.</summary>
internal sealed class Mallet : Image
{
    private const float SwingSeconds = 0.22f;

    // From the pointer to the top left corner: held clear of it, and with the head on it.
    private static readonly Vector2 Raised = new(30, -170);
    private static readonly Vector2 Struck = new(-60, -230);

    private readonly GameManager game;
    private float swing;

    public Mallet(GameManager game)
    {
        this.game = game;
        (Sprite, Width, Height, IgnoresPointer) = (Art.Sprite("arcade/whack/mallet"), 300, 300, true);
        Add(new EveryFrame(Follow));
    }

    private void Follow(float seconds)
    {
        Alpha = Maths.MoveTowards(Alpha, game.Playing ? 1 : 0, seconds * 6);
        swing = World.Input.PointerPressed ? 1 : Math.Max(0, swing - seconds / SwingSeconds);
        var down = Ease.OutQuad.At(swing);
        Rotation = float.Lerp(-10, -80, down);
        LocalPosition = ((Element)Parent!).ToLocal(World.Input.Pointer) + Vector2.Lerp(Raised, Struck, down);
    }
}
