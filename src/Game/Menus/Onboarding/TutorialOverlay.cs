/*
 * Draws the current tutorial stage as four shades around a hole, with a ring, a hand and a text
 * bubble. The player's StageChanged calls Show, which finds the target by name; Follow then runs
 * every frame to keep the hole on it. With a target, pressing a shade does nothing; without one,
 * it completes the stage.
 */
using Tessaloom.Kit.Tutorials;

namespace Tessaloom.Menus.Onboarding;

/// <summary>Dims and blocks the screen but for the thing to press, points at that, and says why.</summary>
internal sealed class TutorialOverlay : Element
{
    private const float HoleMargin = 14;

    private readonly UIButtonFix[] shades = [.. Enumerable.Range(0, 4).Select(_ => Shade())];
    private readonly Image ring = new Image { Sprite = Ui.ThemeSprite("ring"), Tint = Palette.Gold }.Pulsing(0.02f);
    private readonly Image hand = Ui.Icon("hand", 150);
    private readonly Image icon = new Image().Sized(150);
    private readonly Label text = Ui.Paragraph("", TextStyles.OnCard.Sized(40), TextAlign.Left);
    private readonly Label prompt = Ui.Text("Tap to continue").Pulsing(0.03f);
    private readonly Stack bubble;
    private Element? target;

    public TutorialOverlay(TutorialPlayer player)
    {
        bubble = Ui.Column(24, Ui.Card(Ui.Row(24, icon, text.Flexed()).Padded(12)), prompt).Wide(960);
        var skip = Ui.Button(ButtonStyle.Quiet, "Skip", player.Skip).Tall(104).At(Anchor.TopRight, -40, 170);
        skip.Shortcut = Key.Escape;
        this.Fill().Hidden().EasesIn(ShowHideSettings.Fade).With([.. shades, ring, hand, bubble, skip]);
        Add(new EveryFrame(_ => Follow()));

        player.StageChanged += Show;
        shades[0].Shortcut = Key.Space;
        foreach (var shade in shades)
        {
            shade.onUp = () =>
            {
                if (target is null)
                    player.CompleteCurrentStage();
            };
        }
    }

    private static UIButtonFix Shade() =>
        new UIButtonFix { Sprite = Picture.Solid, Fit = ImageFit.Stretch, Tint = Palette.Dimmer, Sinks = false }.Named("Continue");

    private static void Cover(Element element, Rect area) => element.Sized(area.Width, area.Height).At(Anchor.TopLeft, area.X, area.Y);

    private void Show(TutorialStage? stage)
    {
        Active = stage is not null;
        if (stage is null)
            return;

        // A target that is not visible when its stage begins counts as none, so the stage shows
        // the prompt and can be tapped away.
        target = World.Scenes.All<Element>().FirstOrDefault(element => element.Name == stage.Target && element.IsVisible);
        (text.Text, icon.Sprite) = (stage.Text, Ui.IconSprite(stage.Icon ?? "info"));
        ring.Active = hand.Active = target is not null;
        prompt.Active = target is null;
        bubble.PopIn(0.85f);
        // Layout comes first because Follow reads Size and the target's ScreenRect.
        Canvas?.LayOut();
        Follow();
    }

    private void Follow()
    {
        // Without a target the hole is empty and lies in the bottom right corner, so the first
        // shade covers the whole screen and the others have no area.
        var hole = target?.ScreenRect is { } pixels ? Rect.Between(ToLocal(pixels.Min), ToLocal(pixels.Max)).Grown(HoleMargin) : new Rect(Size, default);
        // The strips never overlap, which would darken the screen twice. On 1000 by 2000 with a
        // hole from (100, 500) to (300, 600), they measure 1000 by 500, 1000 by 1400, 100 by 100
        // and 700 by 100.
        Cover(shades[0], new Rect(0, 0, Size.X, hole.Y));
        Cover(shades[1], new Rect(0, hole.Max.Y, Size.X, Size.Y - hole.Max.Y));
        Cover(shades[2], hole with { X = 0, Width = hole.X });
        Cover(shades[3], hole with { X = hole.Max.X, Width = Size.X - hole.Max.X });
        Cover(ring, hole.Grown(10));
        hand.At(Anchor.TopLeft, hole.Center.X + hole.Width / 5 - 50, hole.Max.Y - 40 + 16 * MathF.Sin(World.Clock.RealTime * 7));
        // The bubble keeps away from the hole: higher up if that is in the lower half, lower down
        // otherwise.
        bubble.At(Anchor.Point(0.5f, target is null ? 0.28f : hole.Center.Y > Size.Y / 2 ? 0.36f : 0.6f));
    }
}
