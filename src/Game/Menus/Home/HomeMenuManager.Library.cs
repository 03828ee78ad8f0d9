/*
 * Carries the player from the arcade's prize counter in the shop to the free rewards in the
 * library, and back again. Each public method first sets or clears the return marker in Rooms,
 * then starts a job that waits for the end of the frame before it switches tabs and panels.
 */
using Tessaloom.Menus.Library;
using static Tessaloom.Foundation.Scenes.ScenesManager;

namespace Tessaloom.Menus.Home;

// The short cut between the arcade's prize counter and its coupons, which are kept in the library.
public sealed partial class HomeMenuManager
{
    public required MenuTabLibraryManager Library { get; init; }

    public void PanelChange_To_DeviceTabFreeArcadePrizes_From_ShopArcadePrizes()
    {
        Rooms.LastActivePanelDisplay = LastActivePanel.SameRoom_BackTo_ArcadeDisplayPrizes_From_ArcadeDisplayFreePrizes;
        StartJob(GoToFreePrizes());
    }

    public void PanelChange_BackTo_ShopArcadePrizes_From_DeviceTabFreeArcadePrizes()
    {
        Rooms.LastActivePanelDisplay = LastActivePanel.None;
        StartJob(GoBackToPrizeCounter());
    }

    private IEnumerable<Wait> GoToFreePrizes()
    {
        yield return Wait.EndOfFrame;
        Shell.ArcadeTabs.Select(0);
        ToggleArcadeDisplay(false);
        Shell.MenuTabs.Select((int)HomeTab.Library);
        Library.ShowArcadeFreeRewards();
    }

    private IEnumerable<Wait> GoBackToPrizeCounter()
    {
        yield return Wait.EndOfFrame;
        Library.ShowLibrarySections();
        Shell.MenuTabs.Select((int)HomeTab.Shop);
        ToggleArcadeDisplay(true);
        // The shop tab and the arcade cover get until the end of another frame before the prizes,
        // index 1, are chosen.
        yield return Wait.EndOfFrame;
        Shell.ArcadeTabs.Select(1);
    }
}
