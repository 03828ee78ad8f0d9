/*
 * Opens and closes what lies over the menu: the note, the stickers, the runes and arcade covers
 * and the story slideshow. A cover hides the mobile tab bar while it is open, and the note and the
 * stickers first have the other panels closed. The LastActivePanel coroutines bring back a tab and
 * what was open on it, once the frame has ended.
 */
using Tessaloom.Menus.Onboarding;

namespace Tessaloom.Menus.Home;

public sealed partial class HomeMenuManager
{
    public required HomeShell Shell { get; init; }

    public required Element DevNotePanel { get; init; }

    public required Element TGStickersPanel { get; init; }

    public required StorySlideshowManager StorySlideshow { get; init; }

    public void ToggleDevNotePanel(bool open) => ToggleAlone(DevNotePanel, open);

    public void ToggleTGStickersPanel(bool open) => ToggleAlone(TGStickersPanel, open);

    public void OpenTGStickersPage() => World.OpenPage(World.Settings.Pages.StickerPack);

    public void ToggleRunesDisplay(bool open) => CoverBody(Shell.RunesDisplayPanel, open);

    public void ToggleArcadeDisplay(bool open) => CoverBody(Shell.ArcadeDisplayPanel, open);

    public void ToggleMobileMenuTabs(bool shown)
    {
        // In PC mode the tab bar is left as it is, so an open cover there hides the body alone.
        if (!PCMode.PCManager.IsOn)
            Shell.TabBar.Active = shown;
    }

    public void ToggleHalloweenSecretShopCurrency(bool candy) => Shell.CurrencyBar.ShowCandy(candy);

    /// <summary>
    /// Closing the slideshow resets both values, so they must be set again before each opening.
    /// </summary>
    public void SetStorySlideshowIdAndType(string id, StorySlideshowManager.Types type) =>
        (StorySlideshow.ID, StorySlideshow.Type) = (id, type);

    public void ToggleStorySlideshowPanel(bool open)
    {
        StorySlideshow.Node.Active = open;
        if (open)
        {
            StorySlideshow.GoToFirstSlide(instantMove: true, instantElementFocusVisualUpdate: true);
            return;
        }

        // The id must be read before the reset below, since it decides whether the guide is told
        // that the intro has ended.
        if (StorySlideshow.ID == GameGuideManager.IntroStory)
            GameGuideManager.Instance.PlayIntroStoryComplete();
        SetStorySlideshowIdAndType("", StorySlideshowManager.Types.Library);
    }

    public IEnumerable<Wait> LastActivePanel_ArcadeDisplayCoroutine() => Reopen(HomeTab.Shop, () => ToggleArcadeDisplay(true));

    public IEnumerable<Wait> LastActivePanel_HuntTrialsCoroutine() => Reopen(HomeTab.Modes, () => Shell.GameModeTabs.Select(0));

    public IEnumerable<Wait> LastActivePanel_BossBarageCoroutine() => Reopen(HomeTab.Modes, () => Shell.GameModeTabs.Select(1));

    private static void ToggleAlone(Element panel, bool open)
    {
        // The event goes out before the panel is shown, because its handler closes this very panel
        // too. Closing sends nothing; otherwise the handler, which closes through this method,
        // would set off the event again without end.
        if (open)
            UIEventsManager.EmitMainMenuTabClickEvent(pcModeOnly: true);
        panel.Active = open;
    }

    private void CoverBody(Element cover, bool open)
    {
        ToggleMobileMenuTabs(!open);
        cover.Active = open;
    }

    // Waits, so that every object of the menu has finished its own set-up.
    private IEnumerable<Wait> Reopen(HomeTab tab, Action then)
    {
        yield return Wait.EndOfFrame;
        Shell.MenuTabs.Select((int)tab);
        then();
    }
}
