namespace Tessaloom.Engine.Rendering;

/// <summary>Looks at the room from its node, optionally trailing another. The last one enabled is the one in use.</summary>
public sealed class Camera : Component
{
    private float shakeStrength;
    private float shakeSeconds;
    private float shakeLeft;

    /// <summary>Half the height of the view, in room units. Tween it to zoom.</summary>
    public float Size { get; set; } = 6.25f;

    public Color Background { get; set; } = Color.Black;

    public Node? Follow { get; set; }

    public Vector2 FollowOffset { get; set; }

    /// <summary>How tightly it trails: higher is tighter.</summary>
    public float Sharpness { get; set; } = 9;

    public float PixelsPerUnit => World.Screen.Size.Y / (2 * Size);

    /// <summary>What can be seen, in room units.</summary>
    public Rect View => Rect.Around(Node.Position, World.Screen.Size / PixelsPerUnit);

    /// <summary>From the room, with y up, to screen pixels, with y down.</summary>
    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position - ShakeOffset)
        * Maths.Compose(new Vector2(PixelsPerUnit, -PixelsPerUnit), 0, World.Screen.Size / 2);

    private float ShakeNow => shakeLeft > 0 ? shakeStrength * shakeLeft / shakeSeconds : 0;

    private Vector2 ShakeOffset => ShakeNow * new Vector2(MathF.Sin(shakeLeft * 83), MathF.Cos(shakeLeft * 61));

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toWorld) ? Vector2.Transform(pixel, toWorld) : Node.Position;

    /// <summary>Shakes by up to <paramref name="strength"/> room units, unless a stronger shake is running.</summary>
    public void Shake(float strength, float seconds = 0.3f)
    {
        if (strength >= ShakeNow)
            (shakeStrength, shakeSeconds, shakeLeft) = (strength, seconds, seconds);
    }

    protected override void OnEnable() => World.Stage.Camera = this;

    protected override void OnDisable()
    {
        if (World.Stage.Camera == this)
            World.Stage.Camera = null;
    }

    protected override void LateUpdate()
    {
        shakeLeft -= World.Clock.RealDeltaTime;
        if (Follow is not null)
            Node.Position =
                Vector2.Lerp(Node.Position, Follow.Position + FollowOffset, Maths.Damping(Sharpness, World.Clock.RealDeltaTime));
    }
}
