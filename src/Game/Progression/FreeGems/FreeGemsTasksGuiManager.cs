namespace Tessaloom.Progression.FreeGems;

/// <summary>The free-gems panel, which always opens with its cards folded.</summary>
public sealed class FreeGemsTasksGuiManager : Component
{
    public required IReadOnlyList<UIToggleFix> Tabs { get; init; }

    public void TogglePanel(bool toggle) => Node.Active = toggle;

    protected override void OnEnable()
    {
        foreach (var tab in Tabs)
            tab.SetIsOn(false, animate: false);
    }
}
