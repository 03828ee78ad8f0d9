namespace Tessaloom.Engine.UI.Books;

/// <summary>
/// A sheet of paper rolled over a cylinder, so that its lower outer corner lies where it was pulled to.
/// Points are measured from the top of the spine, with the flat sheet to the right.
/// </summary>
internal readonly struct Curl
{
    private const float EyeDistance = 3200;

    private readonly Vector2 middle;

    public Curl(Vector2 sheet, Vector2 pulled)
    {
        // The sheet is bound along the spine, and does not tear.
        var foot = sheet with { X = 0 };
        pulled = Within(Within(pulled, foot, sheet.X), Vector2.Zero, sheet.Length());

        var pull = Math.Max(Vector2.Distance(sheet, pulled), 0.01f);
        Outwards = pull > 0.1f ? (sheet - pulled) / pull : Vector2.UnitX;
        var slack = 2 * Math.Min(Vector2.Dot(sheet, Outwards), Vector2.Dot(sheet - foot, Outwards)) - pull;
        Radius = Math.Clamp(Math.Min(pull, slack) / MathF.PI, 0.01f, sheet.X * 0.085f);
        Axis = sheet - Outwards * (pull + MathF.PI * Radius) / 2;
        middle = foot / 2;
    }

    /// <summary>A point of the line at which the sheet leaves the book.</summary>
    public Vector2 Axis { get; }

    /// <summary>Across that line, towards the lifted part.</summary>
    public Vector2 Outwards { get; }

    public float Radius { get; }

    /// <summary>How far round the cylinder a point has gone: 0 lies flat, a half turn lies on its back.</summary>
    public float AngleAt(Vector2 point) => Math.Clamp(Vector2.Dot(point - Axis, Outwards) / Radius, 0, MathF.PI);

    /// <summary>Where a point of the flat sheet is seen.</summary>
    public Vector2 Bend(Vector2 point)
    {
        var past = Vector2.Dot(point - Axis, Outwards);
        if (past <= 0)
            return point;

        var angle = AngleAt(point);
        var moved = point + Outwards * (Radius * (MathF.Sin(angle) + angle) - 2 * past);
        return moved + (moved - middle) * (Radius * (1 - MathF.Cos(angle)) / EyeDistance);
    }

    private static Vector2 Within(Vector2 point, Vector2 centre, float reach) =>
        Vector2.Distance(point, centre) <= reach ? point : centre + Vector2.Normalize(point - centre) * reach;
}
