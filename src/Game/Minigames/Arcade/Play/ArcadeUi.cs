/*
 * Makes the colours, panels, counters, particles and play button that arcade screens are put
 * together from. They are plain factories, except that Following ties a label to a variable for as
 * long as both live.
 */
using ProgressionSystem;

namespace Arcade;

/// <summary>Widgets that the arcade's screens share.</summary>
internal static class ArcadeUi
{
    public static readonly Color NeonPink = Color.Hex(0xff5ce1);
    public static readonly Color NeonBlue = Color.Hex(0x4fe3ff);

    public static Image Carpet() => new Image { Sprite = Art.Sprite("arcade/hall/carpet"), Fit = ImageFit.Tile }.At(Anchor.Fill);

    /// <summary>A dark panel inside a glowing tube.</summary>
    public static Image Neon(Color color, Element content) =>
        new Image { Sprite = Art.Sprite("arcade/hall/tube"), Tint = color }.Padded(44).With(content.Fill());

    /// <summary>
    /// Hands the label out separately, so that the caller can update the number, which reads 0
    /// until then.
    /// </summary>
    public static Image Counter(string icon, out Label amount) =>
        Ui.Pill(Ui.Row(10, Ui.Icon(icon, 72), Ui.Text("0", TextStyles.Heading, TextAlign.Right).Flexed().As(out amount)))
            .Sized(260, 88);

    /// <param name="puff">How large a puff gets, in the units of wherever it is emitted.</param>
    public static ParticleStyle Cloud(string sprite, float puff) => new(Art.Sprite(sprite))
    {
        Lifetime = (0.45f, 0.85f),
        Speed = (0.6f * puff, 2.7f * puff),
        Size = (0.55f * puff, puff),
        EndScale = 1.35f,
        Drag = 3,
        Spin = 90,
    };

    /// <summary>Space presses it.</summary>
    public static Element PlayButton(Action onUp)
    {
        // The price shown is written here, while ArcadeWallet.TrySpendToken takes the token, so
        // the two amounts must change together.
        var face = Ui.Row(20, Ui.Text("PLAY", TextStyles.Title), Ui.Price("token", 1, TextStyles.Heading));
        var button = Ui.Button(ButtonStyle.Primary, face, onUp).Sized(500, 156).Set(play => play.Shortcut = Key.Space);
        // The frame pulses and carries the button with it.
        return Ui.Frame(button).Pulsing(0.025f);
    }

    /// <summary>
    /// The label keeps its text until the variable first changes. The handler stays subscribed, so
    /// call this once for a label, or each change would punch it twice.
    /// </summary>
    public static Label Following(this Label label, IntVariable variable)
    {
        variable.Changed += () =>
        {
            label.Text = $"{variable.Value}";
            label.Punch(0.3f);
        };
        return label;
    }
}
