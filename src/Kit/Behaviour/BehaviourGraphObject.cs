/*
 * Holds a behaviour graph as data: named states, their actions and transitions, and the variables
 * that tasks may use. Check reports names that lead nowhere together with the path of the field,
 * before a GraphRunner looks them up while running. GraphRunner begins at Start and works on
 * copies of the tasks held here.
 */
namespace Tessaloom.Kit.Behaviour;

/// <summary>
/// A state machine for one kind of enemy. Each state runs its tasks one after another; a transition with a condition is
/// taken as soon as it holds, one without when the state's tasks are done.
/// </summary>
public sealed class BehaviourGraphObject : DataObject
{
    public List<string> Variables { get; init; } = [];

    public required string Start { get; init; }

    public required Dictionary<string, GraphState> States { get; init; }

    /// <summary>
    /// OfType drops the null conditions of unconditional transitions.
    /// </summary>
    public IEnumerable<GraphTask> Tasks => States.Values.SelectMany(state =>
        state.Do.Cast<GraphTask>().Concat(state.Then.Select(transition => transition.If).OfType<GraphTask>()));

    protected override void Check(DataCheck check)
    {
        check.That(States.ContainsKey(Start), nameof(Start), $"there is no state '{Start}'");
        foreach (var (name, state) in States)
        {
            foreach (var (transition, index) in state.Then.Select((transition, index) => (transition, index)))
            {
                check.That(
                    States.ContainsKey(transition.To), $"states.{name}.then[{index}].to", $"there is no state '{transition.To}'");
            }

            // Indices are taken before transitions without a condition are dropped, so they match
            // the written list: if only the second has one, its path ends in then[1].if.
            var tasks = state.Do.Cast<GraphTask>().Select((task, index) => (task, field: $"states.{name}.do[{index}]"))
                .Concat(state.Then
                    .Select((transition, index) => (task: (GraphTask?)transition.If, field: $"states.{name}.then[{index}].if"))
                    .Where(pair => pair.task is not null)
                    .Select(pair => (task: pair.task!, pair.field)));
            foreach (var (task, field) in tasks)
            {
                foreach (var (setting, variable) in task.Bindings())
                {
                    // Bindings gives property names, so the first letter is lowered to suit the
                    // path: Speed becomes states.chase.do[0].speed. Names from Faults are used
                    // below as they come.
                    var named = $"{field}.{char.ToLowerInvariant(setting[0])}{setting[1..]}";
                    check.That(Variables.Contains(variable), named, $"there is no variable '{variable}'");
                }

                foreach (var (setting, problem) in task.Faults())
                    check.That(false, $"{field}.{setting}", problem);
            }
        }
    }
}

public sealed class GraphState
{
    public List<ActionTask> Do { get; init; } = [];

    public List<GraphTransition> Then { get; init; } = [];
}

/// <summary>
/// Order within Then matters, as the first transition that applies is taken. Without If it waits
/// for the state's actions to finish, and Not has no effect.
/// </summary>
public sealed class GraphTransition
{
    public ConditionTask? If { get; init; }

    /// <summary>Taken when the condition does not hold.</summary>
    public bool Not { get; init; }

    public required string To { get; init; }
}
