namespace Tessaloom.Theme;

/// <summary>Toggles of which exactly one is on, at first the first.</summary>
public sealed class ToggleGroup
{
    private readonly List<UIToggleFix> toggles = [];

    public IReadOnlyList<UIToggleFix> Toggles => toggles;

    public T Add<T>(T toggle)
        where T : UIToggleFix
    {
        toggles.Add(toggle);
        toggle.Group = this;
        toggle.SetIsOn(toggles.Count == 1, animate: false, notify: false);
        return toggle;
    }

    /// <summary>Turns a toggle on, animated and with its notice, as a tap would.</summary>
    public void Select(int index) => toggles[index].SetIsOn(true);

    internal void TurnOffAllBut(UIToggleFix chosen, bool animate, bool notify) =>
        toggles.Find(toggle => toggle != chosen && toggle.IsOn)?.SetIsOn(false, animate, notify);
}
