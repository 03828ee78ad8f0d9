namespace Tessaloom.Engine.Device;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}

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

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The box that the window should fit into, once the game has asked for one.</summary>
    public Vector2? RequestedResolution { get; set; }

    /// <summary>The largest size of the orientation's shape, 9:16 or 16:9, that fits the box.</summary>
    public Vector2 FitInto(Vector2 box)
    {
        var shape = Orientation == ScreenOrientation.Portrait ? new Vector2(9, 16) : new Vector2(16, 9);
        return Vector2.Round(shape * Math.Min(box.X / shape.X, box.Y / shape.Y));
    }
}
