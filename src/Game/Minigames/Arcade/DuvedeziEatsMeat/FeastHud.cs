/*
 * Builds the hunger bar, the upgrade buttons and the speech bubbles, and ties each to the state
 * that it shows. The bar reads the health on every frame, while an upgrade button redraws only
 * when its HookUpgrade raises Changed. The bubbles go in a pair to one PopupTalkerManager, and
 * both draw on the same lines.
 */
using Tessaloom.Kit.Characters;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>The pieces of the screen that change during a game.</summary>
internal static class FeastHud
{
    public static Element HungerBar(Health health)
    {
        var bar = Ui.Bar(Palette.Green, 48).Wide(340);
        bar.Add(new EveryFrame(seconds =>
        {
            // The colour follows the true share and not the eased bar. With 1000 as the maximum,
            // 600 is green, 400 is gold, and exactly 250 is already red because the comparisons
            // are strict.
            var share = health.CurrentHealth / health.MaximumHealth;
            // The bar glides towards the share at a pace scaled by the frame time, but drops to 0
            // at once on death instead of trailing behind it.
            bar.Value = health.IsDead ? 0 : float.Lerp(bar.Value, share, Maths.Damping(14, seconds));
            bar.Color = share > 0.5f ? Palette.Green : share > 0.25f ? Palette.Gold : Palette.Red;
        }));
        return bar.With(Ui.Icon("heart", 72).Pulsing().At(Anchor.Left, -40));
    }

    /// <summary>A button with one pip for each level and the price of the next.</summary>
    public static Button Upgrade(string title, string icon, HookUpgrade upgrade, Action buy)
    {
        var pips = Enumerable.Range(0, upgrade.Levels).Select(_ => Ui.Icon("arcade/feast/pip", 40).Tall(24)).ToList();
        var (ore, cost) = (Ui.Icon("arcade/feast/gold-ore", 48), Ui.Text("", TextStyles.Tag));
        var progress = Ui.Row(4, [.. pips, Ui.Spring(), ore, cost]).Tall(48);
        var face = Ui.Row(14, Ui.Icon(icon, 84), Ui.Column(0, Ui.Text(title), progress).Flexed());
        var button = Ui.Button(ButtonStyle.Secondary, face.Fill(), buy).Sized(440, 140).Padded(new Insets(22, 8, 26, 20));
        button.Sound = null;
        // Price and pips are filled in only here, so Changed has to be raised once before the
        // button shows its real state.
        upgrade.Changed += () =>
        {
            ore.Active = upgrade.NextCost is not null;
            // A null NextCost means that no level is left to buy, so the ore icon goes and the
            // price reads "MAX".
            cost.Text = upgrade.NextCost is { } next ? $"x {next}" : "MAX";
            // Pips count from 0, so at level 2 the pips 0 and 1 are gold.
            foreach (var (level, pip) in pips.Index())
                pip.Tint = level < upgrade.Level ? Palette.Gold : Palette.Dusk;
        };
        return button;
    }

    /// <summary>Two bubbles are enough: one gives way while the other opens.</summary>
    public static PopupTalkerManager Talker(Canvas canvas, HookablesObject lines) =>
        canvas.Add(new PopupTalkerManager { Bubbles = [Bubble(canvas, lines), Bubble(canvas, lines)] });

    private static PopupTalker Bubble(Canvas canvas, HookablesObject lines)
    {
        var text = Ui.Text("", new TextStyle(Font.Heavy, 38, Palette.Ink));
        var bubble = new Image { Sprite = Art.Sprite("arcade/feast/bubble") }.Tall(104).Padded(44, 0)
            .At(Anchor.Center, y: -215).Hidden()
            .With(text, Ui.Icon("arcade/feast/bubble-tail", 60).Tall(44).At(Anchor.Bottom, y: 32));

        return canvas.AddChild(bubble).Add(new PopupTalker
        {
            Lines = lines,
            Text = text,
            Animator = bubble.Add(new ShowHideAnimator(new ShowHideSettings(0.3f, Scale: 0.5f, Y: 40, Ease: Ease.OutBack))),
        });
    }
}
