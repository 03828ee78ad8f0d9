/*
 * Builds the element tree of one board and attaches the LeaderboardList component that later fills
 * it. Build makes ten rows for the top and one more for the player, all through Row, and hands the
 * same elements to both the layout and the component, so that filling the component changes what
 * is on screen. Rows start with empty texts and get their content from SetMemberInfo.
 */
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Leaderboards;

internal static class LeaderboardListLayout
{
    /// <summary>The top ten scroll on a well that takes the spare room of its stack.</summary>
    public static LeaderboardList Build(string key, bool isChapterStage = false, bool isSurvivalTime = false)
    {
        // ToList matters: the rows are walked once for the layout and again on each fill, and a
        // lazy query would build new rows each time, leaving those on screen empty.
        var top = Enumerable.Range(0, LeaderboardList.TopRows).Select(_ => Row()).ToList();
        var own = Row();
        var separator = Ui.Text("· · ·", TextStyles.Heading.In(Palette.Lilac));
        var empty = Ui.EmptyNote("trophy", "No scores to show yet. The top spot is free!");
        var notLoaded = Ui.EmptyNote("warning", "This board could not be loaded. Try again later.").Hidden();
        var guestNote = Ui.Paragraph("Guests are not ranked. Sign in to take part.", TextStyles.Hint);
        // Decided once, while the board is built; Clear and Fill do not touch this note.
        guestNote.Active = LootLockerPlayerAuth.Instance.SelectedLoginOption == LoginOptions.Guest;
        var rows = Ui.Column(10, top.Select(row => (Element)row.Node));

        // The player's own row stays in sight below the scrolling top ten.
        return Ui.Well(Ui.Column(12, Ui.Scroll(rows), separator, (Element)own.Node, guestNote)).With(empty, notLoaded).Flexed().Add(new LeaderboardList
        {
            Key = key,
            Top = top,
            Separator = separator,
            Own = own,
            EmptyNote = empty,
            NotLoadedNote = notLoaded,
            IsChapterStage = isChapterStage,
            IsSurvivalTime = isSurvivalTime,
        });
    }

    private static LeaderboardMemberInfo Row()
    {
        var rank = Ui.Text("").Fill();
        var badge = new Image().Sized(112, 76).Padded(new Insets(10, 0, 10, 10)).With(rank);
        var name = Ui.Text("", align: TextAlign.Left).Flexed();
        var score = Ui.Text("", TextStyles.Strong.In(Palette.Gold));

        var tile = Ui.Tile(Ui.Row(20, badge, name, score)).Padded(new Insets(16, 12, 28, 20));
        var row = Ui.Tappable(tile);
        var info = row.Add(new LeaderboardMemberInfo
        {
            MemberRankImage = badge,
            MemberOthersRank = Ui.ThemeSprite("button-blue"),
            MemberMyRank = Ui.ThemeSprite("button-yellow"),
            MemberRankText = rank,
            MemberNameText = name,
            MemberScoreText = score,
        });
        // The handler is bound to the component and reads its PlayerID at the moment of the tap,
        // so a row that is filled again opens the card of the player it now shows.
        row.onUp = info.GetMemberPlayerCard;
        return info;
    }
}
