namespace Tessaloom.Menus.PCMode;

/// <summary>All that one element of the menu does differently in PC mode.</summary>
public sealed class PCModeComponentUpdater : Component
{
    private bool isApplied;

    public event Action? OnEnterPCModeEvent;

    public event Action? OnRevertMobileModeEvent;

    public List<PCParentingGroup> ReparentingGroups { get; } = [];

    /// <summary>Applied in this order, after the groups.</summary>
    public List<IPCComponentHandler> Handlers { get; } = [];

    /// <summary>Dresses the element for PC mode. It runs once, at the first entry, when the phone layout is complete.</summary>
    public Action? Declaration { get; set; }

    public void ApplyAllPCMode()
    {
        isApplied = true;
        RecordDeclaration();
        ReparentingGroups.ForEach(group => group.EnterPCMode());
        Handlers.ForEach(handler => handler.EnterPCMode());
        OnEnterPCModeEvent?.Invoke();
    }

    public void RevertAllSettings()
    {
        isApplied = false;
        ReparentingGroups.ForEach(group => group.RevertSettings());
        Handlers.ForEach(handler => handler.RevertSettings());
        OnRevertMobileModeEvent?.Invoke();
    }

    public void FetchAllPCSettings() => Handlers.ForEach(handler => handler.FetchCurrentAsPCSettings());

    // For what is built while PC mode is on, such as the rows of a list.
    protected override void Awake()
    {
        if (PCManager.IsOn && !isApplied)
            ApplyAllPCMode();
    }

    private void RecordDeclaration()
    {
        if (Declaration is null)
            return;

        Handlers.AddRange(
            new PCRectTransformComponent(Node as Element),
            new PCTMPTextComponent(Node as Label),
            new PCGridLayoutComponent(Node as Grid),
            new PCStackLayoutComponent(Node as Stack),
            new PCLayoutElementComponent(Node as Element),
            new PCInventoryDisplayComponent(Node as InventoryDisplay),
            new PCUIAnimatorComponent(Node.Find<ShowHideAnimator>()));
        Handlers.ForEach(handler => handler.SaveOriginalSettings());
        Declaration();
        Declaration = null;
        FetchAllPCSettings();

        // What the declaration left alone stays the game's to change in either mode.
        Handlers.RemoveAll(handler => !handler.ChangesAnything);
    }
}
