namespace Tessaloom.Engine.Rendering;

/// <summary>Draws a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    private float reach;

    public Picture? Sprite
    {
        get;
        set
        {
            field = value;
            var corner = value is null ? Vector2.Zero : Vector2.Max(Vector2.Abs(value.Box.Min), Vector2.Abs(value.Box.Max));
            reach = corner.Length() / Rendering.Sprite.UnitsPerWorldUnit;
        }
    }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Caps the raster at this many pixels per art unit: for glows and rings that are blown up large.</summary>
    public float MostDetail { get; set; } = 8;

    protected internal override float Reach => reach;

    protected internal override void Draw(DrawList list, in View view)
    {
        if (Sprite is null)
            return;

        var toScreen = view.ArtToScreen(Node.Matrix);
        list.Add(Sprite, toScreen, Tint, Detail.Coarse(Math.Min(toScreen.Magnification(), MostDetail)), Additive);
    }
}
