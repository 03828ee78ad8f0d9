/*
 * Builds the particle styles for sparkles, puffs, rings and healing, with a new style at each
 * call. Shockwave starts its ring at a quarter of the width and lets EndScale bring it to the
 * whole: a width of 6 starts at 1.5.
 */
namespace Tessaloom.Combat.Effects;

/// <summary>The bursts of a run. Make a style once and keep it.</summary>
public static class RunEffects
{
    public static ParticleStyle Sparkle(Color color, float size = 1) => new(Art.Sprite("run/spark"))
    {
        Color = color,
        Lifetime = (0.18f, 0.32f),
        Speed = (1.5f * size, 4 * size),
        Size = (0.16f * size, 0.3f * size),
        Drag = 4,
        Spin = 200,
    };

    /// <summary>
    /// Size scales speed and particle size only. Drag, gravity and lifetime stay as they are.
    /// </summary>
    public static ParticleStyle Puff(float size = 1) => new(Art.Sprite("run/puff"))
    {
        Lifetime = (0.25f, 0.45f),
        Speed = (1 * size, 2.6f * size),
        Size = (0.24f * size, 0.44f * size),
        Drag = 5,
        Gravity = 1.5f,
        Spin = 90,
    };

    /// <summary>A ring that spreads to a width.</summary>
    public static ParticleStyle Shockwave(Color color, float width) => new(Art.Sprite("run/ring"))
    {
        Color = color,
        Lifetime = (0.35f, 0.35f),
        Speed = (0, 0),
        Size = (width / 4, width / 4),
        EndScale = 4,
        FadeOut = 0.5f,
    };

    /// <summary>
    /// Takes no size; its angles span 40 degrees, centred on 90.
    /// </summary>
    public static ParticleStyle Healing() => new(Art.Sprite("run/plus"))
    {
        Lifetime = (0.5f, 0.8f),
        Speed = (0.8f, 1.8f),
        Angle = (70, 110),
        Size = (0.2f, 0.34f),
        Scatter = new Vector2(0.5f, 0.3f),
        EndScale = 0.6f,
    };
}
