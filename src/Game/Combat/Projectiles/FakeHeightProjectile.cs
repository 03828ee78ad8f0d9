/*
 * Simulates a lob in two separate parts: groundVelocity moves the node over the floor, while
 * gravity works on a height that lifts TransformBody alone. SetDirection starts a flight by
 * choosing both speeds. Each physics step then moves the shot and tests for the floor, where it
 * either bounces with a burst and smoke or raises OnGroundHitEvent. Landing neither stops nor
 * kills the shot; that is left to subscribers, as in LobbedShot.
 */
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles;

/// <summary>A lobbed shot: its node slides along the floor while its body is lifted by a height that gravity pulls down.</summary>
public sealed partial class FakeHeightProjectile : Projectile
{
    private const float SpeedKeptByBounce = 0.6f;

    private Vector2 groundVelocity;
    private float verticalVelocity;
    private float height;
    private int currentBounces;

    /// <summary>
    /// Raised at the touch that ends the flight; bounces raise the other event.
    /// </summary>
    public event Action? OnGroundHitEvent;

    public event Action? OnGroundHitBounceContinuationEvent;

    public required Node TransformBody { get; init; }

    public required Node TransformShadow { get; init; }

    public float GroundDispenseVelocity { get; set; }

    public float VerticalDispenseVelocity { get; set; }

    /// <summary>Comes down after <see cref="FlightTime"/> at a chosen place, instead of leaving at the two velocities.</summary>
    public bool UseFlightTime { get; set; }

    public float FlightTime { get; set; } = 1;

    public float FlightDistance { get; set; } = 1;

    public bool UseRandomFlightDistance { get; set; }

    public float MinFlightDistance { get; set; } = 1;

    public float MaxFlightDistance { get; set; } = 5;

    public bool UseTarget { get; set; }

    public Node? Target { get; set; }

    public bool AdditionalBounces { get; set; }

    public int AdditionalBouncesCount { get; set; } = 1;

    public float ProjectileRotationSpeed { get; set; }

    public float Gravity { get; set; } = -10;

    public bool IsGrounded { get; private set; }

    /// <summary>Where it will next touch the floor.</summary>
    public Vector2 LandingPoint => IsGrounded || Gravity >= 0 ? Node.Position : Node.Position + groundVelocity * SecondsToFloor;

    /// <summary>
    /// The later root of height + v·t + Gravity·t²/2 = 0. From the floor at 5 upwards with Gravity
    /// -10 it gives (5 + 5) / 10 = 1 second. Gravity must be below 0, which LandingPoint checks
    /// first.
    /// </summary>
    private float SecondsToFloor =>
        (verticalVelocity + MathF.Sqrt(verticalVelocity * verticalVelocity - 2 * Gravity * height)) / -Gravity;

    public override void SetDirection(Vector2 newDirection, float newRotation = 0, bool spawnerIsFacingRight = true)
    {
        base.SetDirection(newDirection, newRotation, spawnerIsFacingRight);
        // The body is lifted along its local Y, so a turned node would tilt the arc.
        Node.Rotation = 0;
        if (!UseFlightTime)
        {
            InitializeWithLegacy(Direction * GroundDispenseVelocity, VerticalDispenseVelocity);
        }
        else if (UseTarget && Target is not null)
        {
            var way = Target.Position - Node.Position;
            InitializeWithFlightTime(way.Normalized(), FlightTime, way.Length());
        }
        else
        {
            var distance = UseRandomFlightDistance ? World.Random.Range(MinFlightDistance, MaxFlightDistance) : FlightDistance;
            InitializeWithFlightTime(Direction.Normalized(), FlightTime, distance);
        }
    }

    /// <summary>
    /// Rising takes half the flight, hence half of Gravity times the time. With -10 and 1 second
    /// the shot leaves at 5, peaks at 1.25 and is down again after 1 second. This holds for a start
    /// at height 0, and flightTime must not be 0.
    /// </summary>
    public void InitializeWithFlightTime(Vector2 normalizedDirection, float flightTime, float distance) =>
        InitializeWithLegacy(normalizedDirection * distance / flightTime, -0.5f * Gravity * flightTime);

    /// <summary>
    /// Clearing IsGrounded sets the shot flying again. Height and the bounce count stay as they
    /// are; the pool callbacks reset those.
    /// </summary>
    public void InitializeWithLegacy(Vector2 groundVelocity, float verticalVelocity) =>
        (this.groundVelocity, this.verticalVelocity, IsGrounded) = (groundVelocity, verticalVelocity, false);

    /// <summary>A landed shot slides on until this is called.</summary>
    public void Stick() => groundVelocity = Vector2.Zero;

    protected override void OnEnable()
    {
        base.OnEnable();
        (TransformShadow.Active, currentBounces) = (true, 0);
    }

    /// <summary>
    /// A shot put back in mid-air would otherwise begin its next flight at the old height.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (height, TransformBody.LocalPosition, isSmokeFXPlaying) = (0, Vector2.Zero, false);
    }

    protected override void FixedUpdate()
    {
        UpdatePosition();
        CheckGroundHit();
    }

    private void UpdatePosition()
    {
        // Runs for a grounded shot too, which is why it slides until Stick.
        Node.LocalPosition += groundVelocity * Clock.FixedDeltaTime;
        if (IsGrounded)
            return;
        verticalVelocity += Gravity * Clock.FixedDeltaTime;
        height += verticalVelocity * Clock.FixedDeltaTime;
        // The step that crosses the floor makes height negative; the body is not shown below it.
        TransformBody.LocalPosition = new Vector2(0, Math.Max(height, 0));
        if (ProjectileRotationSpeed > 0)
            TransformBody.Rotation += ProjectileRotationSpeed * Clock.FixedDeltaTime;
    }

    private void CheckGroundHit()
    {
        // Height 0 is no hit, so a shot can start from the floor. The IsGrounded test keeps one
        // landing from being reported twice.
        if (IsGrounded || height >= 0)
            return;
        (height, IsGrounded) = (0, true);
        if (AdditionalBounces && currentBounces < AdditionalBouncesCount)
            GroundHitBounceContinuation();
        else
            GroundHit();
    }

    private void GroundHitBounceContinuation()
    {
        currentBounces++;
        // The speed is negative on impact, so -5 becomes 3 upwards. The ground speed is kept, so
        // each hop lasts and reaches about 0.6 of the one before.
        verticalVelocity *= -SpeedKeptByBounce;
        AOEDamageLogic();
        PlaySmokeFX();
        OnGroundHitBounceContinuationEvent?.Invoke();
        // Cleared last, so during the burst and the event LandingPoint is still the place of the
        // bounce.
        IsGrounded = false;
    }

    /// <summary>
    /// Deals no damage itself. The final burst comes from OnDeath, once a subscriber kills the
    /// shot.
    /// </summary>
    private void GroundHit()
    {
        TransformShadow.Active = false;
        OnGroundHitEvent?.Invoke();
    }
}
