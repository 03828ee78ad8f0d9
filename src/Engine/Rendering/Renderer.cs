namespace Tessaloom.Engine.Rendering;

/// <summary>From back to front.</summary>
public enum Layer
{
    Backdrop,
    Floor,

    /// <summary>Marks, auras and loot lying on the floor.</summary>
    Ground,

    /// <summary>Whatever stands: the one layer in which the lower on screen covers the higher.</summary>
    Actors,
    Shots,
    Effects,
    Labels,
}

/// <summary>What a renderer needs to know of the camera in this frame.</summary>
public readonly record struct View(Matrix3x2 ToScreen, Rect Area, float PixelsPerUnit)
{
    /// <summary>From art units, with y down, about a node's origin to screen pixels.</summary>
    public Matrix3x2 ArtToScreen(in Matrix3x2 node)
    {
        const float Unit = 1 / Sprite.UnitsPerWorldUnit;
        return new Matrix3x2(node.M11 * Unit, node.M12 * Unit, -node.M21 * Unit, -node.M22 * Unit, node.M31, node.M32) * ToScreen;
    }
}

/// <summary>Draws something in the room while it is enabled.</summary>
public abstract class Renderer : Component
{
    public Layer Layer { get; set; } = Layer.Actors;

    /// <summary>Within a layer, from -128 to 127, before height on screen is considered.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    internal int StageIndex { get; set; }

    /// <summary>How far from its node it may draw, before scaling; beyond the view by more than this it is skipped.</summary>
    protected internal virtual float Reach => float.PositiveInfinity;

    protected internal abstract void Draw(DrawList list, in View view);

    protected override void OnEnable() => World.Stage.Add(this);

    protected override void OnDisable() => World.Stage.Remove(this);
}
