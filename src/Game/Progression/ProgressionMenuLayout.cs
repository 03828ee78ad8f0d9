/*
 * Assembles the progression part of the main menu on the shell that it is given. Build adds the
 * modes page and the side buttons first, then the decor, and last the campaign's banner and
 * screens, which it returns as CampaignPanels. Most buttons call the HomeMenuManager, while the
 * daily and free gem buttons work their own panels directly.
 */
using QRedDotNotification;
using Tessaloom.Menus.Home;
using Tessaloom.Progression.Calendar;
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.Daily;
using Tessaloom.Progression.FreeGems;
using Tessaloom.Progression.Modes;
using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Progression;

/// <summary>Puts the campaign, the modes and all there is to collect into the main menu.</summary>
internal static class ProgressionMenuLayout
{
    /// <summary>
    /// Read through lambdas in the handlers, so the manager is looked up at the press and not while
    /// the menu is being built.
    /// </summary>
    private static HomeMenuManager Hub => HomeMenuManager.Instance;

    public static CampaignPanels Build(HomeShell shell)
    {
        AddModes(shell);
        AddSideButtons(shell);
        MenuDecorLayout.Build(shell);

        var banner = CampaignBannerLayout.Build(() => Hub.LevelSelectionButtonClickLogic(), () => Hub.ToggleStagesPanel(true));
        // Arguments are evaluated from left to right, so this order is also the order in which the
        // screens are built.
        return new CampaignPanels(
            shell.Banner.AddChild(banner.Fill()).Get<CampaignProgressionMenuDisplay>(),
            ChapterSelectionLayout.Build(shell.Screens, () => Hub.CloseLevelSelectionScene()),
            StagesPanelLayout.Build(shell.Panels),
            RewardTrackLayout.Build(shell.Panels, () => Hub.ToggleMainCampaignLootboxRewardsScreen(false)));
    }

    private static void AddModes(HomeShell shell)
    {
        var hunt = HuntLayout.Build(shell.Panels, () => Hub.PlayHunt());
        var bosses = BossBattleLayout.Build(shell.Panels, () => Hub.PlayBossesBattle());
        // The same two elements are given to the tabs and to the column below, so the tabs refer
        // to the very panels that the page lays out.
        var tabs = Ui.Tabs(shell.GameModeTabs, ("Hunt Trials", hunt), ("Boss Barrage", bosses)).Padded(new Insets(30, 26, 30, 0));
        shell.Page(HomeTab.Modes).With(Ui.Column(16, tabs, hunt.Flexed(), bosses.Flexed()).Fill());
    }

    private static void AddSideButtons(HomeShell shell)
    {
        var (daily, freeGems) = (DailyLoginLayout.Build(shell.Panels), FreeGemsLayout.Build(shell.Panels));
        // Registers a closing action for each of the two panels, to go with a click on a tab.
        shell.ClosedByTabClick.AddRange(() => daily.ToggleDailyLoginRewardPanel(false), () => freeGems.TogglePanel(false));
        // Each badge names its own key and the counters that it sums: Root has one child, and
        // FreeGemsTasks has a child for each task's badge. The daily button has none.
        shell.LeftButtons.With(
            Ui.CaptionedButton("chest", "Rewards", () => Hub.ToggleMainCampaignLootboxRewardsScreen(true))
                .WithRedDot(ERedDotItem.Root, ERedDotItem.MainCampaignLootboxRewards),
            Ui.CaptionedButton("calendar", "Daily", () => daily.ToggleDailyLoginRewardPanel(true)),
            Ui.CaptionedButton("gem", "Free", () => freeGems.TogglePanel(true))
                .WithRedDot(ERedDotItem.FreeGemsTasks, [.. FreeGemsTasksManager.Badges.Values]));
    }
}
