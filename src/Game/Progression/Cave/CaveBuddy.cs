/*
 * Runs an endless job, started on enable, that moves a figure about between random rests. Each
 * stroll picks a goal near the node, turns the figure towards it and waits until it has arrived.
 */
namespace Tessaloom.Progression.Cave;

/// <summary>Potters about the cave: a rest, a short stroll, another rest.</summary>
public sealed class CaveBuddy(RigRenderer view, Rect floor) : Component
{
    private const float Speed = 0.6f;

    protected override void OnEnable() => StartJob(Potter());

    private IEnumerable<Wait> Potter()
    {
        while (true)
        {
            view.Rig!.Play("IDLE", mix: 0.15f);
            yield return Wait.Seconds(World.Random.Range(1f, 6f));

            // Clamping keeps the goal on the floor even when the random offset points beyond its
            // edge.
            var goal = Vector2.Clamp(Node.Position + World.Random.InsideCircle(1.5f), floor.Min, floor.Max);
            view.FlipX = goal.X < Node.Position.X;
            view.Rig.Play("WALKING", mix: 0.15f);
            // Distance over speed gives an even pace whatever the length: a goal 1.5 away takes
            // 2.5 seconds.
            yield return Wait.For(Node.MoveTo(goal, Vector2.Distance(goal, Node.Position) / Speed, Ease.Linear));
        }
    }
}
