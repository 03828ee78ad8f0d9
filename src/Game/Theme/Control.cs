namespace Tessaloom.Theme;

/// <summary>
/// What buttons and toggles share: they swell under the pointer, sink when pressed, click and then raise <see cref="onUp"/>.
/// </summary>
public abstract class Control : Pressable
{
    /// <summary>Raised by a release over the control, never after a drag. Assign it to replace all listeners.</summary>
    public Action? onUp { get; set; }

    public string? Sound { get; set; } = "sfx/click";

    /// <summary>Off for controls that cover the screen.</summary>
    public bool Sinks { get; set; } = true;

    protected override void OnClick()
    {
        if (Sound is not null)
            World.PlaySound(Sound);
        onUp?.Invoke();
    }

    protected override void OnStateChanged()
    {
        if (!Sinks)
            return;

        // The edge moves about as far on a wide row as on a small button.
        var reach = 1 / Math.Max(Size.X, 140);
        var scale = IsPressed ? 1 - 14 * reach : IsHovered && Interactable ? 1 + 6 * reach : 1;
        this.ScaleTo(scale, IsPressed ? 0.05f : 0.18f, Ease.OutBack);
    }
}
