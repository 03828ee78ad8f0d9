namespace Tessaloom.Combat.Effects;

/// <summary>Particles as a designer writes them. Each pair is the least and the most.</summary>
public sealed record ParticleRecipe(Sprite Sprite)
{
    /// <summary>How many in a burst, or each second in a stream.</summary>
    public int Count { get; init; } = 1;

    public Vector2 Size { get; init; } = new(0.15f, 0.25f);

    public Vector2 Speed { get; init; }

    public Vector2 Lifetime { get; init; } = new(0.25f, 0.4f);

    public Vector2 Angle { get; init; } = new(0, 360);

    public Vector2 Scatter { get; init; }

    public float EndScale { get; init; }

    public float Spin { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public float FadeOut { get; init; } = 0.4f;

    public Color Color { get; init; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>In an effect: drawn under the actors instead of over them.</summary>
    public bool OnFloor { get; init; }

    public ParticleStyle Style(float scale = 1) => new(Sprite)
    {
        Size = (Size.X * scale, Size.Y * scale),
        Speed = (Speed.X * scale, Speed.Y * scale),
        Lifetime = (Lifetime.X, Lifetime.Y),
        Angle = (Angle.X, Angle.Y),
        Scatter = Scatter * scale,
        EndScale = EndScale,
        Spin = Spin,
        Gravity = Gravity,
        Drag = Drag,
        FadeOut = FadeOut,
        Color = Color,
        Additive = Additive,
    };
}
