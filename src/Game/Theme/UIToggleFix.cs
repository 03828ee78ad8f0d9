namespace Tessaloom.Theme;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/> it is turned off only by another being turned on.</summary>
public class UIToggleFix : Control
{
    private bool initialized;

    public UIToggleFix()
    {
        Sound = "sfx/toggle";
        var hooks = new Hooks { Shown = OnShown };
        Add(hooks);
    }

    public event Action<bool>? Changed;

    public bool IsOn { get; private set; }

    /// <summary>Dresses the toggle for a state, over so many seconds.</summary>
    public Action<bool, float>? Look { get; set; }

    /// <summary>Turns itself on each time it is shown again, so that a screen reopens on this tab.</summary>
    public bool ActiveOnEnable { get; set; }

    internal ToggleGroup? Group { get; set; }

    public void SetIsOn(bool on, bool animate = true, bool notify = true)
    {
        var changed = IsOn != on;
        IsOn = on;
        if (on)
            Group?.TurnOffAllBut(this, animate, notify);
        Look?.Invoke(on, animate ? 0.18f : 0);
        if (changed && notify)
            Changed?.Invoke(on);
    }

    /// <summary>Keeps a page active exactly while this is on.</summary>
    public void Shows(Node page)
    {
        page.Active = IsOn;
        Changed += on => page.Active = on;
    }

    protected override void OnClick()
    {
        SetIsOn(Group is not null || !IsOn);
        base.OnClick();
    }

    private void OnShown()
    {
        if (initialized && ActiveOnEnable)
            Get<Hooks>().StartJob(TurnOnAtEndOfFrame());
        initialized = true;
    }

    private IEnumerable<Wait> TurnOnAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        SetIsOn(true);
    }
}
