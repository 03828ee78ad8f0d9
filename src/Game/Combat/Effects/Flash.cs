namespace Tessaloom.Combat.Effects;

/// <summary>Grows the sprite on its node from the moment it appears, then fades it away.</summary>
public sealed class Flash : Component
{
    private SpriteRenderer sprite = null!;
    private float age;

    public required float Seconds { get; init; }

    /// <summary>The scale that it grows from, towards 1.</summary>
    public Vector2 From { get; init; } = new(0.5f);

    public float GrowSeconds { get; init; } = 0.1f;

    public float FadeSeconds { get; init; } = 0.1f;

    public void Play()
    {
        age = 0;
        Node.Active = true;
    }

    protected override void Awake() => sprite = Node.Get<SpriteRenderer>();

    protected override void OnEnable()
    {
        age = 0;
        Show();
    }

    protected override void Update()
    {
        age += World.Clock.DeltaTime;
        Show();
    }

    private void Show()
    {
        Node.Scale = Vector2.Lerp(From, Vector2.One, Ease.OutCubic.At(age / GrowSeconds));
        sprite.Tint = Color.White.WithAlpha((Seconds - age) / FadeSeconds);
    }
}
