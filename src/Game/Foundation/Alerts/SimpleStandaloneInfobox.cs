namespace Tessaloom.Foundation.Alerts;

/// <summary>A panel that opens above every screen and closes at the next tap anywhere.</summary>
public class SimpleStandaloneInfobox : Component
{
    /// <summary>A hidden, floating child of this component's element while it is closed.</summary>
    public required Element Box { get; init; }

    public bool IsOpen => Box.Active;

    public void OpenInfobox(bool toggle)
    {
        if (toggle == IsOpen)
            return;

        var alerts = AlertPopupsManager.Instance;
        alerts.BlockInput(toggle, loading: false);
        alerts.BlockInputTransparentButton.onUp = toggle ? () => OpenInfobox(false) : null;
        (toggle ? alerts.OverlayEmptyObject : Node).AddChild(Box);
        Box.Active = toggle;
        if (toggle)
            Place(alerts.OverlayEmptyObject);
    }

    /// <summary>Puts the open panel in its place on the overlay. By itself it keeps its anchor.</summary>
    protected virtual void Place(Element overlay)
    {
    }

    protected override void OnDisable()
    {
        if (AlertPopupsManager.InstanceOrNull is not null)
            OpenInfobox(false);
    }
}
