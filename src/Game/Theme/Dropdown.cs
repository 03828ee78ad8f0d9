/*
 * Extends Button with a list of options that opens on a press. Unfold lays a catcher over the
 * canvas with the list inside it, and Choose removes both, stores the index and raises Changed.
 */
namespace Tessaloom.Theme;

/// <summary>A button that shows its choice and unfolds the others under itself.</summary>
public sealed class Dropdown : Button
{
    private readonly IReadOnlyList<string> options;

    public Dropdown(IReadOnlyList<string> options)
        : base(ButtonStyle.Quiet)
    {
        this.options = options;
        // Needs at least one option. Value starts at 0, which matches the text shown here.
        this.Tall(104).Padded(new Insets(32, 8, 28, 18))
            .With(Ui.Row(16, Ui.Text(options[0], align: TextAlign.Left).Flexed(), Ui.Icon("arrow-down", 48)).Fill());
        onUp = Unfold;
    }

    public event Action<int>? Changed;

    /// <summary>Setting it raises no notice.</summary>
    public int Value
    {
        get;
        set => Label.Text = options[field = value];
    }

    private void Unfold()
    {
        var canvas = Canvas!;
        // Covers the canvas, so a press beside the list or Escape closes it without a choice.
        var catcher = new UIButtonFix { Sinks = false, Sound = null, Shortcut = Key.Escape }.At(Anchor.Fill);
        catcher.onUp = catcher.Destroy;

        var rows = options.Select((option, index) =>
            Ui.Button(index == Value ? ButtonStyle.Secondary : ButtonStyle.Quiet, Ui.Text(option), () => Choose(index, catcher))
                .Tall(96));
        var list = Ui.Well(Ui.Column(6, rows)).Padded(12).Wide(Size.X).Blocking().EasesIn(new ShowHideSettings(0.15f, Y: -24));

        var below = canvas.ToLocal(ScreenRect.Min with { Y = ScreenRect.Max.Y });
        // Moves the list up if it would pass the lower edge: on a canvas 1000 high, a list 400
        // high starts at 600 at most.
        list.At(Anchor.TopLeft, below.X, Math.Min(below.Y, canvas.Size.Y - list.Measure(Size.X).Y));
        canvas.AddChild(catcher.With(list));
    }

    private void Choose(int index, Node unfolded)
    {
        // Changed comes last, so listeners already read the new Value. Picking the current option
        // raises it too.
        unfolded.Destroy();
        Value = index;
        Changed?.Invoke(index);
    }
}
