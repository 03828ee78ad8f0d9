namespace Tessaloom.Engine.Rendering;

/// <summary>Short ways to the current world's art, for the code that builds scenes.</summary>
public static class Art
{
    public static Sprite Sprite(string name) => World.Current.Assets.Sprites.Get(name);

    public static RigData Rig(string name) => World.Current.Assets.Rigs.Get(name);
}
