namespace Tessaloom.Kit.Characters;

/// <summary>Walks the player's body by the keys or the on-screen stick, and tells the animator.</summary>
public sealed class CharacterMovement : Component
{
    private Character character = null!;
    private Body body = null!;
    private Animator? animator;

    public float WalkSpeed { get; set; } = 3;

    /// <summary>Units a second gained or lost each second.</summary>
    public float Acceleration { get; set; } = 40;

    public float SpeedMultiplier { get; set; } = 1;

    public bool MovementForbidden { get; set; }

    protected override void Awake() =>
        (character, body, animator) = (Node.Get<Character>(), Node.Get<Body>(), Node.Find<Animator>());

    protected override void FixedUpdate()
    {
        var wish = character.IsAlive && !MovementForbidden ? InputManager.Instance.PrimaryMovement : Vector2.Zero;
        body.Velocity = Maths.MoveTowards(body.Velocity, wish * WalkSpeed * SpeedMultiplier, Acceleration * Clock.FixedDeltaTime);
        animator?.SetBool("Walking", wish != Vector2.Zero);
        animator?.SetBool("Idle", wish == Vector2.Zero && character.IsAlive);
    }
}
