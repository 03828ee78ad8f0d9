namespace Tessaloom.Engine.Scenes;

/// <summary>Lets a layout bind a line of code to a node being shown or hidden, without a class of its own.</summary>
public sealed class Hooks : Component
{
    public Action? Shown { get; init; }

    public Action? Hidden { get; init; }

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
