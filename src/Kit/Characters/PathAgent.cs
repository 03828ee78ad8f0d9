namespace Tessaloom.Kit.Characters;

/// <summary>Walks a body towards a target, round the obstacles that it meets and more slowly where the crowd is dense.</summary>
public sealed class PathAgent : Component
{
    private const float Agility = 0.2f;
    private const float SlowestInCrowd = 0.05f;

    /// <summary>Without it the ranks behind would squeeze the front of a horde into a single spot.</summary>
    private const float CrowdDrag = 2.2f;

    private Body body = null!;

    public Node? Target { get; set; }

    public bool IsStopped { get; set; }

    public float MaxSpeed { get; set; } = 1;

    public float SpeedMultiplier { get; set; } = 1;

    public float SlowdownDistance { get; set; } = 0.6f;

    public float EndReachedDistance { get; set; } = 0.2f;

    public float Radius
    {
        get => Node.Get<Body>().Radius;
        set => Node.Get<Body>().Radius = value;
    }

    /// <summary>Whether it gives way to other characters.</summary>
    public bool AvoidsOthers
    {
        get => (Node.Get<Body>().BlockedBy & Layers.Enemies) != 0;
        set => Node.Get<Body>().BlockedBy = value ? Layers.Obstacles | Layers.Enemies | Layers.Player : Layers.Obstacles;
    }

    protected override void Awake() => body = Node.Get<Body>();

    protected override void FixedUpdate() => body.Velocity = IsStopped || Target is null
        ? Vector2.Zero
        : body.Velocity + (Steer(Target.Position) - body.Velocity) * Agility;

    private Vector2 Steer(Vector2 goal)
    {
        var position = Node.Position;
        var way = goal - position;
        var distance = way.Length();
        if (distance <= EndReachedDistance)
            return Vector2.Zero;

        var direction = way / distance;
        var normal = body.WallNormal;
        if (Vector2.Dot(direction, normal) < 0)
        {
            // The side is chosen by the obstacle's middle, not by its face, or a target straight behind it would hold the agent.
            var side = Vector2.Cross(body.WallCenter - position, way) > 0 ? 1 : -1;
            direction = (new Vector2(normal.Y, -normal.X) * side - normal * 0.3f).Normalized();
        }

        var ease = distance < SlowdownDistance ? distance / SlowdownDistance : 1;
        var room = 1 - body.Crowding * CrowdDrag / body.Mass;
        return direction * (MaxSpeed * SpeedMultiplier * ease * (room > SlowestInCrowd ? room : SlowestInCrowd));
    }
}
