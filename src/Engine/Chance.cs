namespace Tessaloom.Engine;

/// <summary>A seeded source of chance: the same seed gives the same draws.</summary>
public sealed class Chance(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float Value => source.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value;

    public int Range(int min, int maxExclusive) => maxExclusive > min ? source.Next(min, maxExclusive) : min;

    public bool Roll(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public Vector2 Direction() => Maths.Direction(Range(0f, 360f));

    public Vector2 InsideCircle(float radius) => Direction() * (radius * MathF.Sqrt(Value));
}
