namespace Tessaloom.Engine.UI;

/// <summary>The hidden state that an element eases in from and out to.</summary>
public sealed record ShowHideSettings(float Seconds = 0.25f, float Scale = 1, float X = 0, float Y = 0, Ease Ease = Ease.OutCubic)
{
    public static readonly ShowHideSettings Fade = new(0.18f);
    public static readonly ShowHideSettings Pop = new(Scale: 0.8f, Ease: Ease.OutBack);
    public static readonly ShowHideSettings Rise = new(Y: 60);
}

/// <summary>Eases its element in each time that is activated, and out on request.</summary>
public sealed class ShowHideAnimator(ShowHideSettings settings) : Component
{
    private Tween? playing;

    public ShowHideSettings Settings { get; set; } = settings;

    public bool ShowsOnEnable { get; init; } = true;

    public bool IsPlaying => playing is { IsRunning: true };

    public Tween Show()
    {
        Pose(0);
        return playing = Node.Tween(Settings.Seconds, Pose, Settings.Ease, nameof(ShowHideAnimator));
    }

    /// <summary>Leaves the element active but unseen.</summary>
    public Tween Hide() => playing = Node.Tween(Settings.Seconds, t => Pose(1 - t), Ease.InQuad, nameof(ShowHideAnimator));

    protected override void OnEnable()
    {
        if (ShowsOnEnable)
            Show();
    }

    // Never quite transparent, so that a panel blocks the pointer from its first frame.
    private void Pose(float shown)
    {
        ((Element)Node).Alpha = Math.Clamp(shown * 1.5f, 0.001f, 1);
        Node.Scale = new Vector2(float.Lerp(Settings.Scale, 1, shown));
        Node.LocalPosition = new Vector2(Settings.X, Settings.Y) * (1 - shown);
    }
}
