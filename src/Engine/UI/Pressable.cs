namespace Tessaloom.Engine.UI;

/// <summary>Something that is pressed. It acts when the press is let go over it, and never when the press became a drag.</summary>
public abstract class Pressable : Image
{
    protected Pressable() => Blocks = true;

    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsHovered { get; internal set => ChangeState(ref field, value); }

    public bool IsPressed { get; internal set => ChangeState(ref field, value); }

    /// <summary>A key that presses it, as long as the pointer could: so Esc closes only the frontmost panel.</summary>
    public Key Shortcut { get; set; }

    protected internal abstract void OnClick();

    /// <summary>The place to update the look.</summary>
    protected virtual void OnStateChanged()
    {
    }

    private void ChangeState(ref bool field, bool value)
    {
        if (field == value)
            return;

        field = value;
        OnStateChanged();
    }
}
