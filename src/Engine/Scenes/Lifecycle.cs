/*
 * Keeps a world's components that await their first start, its nodes that await destruction, and
 * the lists of running components to call each frame. A component joins those lists only once it
 * has begun, and leaves them when it stops running.
 */
namespace Tessaloom.Engine.Scenes;

/// <summary>Who is due which call in a world.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Node> doomed = [];

    public CallList FixedUpdates { get; } = new(Call.FixedUpdate);

    public CallList Updates { get; } = new(Call.Update);

    public CallList LateUpdates { get; } = new(Call.LateUpdate);

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void MarkForDestruction(Node node) => doomed.Enqueue(node);

    public void Join(Component component)
    {
        FixedUpdates.Join(component);
        Updates.Join(component);
        LateUpdates.Join(component);
    }

    public void Leave(Component component)
    {
        FixedUpdates.Leave(component);
        Updates.Leave(component);
        LateUpdates.Leave(component);
    }

    public void RunStarts()
    {
        // Drains what a Start call queues too. A component switched off and on before starting is
        // queued twice, but Begin ignores the second turn.
        while (unstarted.TryDequeue(out var component))
            component.Begin();
    }

    public void DestroyMarked()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }
}
