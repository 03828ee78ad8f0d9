using System.Reflection;
using System.Text.Json.Serialization;

namespace Tessaloom.Kit.Behaviour;

/// <summary>
/// A step of a behaviour graph, as a designer writes it: its settings are its fields. Each running graph works on its own
/// copy, so what a task remembers lives in its private fields.
/// </summary>
public abstract class GraphTask : DataObject
{
    [JsonIgnore]
    public GraphRunner Runner { get; private set; } = null!;

    /// <summary>The enemy whose graph this is.</summary>
    [JsonIgnore]
    public Node Agent => Runner.Node;

    [JsonIgnore]
    public Blackboard Blackboard => Runner.Blackboard;

    [JsonIgnore]
    public World World => Runner.World;

    /// <summary>The variables that its settings read or write, by the field that names each.</summary>
    public IEnumerable<(string Field, string Variable)> Bindings() =>
        GetType().GetProperties()
            .Where(property => property.PropertyType is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Bb<>))
            .Select(property => (property.Name, Variable: VariableOf(property)))
            .Where(binding => binding.Variable is not null)
            .Select(binding => (binding.Name, binding.Variable!))
            .Concat(Written());

    /// <summary>What is wrong with its settings, by the field, as the graph's check names them.</summary>
    public virtual IEnumerable<(string Field, string Problem)> Faults() => [];

    /// <summary>Once per running graph, before the first run. A text is an error, and the task will not run.</summary>
    public virtual string? OnInit() => null;

    internal GraphTask Instantiate(GraphRunner runner)
    {
        var copy = (GraphTask)MemberwiseClone();
        copy.Runner = runner;
        return copy;
    }

    /// <summary>The variables that it stores into, which are not read through a setting.</summary>
    protected virtual IEnumerable<(string Field, string Variable)> Written() => [];

    protected T Read<T>(Bb<T> setting) => setting.Read(Blackboard);

    private string? VariableOf(PropertyInfo property) =>
        property.PropertyType.GetProperty(nameof(Bb<int>.Variable))!.GetValue(property.GetValue(this)) as string;
}

/// <summary>A task that runs over frames until it ends itself or the graph leaves its state.</summary>
public abstract class ActionTask : GraphTask
{
    public bool IsRunning { get; private set; }

    internal void Execute()
    {
        IsRunning = true;
        OnExecute();
    }

    internal void Tick()
    {
        if (IsRunning)
            OnUpdate();
    }

    internal void Interrupt() => EndAction(success: false);

    protected void EndAction(bool success)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnStop();
    }

    protected virtual void OnExecute()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Whether it ended or was interrupted.</summary>
    protected virtual void OnStop()
    {
    }
}

/// <summary>A test that a transition waits on. It is enabled while its state is the graph's present one.</summary>
public abstract class ConditionTask : GraphTask
{
    internal void Enable() => OnEnable();

    internal void Disable() => OnDisable();

    internal bool Check() => OnCheck();

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected abstract bool OnCheck();
}
