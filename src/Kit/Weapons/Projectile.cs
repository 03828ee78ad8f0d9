using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Kit.Weapons;

/// <summary>A pooled shot that flies straight until its health dies or its lifetime ends.</summary>
public class Projectile : PoolableObject
{
    private float initialSpeed;

    /// <summary>Units a second. It returns to its first value when the shot goes back to its pool.</summary>
    public float Speed { get; set; } = 8;

    /// <summary>Units a second gained each second.</summary>
    public float Acceleration { get; set; }

    public Vector2 Direction { get; set; } = Vector2.UnitX;

    /// <summary>Turns its x axis along its flight, instead of taking the rotation and facing of whoever fires it.</summary>
    public bool FaceMovement { get; set; }

    public Weapon? SourceWeapon { get; private set; }

    public DamageOnTouch? TargetDamageOnTouch => field ??= Node.Find<DamageOnTouch>();

    public Health? Health => field ??= Node.Find<Health>();

    protected bool IsStopped { get; private set; }

    public void SetWeapon(Weapon weapon) => SourceWeapon = weapon;

    public void SetOwner(Node owner) => TargetDamageOnTouch?.Owner = owner;

    public virtual void SetDirection(Vector2 newDirection, float newRotation = 0, bool spawnerIsFacingRight = true)
    {
        Direction = newDirection;
        Node.Rotation = FaceMovement ? newDirection.Angle() : newRotation;
        if (!FaceMovement && Node.Scale.X > 0 != spawnerIsFacingRight)
            Flip();
    }

    public void Flip() => Node.Scale *= new Vector2(-1, 1);

    protected virtual void Movement()
    {
        Node.LocalPosition += Direction * (Speed * Clock.FixedDeltaTime);
        Speed += Acceleration * Clock.FixedDeltaTime;
    }

    protected virtual void OnDeath() => IsStopped = true;

    protected override void Awake()
    {
        initialSpeed = Speed;
        Health?.OnDeath += OnDeath;
    }

    protected override void FixedUpdate()
    {
        if (!IsStopped)
            Movement();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Speed, IsStopped, Node.Scale) = (initialSpeed, false, Vector2.Abs(Node.Scale));
    }
}
