/*
 * The text is a list of runes with a caret index that stays between 0 and their count. Typed keys
 * arrive through TakeKeys, which edits the list by Insert and Take, lets Show copy it to the
 * label, and then raises the events. Setting Text takes the same way through Insert and Show but
 * raises no event. BlinkCaret follows the index and the focus each frame.
 */
using System.Text;

namespace Tessaloom.Engine.UI;

/// <summary>One line that the player types or pastes. It is never read as markup.</summary>
public class TextField : Pressable
{
    /// <summary>
    /// With runes, Backspace removes an emoji of two chars whole, and it counts as one towards
    /// MaxLength.
    /// </summary>
    private readonly List<Rune> letters = [];
    private readonly Label shown;
    private readonly Label placeholder;
    private readonly Image caret;
    private int caretIndex;

    public TextField(TextStyle style, Label hint)
    {
        placeholder = AddChild(hint.Set(label => label.Alpha = 0.45f).Fill());
        shown = AddChild(new Label(style) { Align = TextAlign.Left, LeastScale = 0.1f }.Fill());
        caret = shown.AddChild(new Image { Sprite = Picture.Solid, Fit = ImageFit.Stretch, Tint = style.Color, Alpha = 0 });
        caret.Sized(4, style.Size * 1.1f).At(Anchor.Left);
        Add(new EveryFrame(_ => BlinkCaret()));
    }

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 128;

    public bool IsSecret { get; set; }

    public string Text
    {
        get => string.Concat(letters);
        set
        {
            letters.Clear();
            caretIndex = 0;
            Insert(value);
            Show();
        }
    }

    protected internal override void OnClick() => (World.Interface.Focus, caretIndex) = (this, letters.Count);

    internal void TakeKeys(InputState input)
    {
        if (input is { Typed: "", PressedKeys: [] })
            return;

        // Comparing the whole text means that moving the caret raises nothing, and several edits
        // in one call raise Changed once.
        var before = Text;
        Insert(input.Typed);
        foreach (var key in input.PressedKeys)
            Take(key);

        Show();
        if (Text != before)
            Changed?.Invoke(Text);
        // Take has already given up the focus for Enter, so a handler can set it anew.
        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    private void Take(Key key)
    {
        switch (key)
        {
            case Key.Paste: Insert(World.Services.Get<IShell>().Clipboard); break;
            case Key.Backspace when caretIndex > 0: letters.RemoveAt(--caretIndex); break;
            case Key.Delete when caretIndex < letters.Count: letters.RemoveAt(caretIndex); break;
            case Key.Left: caretIndex = Math.Max(0, caretIndex - 1); break;
            case Key.Right: caretIndex = Math.Min(letters.Count, caretIndex + 1); break;
            case Key.Home: caretIndex = 0; break;
            case Key.End: caretIndex = letters.Count; break;
            case Key.Enter or Key.Escape: World.Interface.Focus = null; break;
            case Key.Tab: NextField().OnClick(); break;
        }
    }

    /// <summary>
    /// Tab moves on to the next reachable field in the canvas's order; after the last it stays here
    /// and does not wrap round.
    /// </summary>
    private TextField NextField() =>
        Canvas!.AllBelow<TextField>().SkipWhile(field => field != this).Skip(1).FirstOrDefault(World.Interface.CanReach) ?? this;

    private void Insert(string text)
    {
        // Text that is too long is cut at MaxLength, not refused. Line breaks are control
        // characters, so pasting two lines joins them into one.
        foreach (var rune in text.EnumerateRunes())
        {
            if (letters.Count < MaxLength && !Rune.IsControl(rune))
                letters.Insert(caretIndex++, rune);
        }
    }

    private void Show()
    {
        // One dot for each rune keeps caretIndex valid for the label; open text is escaped so that
        // it is not read as markup.
        shown.Text = IsSecret ? new string('•', letters.Count) : Markup.Escape(Text);
        placeholder.Active = letters.Count == 0;
    }

    private void BlinkCaret()
    {
        caret.Alpha = World.Interface.Focus == this && World.Clock.RealTime % 1 < 0.6f ? 1 : 0;
        caret.LocalPosition = new Vector2(shown.OffsetOf(caretIndex), 0);
    }
}
