namespace Tessaloom.Kit.Characters;

/// <summary>What a character is doing, by name, for whatever draws it.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raised = [];

    public event Action<string>? Triggered;

    public bool GetBool(string parameter) => raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value)
            raised.Add(parameter);
        else
            raised.Remove(parameter);
    }

    public void SetTrigger(string parameter) => Triggered?.Invoke(parameter);
}
