namespace Tessaloom.Engine.Physics;

/// <summary>Moves its node in each physics step and keeps a circle about its collider's centre clear of what blocks it.</summary>
public sealed class Body : Component
{
    private const float ShoveKeptPerStep = 0.85f;

    private Vector2 shove;

    public float Radius { get; set; } = 0.3f;

    public Layers BlockedBy { get; set; } = Layers.Obstacles;

    /// <summary>The heavier of two bodies gives way less, and is shoved less far.</summary>
    public float Mass { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>How deep other bodies pressed into it in the last step, summed.</summary>
    public float Crowding { get; internal set; }

    /// <summary>The way out of the fixed collider that it leant on in the last step, or zero.</summary>
    public Vector2 WallNormal { get; internal set; }

    public Vector2 WallCenter { get; internal set; }

    /// <summary>Adds a velocity that dies away within a few tenths of a second.</summary>
    public void Shove(Vector2 impulse) => shove += impulse / Mass;

    internal Vector2 TakeStep()
    {
        var step = (Velocity + shove) * Clock.FixedDeltaTime;
        shove = shove.LengthSquared() > 1e-3f ? shove * ShoveKeptPerStep : Vector2.Zero;
        WallNormal = Vector2.Zero;
        return step;
    }

    protected override void OnDisable() => Velocity = shove = Vector2.Zero;
}
