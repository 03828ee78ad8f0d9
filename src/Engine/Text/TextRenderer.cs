/*
 * Draws a text block centred on its node, laying it out again when Text is set, with no width
 * limit.
 */
namespace Tessaloom.Engine.Text;

/// <summary>Text in the room, centred on its node. Its style's size is in art units.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextBlock block = new();
    private readonly TextStyle style;

    public TextRenderer(TextStyle style, string text = "")
    {
        // Must come before Text, whose setter lays the block out with this style.
        this.style = style;
        Layer = Layer.Labels;
        Text = text;
    }

    public string Text
    {
        get;
        set => block.Set(field = value, style);
    }

    protected internal override float Reach => block.Size.Length() / Sprite.UnitsPerWorldUnit;

    protected internal override void Draw(DrawList list, in View view)
    {
        // The block draws from its top left, so half its size is taken off before the node's
        // transform.
        var toScreen = Matrix3x2.CreateTranslation(-block.Size / 2) * view.ArtToScreen(Node.Matrix);
        block.Draw(list, toScreen, TextAlign.Center, Tint, Detail.Coarse(toScreen.Magnification()));
    }
}
