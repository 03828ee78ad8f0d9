namespace Tessaloom.Combat.Weapons.Targeting;

/// <summary>Lets a mob hear that it is being aimed at.</summary>
public sealed class IdentifiedTarget : Component
{
    public event Action? OnIsTarget;

    public event Action? OnIsNotTarget;

    public void IsTarget()
    {
        QLog.Log($"{Node.Name} is a target now.");
        OnIsTarget?.Invoke();
    }

    public void IsNotTarget()
    {
        QLog.Log($"{Node.Name} is no longer a target.");
        OnIsNotTarget?.Invoke();
    }
}
