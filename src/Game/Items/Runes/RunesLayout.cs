/*
 * Builds the runes page and puts it into the home shell's panel. Build lays out a pill with the
 * old tablet balance above a scrolling grid of four cards, and attaches a RuneDisplayManager that
 * keeps the balance current. Card creates the elements of one rune with empty texts, hands them to
 * a RuneItemManager that fills them in, and connects the upgrade and infobox buttons to that
 * manager.
 */
using Tessaloom.Menus.Home;

namespace Tessaloom.Items.Runes;

/// <summary>The four runes, each hovering over its price.</summary>
internal static class RunesLayout
{
    public static void Build(HomeShell shell)
    {
        // Held in a variable because it is needed twice: the pill shows it, and RuneDisplayManager
        // writes to its Amount label.
        var tablets = Ui.Price("tablet", style: TextStyles.Heading);
        var cards = Ui.Grid(
            490,
            700,
            24,
            Card(RuneIds.Attack, Palette.Red, worth => $"+{worth} attack"),
            Card(RuneIds.AttackBoost, Palette.Gold, worth => $"+{worth}% rune attack"),
            Card(RuneIds.Health, Palette.Green, worth => $"+{worth} health"),
            Card(RuneIds.HealthBoost, Palette.Sky, worth => $"+{worth}% rune health"));
        var page = Ui.Page("Runes", () => HomeMenuManager.Instance.ToggleRunesDisplay(false), Ui.Column(
            20,
            Ui.Row(
                20,
                Ui.Paragraph("Runes are always at work. Carve them deeper with old tablets.", align: TextAlign.Left).Flexed(),
                Ui.Pill(tablets).Sized(260, 96)).Padded(14, 0),
            Ui.Scroll(cards)).Padded(24));

        page.Add(new RuneDisplayManager(tablets.Amount));
        shell.RunesDisplayPanel.AddChild(page).Active = true;
    }

    /// <summary>
    /// The effect function turns the rune's total worth into words, so a worth of 15 on the attack
    /// card reads "+15 attack".
    /// </summary>
    private static Element Card(string runeID, Color glow, Func<int, string> effect)
    {
        var stone = new Image().Sized(290);
        // The stone moves between -8 and 8 around its place, once in about 3.1 seconds, since the
        // sine's argument grows by 2 a second. The length of the id shifts the phase, so runes
        // with ids of different lengths move out of step.
        stone.Add(new EveryFrame(_ =>
            stone.LocalPosition = new Vector2(0, 8 * MathF.Sin(stone.World.Clock.RealTime * 2 + runeID.Length))));
        // The picture and the text stay blank until the button is pressed. SetInfoboxData is
        // placed ahead of the button's existing handler in onUp, so the content is filled in
        // before that handler runs.
        var info = InfoboxLayout.Button(Ui.Column(
            12,
            new Image().Sized(130).As(out var picture),
            Ui.Paragraph("", TextStyles.OnCard).As(out var words)));
        // Both the upgrade and the maxed button are built. RuneItemManager.UpdateUI then activates
        // just one of them, depending on whether the rune has a next level.
        var card = Ui.Tile(Ui.Column(
            8,
            Ui.Text("", TextStyles.Strong.Sized(42)).As(out var name),
            Ui.Well(Ui.Frame(Ui.Glow(420, glow.WithAlpha(0.55f)), stone)).Flexed().With(
                Ui.Text("").At(Anchor.BottomLeft, 22, -14).As(out var level),
                info.At(Anchor.TopRight, -14, 14)),
            Ui.Text("", TextStyles.Strong.In(Palette.Mint)).As(out var worth),
            Ui.Price("tablet").As(out var cost),
            Ui.Button(ButtonStyle.Primary, "Upgrade").Tall(110).Named("Upgrade " + runeID).As(out var upgrade),
            Ui.Button(ButtonStyle.Muted, "crown", "Maxed").Tall(110).As(out var maxed)));

        // The manager receives the very elements built above, so a new part of the card that
        // depends on the rune must be passed in here as well.
        var manager = card.Add(new RuneItemManager
        {
            RuneItemObject = Catalogue.Get<RuneItemObject>(runeID),
            Effect = effect,
            RuneItemName = name,
            RuneItemIcon = stone,
            RuneItemLevel = level,
            RuneItemEffect = worth,
            RuneItemUpgradeCost = cost.Amount,
            UpgradeButton = upgrade,
            MaxedButton = maxed,
            InfoboxRuneIcon = picture,
            InfoboxRuneDesc = words,
        });
        (upgrade.onUp, info.onUp) = (manager.UpgradeRune, manager.SetInfoboxData + info.onUp);
        return card;
    }
}
