/*
 * Swaps the hub for the campaign's chapter selection and back, shows its stages and reward screen,
 * and refreshes the banner when progress is reported. The hub's own node is switched off while the
 * chapter selection is open, so the state of that node tells which of the two is showing.
 */
using Tessaloom.Progression.Campaign;
using Tessaloom.Progression.RewardTracks;

namespace Tessaloom.Menus.Home;

/// <summary>The campaign's views that the hub opens, closes and keeps current.</summary>
public sealed record CampaignPanels(
    CampaignProgressionMenuDisplay Banner,
    CampaignProgressionChapterSelection LevelSelection,
    Element Stages,
    MainCampaignLootboxRewardsManager Rewards);

public sealed partial class HomeMenuManager
{
    public required CampaignPanels Campaign { get; init; }

    public void LevelSelectionButtonClickLogic()
    {
        // An inactive hub is taken to mean that the selection is open, so the same button then
        // closes it.
        if (!Node.IsActiveInScene)
        {
            CloseLevelSelectionScene();
            return;
        }

        Campaign.LevelSelection.OpenPanel();
        Node.Active = false;
    }

    public void CloseLevelSelectionScene()
    {
        Campaign.LevelSelection.ClosePanel();
        Node.Active = true;
    }

    public void ToggleStagesPanel(bool open) => Campaign.Stages.Active = open;

    public void ToggleMainCampaignLootboxRewardsScreen(bool open)
    {
        Campaign.Rewards.Node.Active = open;
        if (!open)
        {
            Campaign.Rewards.GoToFirstReward();
            return;
        }

        MenuSceneEvent.Trigger(MenuSceneEventTypes.OpenMainCampaignLootboxRewardsPanel);
        World.Events.Send(new OnOpenCampaignRewardsPanel(PCModeOnly: false));
        Campaign.Rewards.GoToActiveReward();
    }

    private void OnProgress(PlayerProgressionEvent progress)
    {
        // The new chapter and stage go into the run's variables before the banner redraws.
        UpdateChapterStageProgression();
        Campaign.Banner.UpdateDisplay();
    }
}
