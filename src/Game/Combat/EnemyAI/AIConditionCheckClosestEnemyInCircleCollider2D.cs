using System.Text;
using Tessaloom.Kit.Behaviour;

namespace ZIziziz;

/// <summary>
/// Holds while something of the given layers is within a circle round the agent, and names the nearest. It looks only
/// every so often, and answers from its last look in between.
/// </summary>
public sealed class AIConditionCheckClosestEnemyInCircleCollider2D : ConditionTask
{
    private const int MostColliders = 100;

    private readonly List<Collider> colliders = new(MostColliders);
    private float lastCheckTime;

    /// <summary>The sensing circle, round the agent; 0 means none was given.</summary>
    public Bb<float> SensorRadius { get; init; }

    public Bb<Layers> EnemyLayer { get; init; } = Layers.All;

    public Bb<float> CheckInterval { get; init; } = 0.2f;

    /// <summary>The variable that is given the nearest one found, or none.</summary>
    public required string ClosestEnemy { get; init; }

    public bool DebugMode { get; init; }

    protected override IEnumerable<(string Field, string Variable)> Written() => [(nameof(ClosestEnemy), ClosestEnemy)];

    protected override void OnEnable() => lastCheckTime = -Read(CheckInterval);

    protected override bool OnCheck()
    {
        var radius = Read(SensorRadius);
        if (radius <= 0)
        {
            World.Log.Error("Collider isn't assigned.");
            return false;
        }

        if (World.Clock.Time - lastCheckTime < Read(CheckInterval))
            return Blackboard.Get<Node>(ClosestEnemy) is not null;

        lastCheckTime = World.Clock.Time;
        colliders.Clear();
        World.Physics.Overlap(Shape.Circle(Agent.Position, radius * Math.Max(Math.Abs(Agent.Scale.X), Math.Abs(Agent.Scale.Y))),
            Read(EnemyLayer), colliders);
        if (DebugMode && World.Log.WantsInfo)
            ReportScan();
        var closest = colliders.Where(collider => !collider.Node.IsWithin(Agent))
            .MinBy(collider => Vector2.DistanceSquared(collider.Node.Position, Agent.Position))?.Node;
        if (closest is not null && DebugMode && World.Log.WantsInfo)
            ConditionLog($"<color=green>[{Agent.Name}] X-RAY SCAN\nEnemy found: {closest.Name}</color>");
        Blackboard.Set(ClosestEnemy, closest);
        return closest is not null;
    }

    private void ReportScan()
    {
        if (colliders.Count == 0)
        {
            ConditionLog($"<color=yellow>[{Agent.Name}] X-RAY SCAN: The physics engine returned empty.</color>");
            return;
        }

        var report = new StringBuilder($"<color=cyan>[{Agent.Name}] X-RAY SCAN\nFound {colliders.Count} objects:</color> ");
        foreach (var collider in colliders)
            report.Append("\n - ").Append(collider.Node.Name).Append(" (Layer: ").Append(collider.Layer.ToString()).Append("),");
        ConditionLog(report.ToString());
    }

    private void ConditionLog(string? text)
    {
        if (DebugMode)
            World.Log.Info(text ?? "");
    }
}
