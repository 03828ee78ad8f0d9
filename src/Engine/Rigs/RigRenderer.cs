namespace Tessaloom.Engine.Rigs;

/// <summary>Plays and draws a rig with its feet on the node.</summary>
public sealed class RigRenderer : Renderer, IRigView
{
    public Rig? Rig { get; set; }

    /// <summary>Mirrors the art, which faces right, without touching the node's children.</summary>
    public bool FlipX { get; set; }

    protected internal override float Reach => 1.2f;

    protected internal override void Draw(DrawList list, in View view)
    {
        var toScreen = view.ArtToScreen(Node.Matrix);
        if (FlipX)
            (toScreen.M11, toScreen.M12) = (-toScreen.M11, -toScreen.M12);
        Rig?.Draw(list, toScreen, Tint, Detail.Coarse(toScreen.Magnification()));
    }

    protected override void Update() => Rig?.Advance(World.Clock.DeltaTime);
}
