namespace Tessaloom.Theme;

public enum ButtonStyle
{
    /// <summary>Yellow: the thing to do on this screen.</summary>
    Primary,

    /// <summary>Blue.</summary>
    Secondary,

    /// <summary>Green.</summary>
    Confirm,

    /// <summary>Red.</summary>
    Danger,

    /// <summary>Violet.</summary>
    Quiet,

    /// <summary>Grey like a disabled button, but it still answers: for what is locked or already done.</summary>
    Muted,
}

/// <summary>The button with a lip. It darkens while pressed and turns grey when it is not interactable.</summary>
public class Button : UIButtonFix
{
    private static readonly string[] Faces =
        ["button-yellow", "button-blue", "button-green", "button-red", "button-purple", "button-grey"];

    public Button(ButtonStyle style) => Style = style;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    /// <summary>The first label in it.</summary>
    public Label Label => FindBelow<Label>() ?? throw new InvalidOperationException($"'{this}' has no text.");

    public static Sprite FaceOf(ButtonStyle style) => Ui.ThemeSprite(Faces[(int)style]);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        ShowFace();
    }

    private void ShowFace()
    {
        Sprite = FaceOf(Interactable ? Style : ButtonStyle.Muted);
        Tint = IsPressed ? Color.Hex(0xd2cce0) : Color.White;
    }
}
