/*
 * Drives the library part of the menu through a headless game: the reward and lock of story books,
 * page turning and fit, the encyclopedia, and the way back from the coupons. The tests tap on
 * names and texts as a player would, then compare what is shown with the live objects and the
 * wallet. Open leads from the tab bar to one item of a section, so it needs a screen on which the
 * library tab can be tapped. Restarts separate what is saved from what is merely on screen.
 */
using QBookCurlPro;
using Tessaloom.Engine.UI.Books;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Menus.Library.Encyclopedia;
using ZOreraveva;

namespace Tessaloom.Tests.Menus;

public sealed class LibraryTests
{
    /// <summary>
    /// Asks the wallet anew at each read, so a value taken after a restart comes from the wallet
    /// that is current then.
    /// </summary>
    private static int Gold => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency);

    [Fact]
    public void A_book_pays_once_across_a_restart()
    {
        using var game = HeadlessGame.AtMenu();
        var before = Gold;
        Open(game, "Stories", "BookRoast");
        game.TurnToLastPage();
        game.Tap("Claim");
        Assert.False(game.CanTap("Claim"));

        // Repeats the way to the last page, so only saved progress can keep the claim from being
        // offered again.
        game.Restart();
        Open(game, "Stories", "BookRoast");
        game.TurnToLastPage();

        Assert.True(game.Sees("Claimed"));
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(before + 500, Gold);
    }

    [Fact]
    public void A_book_opens_only_when_its_chapter_is_cleared()
    {
        using var game = HeadlessGame.AtMenu();
        game.ClearStages(4);
        Open(game, "Stories", "BookCount");
        game.WaitFor("Clear Campaign Chapter 1");
        Assert.Null(game.Find<Builder>().Book);

        // Four stages were one short of the chapter. The fifth is cleared while the shelf is still
        // open, so the tap below has to check the condition afresh.
        game.ClearStages(1);
        game.Tap("BookCount");
        game.WaitFor("From the diary");
    }

    [Fact]
    public void Pages_turn_by_drag_and_by_tap_and_fall_back_after_a_short_pull()
    {
        using var game = HeadlessGame.AtMenu();
        Open(game, "Stories", "BookRoast");
        game.Wait(1);
        // Each row holds the start and end of a drag and the paper expected after it. Pulling 450
        // to 420 is too short and falls back to 0, while 450 to 200 turns to 1. Equal values are a
        // tap: 400 goes forward, 80 goes back, and the last tap on paper 0 must stay there.
        var book = game.Find<BookView>();
        (float From, float To, int Paper)[] gestures =
            [(200, 450, 0), (450, 420, 0), (450, 200, 1), (400, 400, 2), (150, 450, 1), (80, 80, 0), (80, 80, 0)];

        foreach (var (from, to, paper) in gestures)
        {
            game.Drag(new Vector2(from, 500), new Vector2(to, 500));
            game.WaitUntil(() => !book.IsTurning);
            Assert.Equal(paper, book.CurrentPaper);
            // Papers count from 0 and printed numbers from 1. Single also fails if more than one
            // sheet shows its front.
            Assert.Equal(paper + 1, int.Parse(book.Papers.Single(sheet => sheet.Front.Active).Front.Get<PageSetup>().PageNumber.Text));
        }
    }

    [Theory]
    [InlineData(ScreenOrientation.Portrait)]
    [InlineData(ScreenOrientation.LandscapeLeft)]
    public void Every_page_of_every_book_fits_and_one_of_each_book_has_the_reward(ScreenOrientation orientation)
    {
        using var game = HeadlessGame.AtMenu();
        Open(game, "Stories", "BookRoast");
        game.Tap("Close");
        game.World.Screen.Orientation = orientation;
        game.Wait(0.5f);
        game.Tap("BookRoast");
        var builder = game.Find<Builder>();

        foreach (var story in Catalogue.Get<StoryBooksCatalogueObject>(StoryBooksCatalogueObject.Shelf).StoryBookItems)
        {
            builder.OpenBook(story, default, () => { }, () => { });
            var pages = builder.Book!.AllBelow<PageSetup>().ToList();
            // Pages out of view are switched on before the layout pass, so that their texts are
            // measured for overflow too.
            pages.ForEach(page => page.Node.Active = true);
            game.World.Interface.LayOut();

            // Upright, a paper holds one page; on its side it holds two, rounded up, so 7 pages
            // need (7 + 1) / 2 = 4 papers.
            Assert.Equal(orientation == ScreenOrientation.Portrait ? story.Pages.Length : (story.Pages.Length + 1) / 2, builder.Book.Papers.Count);
            Assert.DoesNotContain(pages, page => page.StoryContentText.Overflows);
            Assert.Equal(story.Pages[^1], pages.Single(page => page.ClaimRewardButton.Active).StoryContentText.Text);
        }
    }

    [Fact]
    public void The_encyclopedia_builds_what_is_in_view_and_shows_only_mobs_that_were_killed()
    {
        using var game = HeadlessGame.AtMenu();
        var mobs = Catalogue.All<EnemyItemObject>();
        var (minion, boss) = (mobs[0], mobs.Last(mob => mob.IsBoss));
        minion.Runtime().AddDeathCount(1);
        Assert.Empty(game.World.Scenes.All<MobsEncyclopediaDisplayItem>());

        Open(game, "Encyclopedia", minion.Id);
        var panel = game.Find<MobsEncyclopediaViewInfoPanel>();
        Assert.InRange(game.World.Scenes.All<MobsEncyclopediaDisplayItem>().Count(), 12, 36);
        Assert.Equal(("#01", "Minion", "1", minion.Description, Color.White), Shown());

        game.Tap("Close");
        // Last picked a boss far down the list, and entries out of view are not built, so its
        // entry can be tapped only after scrolling.
        game.Find<MobsEncyclopediaDisplayItem>().Node.FindAbove<ScrollView>()!.Scroll(-1000);
        game.Wait(1);
        game.Tap(boss.Id);
        const string Teaser = "Still strangers. Which corner of the world will be ours to meet?";
        Assert.Equal(($"#{mobs.ToList().IndexOf(boss) + 1}", "Boss", "0", Teaser, MobPortrait.Silhouette), Shown());

        (string, string, string, string, Color) Shown() =>
            (panel.MobNumber.Text, panel.MobType.Text, panel.MobKillCount.Text, panel.MobDesc.Text, panel.SkeletonGraphic.Tint);
    }

    [Fact]
    public void Back_from_the_coupons_leads_to_where_the_player_came_from()
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("Shop tab");
        game.Tap("Arcade");
        game.Tap("Prizes");
        game.Tap("Free Prizes");
        game.WaitFor("Arcade games played");
        game.Tap("Back");
        game.WaitUntil(() => game.CanTap("Filter"));

        game.Tap("Back");
        // The tap on the item is here the coupons' own Back button, which must now lead to the
        // library and not to the prizes.
        Open(game, "Free Prizes", "Back");
        game.WaitFor("Encyclopedia");
    }

    private static void Open(HeadlessGame game, string section, string item)
    {
        game.Tap("Library tab");
        game.Tap(section);
        game.Wait(0.5f);
        game.Tap(item);
    }
}
