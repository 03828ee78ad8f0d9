/*
 * Runs a behaviour graph as a state machine on its node. Awake makes the blackboard and the
 * runner's own task copies, OnEnable enters the start state and OnDisable leaves whichever is
 * current. Each Update looks at conditional transitions first, then at the action at step, and
 * last at an unconditional transition. Enter, Next and Leave keep current and step in agreement.
 */
using Tessaloom.Kit.Events;

namespace Tessaloom.Kit.Behaviour;

/// <summary>Runs a behaviour graph on its node, from its first state each time the node comes to life.</summary>
public sealed class GraphRunner : Component
{
    /// <summary>
    /// Tasks whose OnInit gave an error: such actions are skipped, and such conditions never let a
    /// transition through.
    /// </summary>
    private readonly HashSet<GraphTask> broken = [];
    private Dictionary<string, Running> states = null!;
    private Running? current;
    private int step;

    public required BehaviourGraphObject Graph { get; init; }

    public Blackboard Blackboard { get; private set; } = null!;

    public string? CurrentState => current?.Name;

    /// <summary>The engine's events, for the tasks that are listening at the moment.</summary>
    public event Action<EngineEvent>? EngineEvents;

    protected override void Awake()
    {
        // The blackboard comes before the tasks, since their OnInit can already reach it through
        // the runner.
        Blackboard = new Blackboard(Graph.Variables);
        states = Graph.States.ToDictionary(pair => pair.Key, pair => new Running(
            pair.Key,
            [.. pair.Value.Do.Select(task => (ActionTask)Ready(task))],
            [.. pair.Value.Then.Select(transition =>
                (transition.If is { } test ? (ConditionTask)Ready(test) : null, transition.Not, transition.To))]));
        Listen<EngineEvent>(notice => EngineEvents?.Invoke(notice));
    }

    protected override void OnEnable() => Enter(Graph.Start);

    protected override void OnDisable() => Leave();

    protected override void Update()
    {
        if (current is null)
            return;

        foreach (var (test, not, to) in current.Transitions)
        {
            // With Not set, a failed check takes the transition. The broken test is ruled out
            // first, or Not could turn its result into a yes.
            if (test is not null && !broken.Contains(test) && test.Check() != not)
            {
                Enter(to);
                return;
            }
        }

        if (step < current.Actions.Length)
        {
            var action = current.Actions[step];
            action.Tick();
            // The next action starts in this same frame, but an unconditional transition waits for
            // a later Update, even after the last action.
            if (!action.IsRunning)
                Next(step + 1);
            return;
        }

        // When none is found the default tuple has a null To, so the state stays and its
        // conditions go on being tested.
        if (current.Transitions.FirstOrDefault(transition => transition.Test is null) is { To: { } next })
            Enter(next);
    }

    private GraphTask Ready(GraphTask data)
    {
        var task = data.Instantiate(this);
        if (task.OnInit() is { } error)
        {
            World.Log.Error($"{Graph.Id}: {task.GetType().Name} cannot run: {error}");
            broken.Add(task);
        }

        return task;
    }

    /// <summary>
    /// Tests are enabled before the first action executes, so they are ready for whatever it sets
    /// off. A transition to the same state restarts it.
    /// </summary>
    private void Enter(string name)
    {
        Leave();
        current = states[name];
        foreach (var test in current.Transitions.Select(transition => transition.Test).OfType<ConditionTask>())
            test.Enable();
        Next(0);
    }

    // A broken task is passed over, as if it had failed at once.
    private void Next(int index)
    {
        // Actions that end within Execute are passed in one call: if the first does and the second
        // keeps running, step stays at 1. A step equal to the length means that all are done.
        for (step = index; step < current!.Actions.Length; step++)
        {
            var action = current.Actions[step];
            if (broken.Contains(action))
                continue;
            action.Execute();
            if (action.IsRunning)
                return;
        }
    }

    private void Leave()
    {
        if (current is null)
            return;
        // Past the last action there is nothing to interrupt.
        if (step < current.Actions.Length)
            current.Actions[step].Interrupt();
        foreach (var test in current.Transitions.Select(transition => transition.Test).OfType<ConditionTask>())
            test.Disable();
        // With no current state, Update and a further Leave do nothing.
        current = null;
    }

    private sealed record Running(string Name, ActionTask[] Actions, (ConditionTask? Test, bool Not, string To)[] Transitions);
}
