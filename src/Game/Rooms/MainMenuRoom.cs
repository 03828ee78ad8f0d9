/*
 * Assembles the main menu scene under the given root. Build creates one HomeShell and passes it,
 * or its Panels, to the feature builders in turn. What the campaign, shop and library builders
 * return is kept and handed to the HomeMenuManager at the end, which ties the parts together.
 */
using Tessaloom.Items.GearTab;
using Tessaloom.Items.Shop;
using Tessaloom.Menus.Home;
using Tessaloom.Menus.Library;
using Tessaloom.Menus.Onboarding;
using Tessaloom.Menus.PCMode;
using Tessaloom.Menus.Settings;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Progression;

namespace Tessaloom.Rooms;

/// <summary>The main menu: an empty shell into which each feature builds its tabs, buttons and panels.</summary>
internal static class MainMenuRoom
{
    public static void Build(Node root)
    {
        var shell = new HomeShell(root);
        BattleTabLayout.Build(shell);

        var campaign = ProgressionMenuLayout.Build(shell);

        GearTabLayout.Build(shell);

        // One popup serves both the shops and the arcade display, so it has to exist before either
        // is built.
        var purchasePopup = PurchasePopupLayout.Build(shell.Panels);
        var shops = ShopLayout.Build(shell, purchasePopup, Arcade.ArcadeDisplayLayout.Entrance());

        Arcade.ArcadeDisplayLayout.Build(shell, purchasePopup);

        var library = LibraryLayout.Build(shell);

        Online.Friends.FriendsLayout.Build(shell);

        // The lambda reads HomeMenuManager.Instance on the press. The manager is only added at the
        // end of this method, so don't read it while building.
        shell.RightButtons.With(Ui.CaptionedButton("fish", "Fishing", () => HomeMenuManager.Instance.EnterMiniFishingZone()));

        shell.PlayRow.AddChild(Ui.CaptionedButton("cave", "Cave", () => HomeMenuManager.Instance.EnterCave()), 0);
        shell.PlayRow.AddChild(
            Ui.CaptionedButton("castle", "Castle", () => HomeMenuManager.Instance.EnterVenture01DavaduCastleSaveDuvedeziOverworld()));

        LeaderboardsPanelLayout.Build(shell);
        ProfileLayout.Build(shell);
        SettingsLayout.Build(shell);
        PCModeLayout.Build(shell);
        OnboardingLayout.BuildForMenu(root);

        shell.Canvas.Add(new UIEventsManager { Closers = shell.ClosedByTabClick });
        // Comes last because it takes the results collected above. The initializer also builds the
        // last three panels, before the manager joins the hub.
        shell.Hub.Add(new HomeMenuManager
        {
            Shell = shell,
            Library = library,
            Shops = shops,
            Campaign = campaign,
            DevNotePanel = NoticePanelsLayout.DevNote(shell.Panels),
            TGStickersPanel = NoticePanelsLayout.Stickers(shell.Panels),
            StorySlideshow = StorySlideshowLayout.Build(shell.Panels),
        });
    }
}
