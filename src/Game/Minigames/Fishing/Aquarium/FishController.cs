/*
 * Moves one fish about inside a rectangle, in tank units, and turns its picture to match. The tank
 * sets the bounds and position and calls SetFish, which supplies the look and the size that the
 * edge check needs. Each Update then takes a step, clamps it, turns the fish at an edge, and lets
 * two separate timers turn it at random.
 */
namespace FishingMiniGame;

/// <summary>Lets one fish wander in a tank. It swims in tank units, from the middle and with up positive.</summary>
public sealed class FishController : Component
{
    /// <summary>Canvas units to a tank unit.</summary>
    public const float UnitSize = 100;

    /// <summary>
    /// Half the model's size in tank units, so that the body and not just its middle stays inside
    /// the bounds.
    /// </summary>
    private Vector2 halfSize;
    /// <summary>
    /// Speeds are sizes without a sign, drawn once in Awake; the direction lives in goingRight and
    /// goingDown.
    /// </summary>
    private float hSpeed;
    private float vSpeed;
    private float hFlipTimer;
    private float vFlipTimer;
    private bool goingRight;
    private bool goingDown;

    public required RigImage Model { get; init; }

    public required Label NameLabel { get; init; }

    /// <summary>
    /// In each of these ranges X is the lower end and Y the upper.
    /// </summary>
    public Vector2 HorizontalSpeedRange { get; init; } = new(0.5f, 1.5f);

    public Vector2 VerticalSpeedRange { get; init; } = new(0.05f, 0.15f);

    public Vector2 HorizontalFlipIntervalRange { get; init; } = new(2, 6);

    public Vector2 VerticalFlipIntervalRange { get; init; } = new(0.5f, 2.5f);

    public float EdgePadding { get; init; } = 0.2f;

    public Rect WorldBounds { get; set; }

    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            // Canvas y grows downwards, so the sign flips: (2, 1) in the tank becomes (200, -100)
            // on the canvas.
            Node.LocalPosition = value * new Vector2(UnitSize, -UnitSize);
        }
    }

    public void SetFish(FishSpineData look, string label)
    {
        Model.Rig = new Rig(look.SkeletonDataAsset, look.Skin);
        Model.Rig.Play(FishSpineData.Swim);
        Model.Rig.TimeScale = Rand(new Vector2(0.8f, 1.2f));
        // A model 150 wide gives 150 / 200 = 0.75. A missing width or height counts as 0.
        halfSize = new Vector2(Model.Width ?? 0, Model.Height ?? 0) / (2 * UnitSize);
        // The name may be one the player gave, so markup in it is escaped and shows as plain text.
        NameLabel.Text = Markup.Escape(label);
    }

    protected override void Awake()
    {
        (hSpeed, vSpeed) = (Rand(HorizontalSpeedRange), Rand(VerticalSpeedRange));
        (goingRight, goingDown) = (World.Random.Value > 0.5f, World.Random.Value > 0.5f);
        (hFlipTimer, vFlipTimer) = (Rand(HorizontalFlipIntervalRange), Rand(VerticalFlipIntervalRange));
    }

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        var wanted = Position + new Vector2(goingRight ? hSpeed : -hSpeed, goingDown ? -vSpeed : vSpeed) * seconds;
        var margin = halfSize + new Vector2(EdgePadding);
        // With a right edge of 8 and a margin of 0.95 the limit is 7.05. A step to 7.1 is cut back
        // to it, and the difference tells the next lines which edge was met.
        Position = Vector2.Clamp(wanted, WorldBounds.Min + margin, WorldBounds.Max - margin);
        if (wanted.X != Position.X)
            goingRight = wanted.X < Position.X;
        if (wanted.Y != Position.Y)
            goingDown = wanted.Y > Position.Y;

        goingRight ^= Lapses(ref hFlipTimer, HorizontalFlipIntervalRange, seconds);
        goingDown ^= Lapses(ref vFlipTimer, VerticalFlipIntervalRange, seconds);
        Model.FlipX = !goingRight;
    }

    private bool Lapses(ref float timer, Vector2 interval, float seconds)
    {
        if ((timer -= seconds) > 0)
            return false;

        // Starts a whole new interval; time overshot by a long frame is not carried over.
        timer = Rand(interval);
        return true;
    }

    private float Rand(Vector2 range) => World.Random.Range(range.X, range.Y);
}
