/*
 * Builds the four tiles from which the player enters a section of the library. Each tile takes its
 * picture, a function that gives its line of progress and the manager's method that opens its
 * section. The pictures are put together from sprites and rigs placed by offsets from the centre.
 * The counts of books and mobs come from the catalogue and the saved progress.
 */
using Tessaloom.Menus.Library.Encyclopedia;
using Tessaloom.Menus.Library.Stories;

namespace Tessaloom.Menus.Library;

/// <summary>The library's front: a large tile for each section, with how far the player has got in it.</summary>
internal static class LauncherLayout
{
    public static Element Build(MenuTabLibraryManager library) => Ui.Column(
        24,
        Ui.Text("Library", TextStyles.Title),
        Pair(
            Tile("Stories", ButtonStyle.Secondary, Picture("library/stack", 380), BooksRead, library.ShowStoriesLores),
            Tile("Encyclopedia", ButtonStyle.Danger, Mobs(), MobsMet, library.ShowMobsEncyclopedia)),
        Pair(
            Tile("Weapons", ButtonStyle.Quiet, Weapons(), () => "Every star explained", library.ShowEquipmentWeapons),
            Tile("Free Prizes", ButtonStyle.Confirm, Prizes(), () => "Coupons from the arcade", library.ShowArcadeFreeRewards)))
        .Padded(new Insets(36, 24, 36, 60));

    /// <summary>
    /// Both tiles are flexed to share the row's width and stretched to its height, and the row is
    /// flexed in turn to share the column with the other pair.
    /// </summary>
    private static Stack Pair(Element left, Element right) =>
        Ui.Row(24, left.Flexed(), right.Flexed()).Flexed().Set(row => row.Across = Align.Stretch);

    private static Button Tile(string title, ButtonStyle style, Element art, Func<string> progress, Action open)
    {
        var note = Ui.Text("", TextStyles.Body.Sized(32));
        var window = Ui.Well(Ui.Frame(Ui.Rays(760, Color.White.WithAlpha(0.16f)), art.At(Anchor.Center)).Set(inside => inside.Clips = true));
        // The art is laid out for a window 420 high and shrinks with a lower one: at 210 the scale
        // is 0.5, while at 840 the ratio of 2 is capped at 1, so art is not enlarged.
        window.Resized += () => art.Scale = new Vector2(Math.Min(1, window.Size.Y / 420));

        var tile = new Button(style) { onUp = open }.Padded(new Insets(26, 30, 26, 40))
            .With(Ui.Column(10, window.Padded(8).Flexed(), Ui.Text(title, TextStyles.Heading.Sized(54)), Ui.Pill(note)).Fill());
        // The note starts empty and is filled when the tile is shown, not when it is built, so a
        // reward claimed or a mob killed in between is counted on the next showing.
        tile.Add(new Hooks { Shown = () => note.Text = progress() });
        return tile;
    }

    private static Image Picture(string sprite, float size, float x = 0, float y = 0, float tilt = 0) =>
        Ui.Icon(sprite, size).At(Anchor.Center, x, y).Set(image => image.Rotation = tilt);

    /// <summary>
    /// The first figure wears the same dark tint as an unkilled mob in the encyclopedia, whatever
    /// the player has killed.
    /// </summary>
    private static Element Mobs() => Ui.Frame(
        Figure("mobs/pirates", "deckhand", -105, -70).Set(figure => figure.Tint = MobPortrait.Silhouette),
        Figure("mobs/davadus", "bat", 95, -120).Set(figure => figure.FlipX = true),
        Figure("mobs/davadus", "fledgling", 10, 30, size: 400));

    private static RigImage Figure(string rig, string skin, float x, float y, float size = 270) =>
        Ui.Figure(new Rig(Art.Rig(rig), skin), size).At(Anchor.Center, x, y);

    private static Element Weapons() => Ui.Frame(
        Picture("sword", 220, -85, -95, -8), Picture("shuriken", 170, 105, -95, 15), Picture("blaster", 290, 0, 75, -10));

    private static Element Prizes() => Ui.Frame(
        Picture("ticket", 190, -100, -105, -20), Picture("token", 140, 110, -115, 10), Picture("gift", 290, 0, 50));

    private static string BooksRead()
    {
        var books = Catalogue.Get<StoryBooksCatalogueObject>(StoryBooksCatalogueObject.Shelf).StoryBookItems;
        // A book counts as read once its reward is claimed; one that was opened and closed with
        // the reward still inside does not.
        return $"Read: {books.Count(BooksRewardStates.IsClaimed)} / {books.Length}";
    }

    private static string MobsMet()
    {
        var mobs = Catalogue.All<EnemyItemObject>();
        // Each kind of mob counts once, however often it was killed: kills of 5, 0 and 1 give 2 /
        // 3.
        return $"Met: {mobs.Count(mob => MobPortrait.KillsOf(mob) > 0)} / {mobs.Count}";
    }
}
