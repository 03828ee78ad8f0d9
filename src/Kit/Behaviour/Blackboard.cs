/*
 * Keeps a graph's variables under names fixed at construction, so Set refuses an unknown name,
 * while Get answers with the default for one.
 */
namespace Tessaloom.Kit.Behaviour;

/// <summary>The named values that the tasks of one running graph share.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object?> values = [];

    public Blackboard(IEnumerable<string> names)
    {
        foreach (var name in names)
            values[name] = null;
    }

    /// <summary>
    /// Nothing is converted: a stored int 3 read as a float gives 0.
    /// </summary>
    public T Get<T>(string name) => values.GetValueOrDefault(name) is T value ? value : default!;

    public void Set(string name, object? value)
    {
        if (!values.ContainsKey(name))
            throw new KeyNotFoundException($"the graph has no variable '{name}'");
        values[name] = value;
    }
}
