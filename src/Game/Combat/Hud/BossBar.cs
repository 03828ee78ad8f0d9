using System.Globalization;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Hud;

/// <summary>One boss's health, with its figures and its icon. It bumps when the boss is hit.</summary>
public sealed class BossBar : Element
{
    private readonly Bar bar = Ui.Bar(Palette.Red, 60);
    private readonly Label text = Ui.Text("", TextStyles.Tag);
    private float shown = -1;
    private float shownMaximum = -1;
    private float bump;

    public BossBar()
    {
        this.Flexed().Hidden().With(bar.Fill().With(text.Spaced(new Insets(84, 0, 24, 0)).Fill()), Icon.At(Anchor.Left));
        Icon.Pivot = new Vector2(0.5f);
        Add(new EveryFrame(Refresh));
    }

    public Image Icon { get; } = new();

    public Health? Health { get; set; }

    /// <summary>The figures as they stand, fractions and all. Written only when they change, to spare a string a frame.</summary>
    public void UpdateText()
    {
        if (Health is null || (shown, shownMaximum) == (Health.CurrentHealth, Health.MaximumHealth))
            return;

        bump = shown > Health.CurrentHealth ? 1 : 0;
        (shown, shownMaximum) = (Health.CurrentHealth, Health.MaximumHealth);
        text.Text = string.Create(CultureInfo.InvariantCulture, $"{shown} / {shownMaximum}");
    }

    private void Refresh(float seconds)
    {
        if (Health is null)
            return;

        bump = Math.Max(0, bump - seconds * 7);
        bar.Value = Maths.MoveTowards(bar.Value, Health.CurrentHealth / Health.MaximumHealth, seconds * 2);
        bar.Color = Color.Lerp(Palette.Red, Palette.Cream, bump * 0.35f);
        Icon.Scale = new Vector2(1 + bump * 0.18f);
    }
}
