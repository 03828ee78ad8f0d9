/*
 * Builds the scrolling list of arcade attractions, each a neon card with a picture, a blurb, a
 * status line and an Enter button. Two cards show a cabinet with a moving figure behind its screen
 * and a play count; the third shows a door and a note about the GIP card. Entering is left to
 * HomeMenuManager, which is looked up at the press and not during the build.
 */
using Tessaloom.Menus.Home;
using static Arcade.ArcadeManager;

namespace Arcade;

/// <summary>A cabinet for each game.</summary>
internal static class GamesLayout
{
    public static Element Build() => Ui.Scroll(Ui.Column(
        4,
        Card(
            Cabinet("arcade/hall/cabinet-violet", PeekingDavadu()),
            ArcadeUi.NeonPink,
            "Whack-a-Davadu",
            "They keep popping up. You keep a mallet. Mind the bombs!",
            PlayCount(ArcadeGames.WhackADavadu),
            () => HomeMenuManager.Instance.PlayArcadeWhackADavadu()),
        Card(
            Cabinet("arcade/hall/cabinet-teal", HungryDuvedezi()),
            ArcadeUi.NeonBlue,
            "Duvedezi Eats Meat",
            "Dinner is flying past. Hook it before he starves.",
            PlayCount(ArcadeGames.DuvedeziEatsMeat),
            () => HomeMenuManager.Instance.PlayArcadeDuvedeziEatsMeat()),
        Card(
            Ui.Frame(
                Ui.Icon("ventures/arcade/door", 391),
                Ui.Figure(new Rig(Art.Rig("mobs/npcs"), "grunt"), 270).At(Anchor.Bottom, 60, -20)),
            Palette.Mint,
            "After Hours",
            "Stroll round the back rooms and meet the night shift.",
            Ui.Row(12, Ui.Icon("items/keepsakes/gip-card", 70), Ui.Text("GIP Card holders only", TextStyles.Hint)),
            () => HomeMenuManager.Instance.EnterVenture00VUDEArcadeOverworld())));

    /// <summary>Its button is named after the title.</summary>
    private static Image Card(Element picture, Color neon, string title, string blurb, Element status, Action enter) =>
        ArcadeUi.Neon(neon, Ui.Row(
            28,
            picture,
            Ui.Column(
                22,
                Ui.Text(title, TextStyles.Heading.Sized(56).In(neon)),
                Ui.Paragraph(blurb),
                status,
                Ui.Button(ButtonStyle.Primary, "play", "Enter", enter).Named(title).Wide(400)).Flexed())).Padded(52);

    /// <summary>
    /// The clipping element is the cabinet's screen, 240 by 203, set 142 below the top. Whatever
    /// part of the attraction moves beyond it is cut off.
    /// </summary>
    private static Image Cabinet(string sprite, Element attraction) => Ui.Icon(sprite, 391).Tall(529)
        .With(new Element { Clips = true }.Sized(240, 203).At(Anchor.Top, y: 142).With(attraction));

    private static Image PeekingDavadu()
    {
        var davadu = Ui.Icon("arcade/whack/mole", 220).At(Anchor.Bottom);
        // The sine takes the vertical position from 0 to 60 and back around a middle of 30. With
        // the clock multiplied by 3, one cycle lasts about 2.1 seconds.
        davadu.Add(
            new EveryFrame(_ => davadu.LocalPosition = new Vector2(0, 30 + 30 * MathF.Sin(davadu.World.Clock.RealTime * 3))));
        return davadu;
    }

    private static RigImage HungryDuvedezi() =>
        Ui.Figure(new Rig(Art.Rig("arcade/duvedezi"), "07-Duvedezi-Throw-Idle"), 250).At(Anchor.Center, y: -10);

    /// <summary>
    /// The label is both the element that carries ArcadeGameStats and the one given to it for the
    /// count, so it starts out empty.
    /// </summary>
    private static Stack PlayCount(ArcadeGames game)
    {
        var count = Ui.Text("", TextStyles.Strong.In(Palette.Gold));
        count.Add(new ArcadeGameStats { ArcadeGame = game, ArcadeGamePlayCount = count });
        return Ui.Row(12, Ui.Text("Games played", TextStyles.Hint), count);
    }
}
