/*
 * Assembles the leaderboard popup from three boards and hooks it into the home shell. The boards
 * are built first, because both the tab pages and the LeaderboardGuiManager need them. The manager
 * sits on the popup itself, so the Ranks button opens the popup by activating the manager's node,
 * which also starts a fresh read of the scores.
 */
using Tessaloom.Menus.Home;
using Tessaloom.Online.PlayerCards;

namespace Tessaloom.Online.Leaderboards;

/// <summary>The home menu's Ranks button and its panel of three boards, whose rows open the players' cards.</summary>
public static class LeaderboardsPanelLayout
{
    public static void Build(HomeShell shell)
    {
        var kills = LeaderboardListLayout.Build(LootLockerLeaderboard.LeaderboardKey_TotalKills);
        var campaign = LeaderboardListLayout.Build(LootLockerLeaderboard.LeaderboardKey_MainCampaignProgression, isChapterStage: true);
        var fishing = LeaderboardListLayout.Build(LootLockerLeaderboard.LeaderboardKey_Fishing_ProwessPoints);
        // The tabs and the frame must share these very elements, since a tab can only switch the
        // page that is shown.
        Element[] pages = [Page(kills), Page(campaign), Page(fishing)];
        var tabs = Ui.Tabs(("Kills", pages[0]), ("Campaign", pages[1]), ("Fishing", pages[2]));

        var popup = Ui.Popup(shell.Panels, "Leaderboards", Ui.Column(24, tabs, Ui.Frame(pages).Flexed()).Tall(1400));
        var panel = popup.Add(new LeaderboardGuiManager
        {
            TotalKillsMembersParent = kills,
            MainCampaignProgressionMembersParent = campaign,
            FishingProwessPointsMembersParent = fishing,
        });
        var cards = PlayerCardLayout.Build(shell.Panels);

        shell.RightButtons.AddChild(Ui.CaptionedButton("star", "Ranks", () => panel.ToggleLeaderboardPanel(true)), 0);
        // The card is closed along with the panel, as it is built separately on the shell's
        // panels.
        shell.ClosedByTabClick.Add(() =>
        {
            panel.ToggleLeaderboardPanel(false);
            cards.CloseCard();
        });
    }

    private static Element Page(LeaderboardList board) => Ui.Column(0, (Element)board.Node).At(Anchor.Fill);
}
