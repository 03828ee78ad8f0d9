namespace Tessaloom.Engine.Physics;

/// <summary>What a collider is, and, combined, what a query looks for.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    Obstacles = 2,
    Player = 4,
    Enemies = 8,
    Projectiles = 16,
    Pickups = 32,
    All = ~0,
}
