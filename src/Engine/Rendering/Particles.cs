namespace Tessaloom.Engine.Rendering;

/// <summary>How particles are born and age. Lengths are in the units of the space they live in, and up is positive.</summary>
public sealed record ParticleStyle(Picture Sprite)
{
    public (float Min, float Max) Lifetime { get; init; } = (0.3f, 0.5f);

    public (float Min, float Max) Speed { get; init; } = (1, 3);

    /// <summary>Direction of flight, in degrees from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.15f, 0.3f);

    /// <summary>Width at death, as a share of that at birth.</summary>
    public float EndScale { get; init; }

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector2 Scatter { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The share of its life, at the end, over which a particle fades.</summary>
    public float FadeOut { get; init; } = 0.3f;

    public bool Additive { get; init; }
}

/// <summary>A bounded swarm of particles in one array. It allocates nothing once it has grown.</summary>
public sealed class Particles(Chance random, int capacity = 600)
{
    private readonly List<Particle> alive = [];
    private float owed;

    /// <summary>What is emitted without being asked, <see cref="Rate"/> times a second.</summary>
    public ParticleStyle? Stream { get; set; }

    public float Rate { get; set; }

    public int Count => alive.Count;

    public void Emit(ParticleStyle style, Vector2 at, int count)
    {
        for (count = Math.Min(count, capacity - alive.Count); count > 0; count--)
        {
            alive.Add(new Particle
            {
                Style = style,
                Position = at + style.Scatter * new Vector2(random.Range(-1f, 1f), random.Range(-1f, 1f)),
                Velocity = Maths.Direction(Draw(style.Angle)) * Draw(style.Speed),
                Lifetime = Draw(style.Lifetime),
                Size = Draw(style.Size),
                Spin = random.Range(-style.Spin, style.Spin),
            });
        }
    }

    public void Clear() => alive.Clear();

    public void Advance(float seconds, Vector2 streamFrom)
    {
        if (Stream is not null)
        {
            owed += Rate * seconds;
            Emit(Stream, streamFrom, (int)owed);
            owed %= 1;
        }

        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity *= Math.Max(0, 1 - particle.Style.Drag * seconds);
            particle.Velocity.Y += particle.Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    public void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var pixels = toScreen.Magnification();
        foreach (var particle in alive)
        {
            var (style, life) = (particle.Style, particle.Age / particle.Lifetime);
            var scale = particle.Size * float.Lerp(1, style.EndScale, life * life) / style.Sprite.Box.Width;
            var place = Maths.Compose(new Vector2(scale, -scale), particle.Spin * (particle.Age + 1), particle.Position);
            var color = (style.Color * tint).Faded(Maths.Clamp01((1 - life) / Math.Max(style.FadeOut, 1e-3f)));
            var detail = Detail.Coarse(pixels * style.Size.Max * Math.Max(1, style.EndScale) / style.Sprite.Box.Width);
            list.Add(style.Sprite, place * toScreen, color, detail, style.Additive);
        }
    }

    private float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private struct Particle
    {
        public ParticleStyle Style;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
    }
}
