namespace Tessaloom.Combat.Effects;

/// <summary>Flickers the sprite on its node, quicker and quicker, to say that it is about to go.</summary>
public sealed class Blink : Component
{
    private SpriteRenderer sprite = null!;
    private float age;

    public required float Seconds { get; init; }

    /// <summary>Times it shows and hides in a second as it starts, and at its end.</summary>
    public (float From, float To) Rate { get; init; } = (4, 12);

    public void Play()
    {
        age = 0;
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    protected override void Awake()
    {
        sprite = Node.Get<SpriteRenderer>();
        Enabled = false;
    }

    // The phase is the integral of a rate that rises evenly, so the flicker speeds up without a jump.
    protected override void Update()
    {
        age = Math.Min(age + World.Clock.DeltaTime, Seconds);
        var phase = age * Rate.From + age * age * (Rate.To - Rate.From) / (2 * Seconds);
        sprite.Enabled = phase % 1 < 0.5f;
    }

    protected override void OnDisable() => sprite.Enabled = true;
}
