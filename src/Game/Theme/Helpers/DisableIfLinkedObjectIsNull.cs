namespace Tessaloom.Theme.Helpers;

/// <summary>Hides a control whose target is not in the scene.</summary>
public sealed class DisableIfLinkedObjectIsNull(Node? linkedObject) : Component
{
    protected override void OnEnable()
    {
        if (linkedObject is null or { IsDestroyed: true })
            Node.Active = false;
    }
}
