namespace Tessaloom.Engine;

/// <summary>Plane geometry that the base library lacks. Angles are degrees from the right.</summary>
public static class Maths
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    /// <summary>The share of the remaining way to cover in this frame, whatever the frame rate.</summary>
    public static float Damping(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 scale, float degrees, Vector2 position)
    {
        var axis = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }

    /// <summary>How much the matrix enlarges along its longer axis.</summary>
    public static float Magnification(in this Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
