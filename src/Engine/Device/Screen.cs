namespace Tessaloom.Engine.Device;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}

/// <summary>Width over height: what a window opens at, and the range that the layouts are made for.</summary>
public readonly record struct ScreenShape(float Usual, float Narrowest, float Widest);

/// <summary>What the game asks of its window, and what it got. The host reads the wishes and writes the facts.</summary>
public sealed class Screen
{
    /// <summary>The pixels that the game draws into.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    /// <summary>The whole display.</summary>
    public Vector2 Resolution { get; set; } = new(1920, 1280);

    public int RefreshRate { get; set; } = 60;

    public float Dpi { get; set; } = 96;

    public ScreenOrientation Orientation { get; set; }

    public ScreenShape Upright { get; set; } = new(9f / 16, 9f / 21, 10f / 16);

    public ScreenShape Shape => Orientation == ScreenOrientation.Portrait ? Upright : new(16f / 9, 16f / 10, 21f / 9);

    /// <summary>The pixels hidden at the top while the screen is upright.</summary>
    public int Notch { get; set; }

    public float SafeHeight => Size.Y - (Orientation == ScreenOrientation.Portrait ? Notch : 0);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The box that the window should fit into, once the game has asked for one.</summary>
    public Vector2? RequestedResolution { get; set; }

    /// <summary>The largest size of the usual shape that fits the box.</summary>
    public Vector2 FitInto(Vector2 box)
    {
        var shape = new Vector2(Shape.Usual, 1);
        return Vector2.Round(shape * Math.Min(box.X / shape.X, box.Y / shape.Y));
    }
}
