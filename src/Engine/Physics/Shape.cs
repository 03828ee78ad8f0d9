namespace Tessaloom.Engine.Physics;

/// <summary>A circle or a turned box in the room. A circle has no <see cref="Half"/> and a box no <see cref="Radius"/>.</summary>
public readonly record struct Shape(Vector2 Center, Vector2 Half, Vector2 Axis, float Radius)
{
    public bool IsCircle => Half == Vector2.Zero;

    /// <summary>Half the size of its upright bounds.</summary>
    public Vector2 Extent => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitX, radius);

    public static Shape Box(Vector2 center, Vector2 size, float degrees = 0) => new(center, size / 2, Maths.Direction(degrees), 0);

    /// <summary>The point of the shape, edge or inside, that lies nearest to a given one.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var offset = point - Center;
        if (IsCircle)
            return offset.Length() <= Radius ? point : Center + offset.Normalized() * Radius;

        var along = Math.Clamp(Vector2.Dot(offset, Axis), -Half.X, Half.X);
        var across = Math.Clamp(Vector2.Dot(offset, Across), -Half.Y, Half.Y);
        return Center + Axis * along + Across * across;
    }

    public bool Overlaps(in Shape other)
    {
        if (other.IsCircle)
            return Gap(other.Center).LengthSquared() <= (Radius + other.Radius) * (Radius + other.Radius);

        return IsCircle
            ? other.Overlaps(this)
            : Meets(other, Axis) && Meets(other, Across) && Meets(other, other.Axis) && Meets(other, other.Across);
    }

    /// <summary>The shortest move that takes a circle out of this shape; zero when it is outside.</summary>
    public Vector2 Expel(Vector2 center, float radius)
    {
        var gap = Gap(center);
        var distance = gap.Length();
        if (distance > 1e-5f)
            return ToRoom(gap) * (Math.Max(Radius + radius - distance, 0) / distance);

        var local = ToLocal(center - Center);
        var depth = Half - Vector2.Abs(local) + new Vector2(Radius + radius);
        return depth.X < depth.Y ? Axis * float.CopySign(depth.X, local.X) : Across * float.CopySign(depth.Y, local.Y);
    }

    /// <summary>
    /// The share of the way at which something <paramref name="margin"/> thick first touches this shape, if it does.
    /// </summary>
    public float? Sweep(Vector2 from, Vector2 to, float margin)
    {
        var (start, way) = (ToLocal(from - Center), ToLocal(to - from));
        if (IsCircle)
            return SweepCircle(start, way, Radius + margin);

        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var reach = Half[axis] + margin;
            var step = Math.Abs(way[axis]) < 1e-9f ? 1e-9f : way[axis];
            var (a, b) = ((-reach - start[axis]) / step, (reach - start[axis]) / step);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    private static float? SweepCircle(Vector2 start, Vector2 way, float radius)
    {
        var (a, b, c) = (way.LengthSquared(), Vector2.Dot(start, way), start.LengthSquared() - radius * radius);
        if (c <= 0)
            return 0;

        var share = (-b - MathF.Sqrt(b * b - a * c)) / a;
        return share is >= 0 and <= 1 ? share : null;
    }

    private Vector2 Gap(Vector2 point)
    {
        var local = ToLocal(point - Center);
        return local - Vector2.ClampNative(local, -Half, Half);
    }

    private bool Meets(in Shape other, Vector2 axis) =>
        Math.Abs(Vector2.Dot(other.Center - Center, axis)) <= Shadow(axis) + other.Shadow(axis);

    private float Shadow(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), Half);

    private Vector2 ToLocal(Vector2 v) => new(v.X * Axis.X + v.Y * Axis.Y, v.Y * Axis.X - v.X * Axis.Y);

    private Vector2 ToRoom(Vector2 v) => Axis * v.X + Across * v.Y;
}
