/*
 * Keeps one part of the library on view at a time. Awake gathers the parts into an array, and each
 * Show method hides that whole array before it switches its own part on. The launcher's tiles call
 * the Show methods, and the sections' back buttons call BackButton, which picks the way out from
 * the panel the player came from.
 */
using Tessaloom.Menus.Home;
using static Tessaloom.Foundation.Scenes.ScenesManager;

namespace Tessaloom.Menus.Library;

/// <summary>Shows the library's launcher or one of its sections.</summary>
public sealed class MenuTabLibraryManager : Component
{
    private Element[] libraryMaster = [];

    public required Element Apps { get; init; }

    public required Element MobsEncyclopedia { get; init; }

    public required Element StoriesLores { get; init; }

    public required Element EquipmentWeapons { get; init; }

    public required Element ArcadeFreeRewards { get; init; }

    /// <summary>
    /// HideAll knows the parts by this array alone, so a new section must be added here or it will
    /// stay up behind the others. Until this has run the array is empty and HideAll does nothing.
    /// </summary>
    public void SetupLibrary() => libraryMaster = [Apps, MobsEncyclopedia, StoriesLores, EquipmentWeapons, ArcadeFreeRewards];

    public void HideAll()
    {
        foreach (var part in libraryMaster)
            part.Active = false;
    }

    public void ShowLibrarySections()
    {
        ShowOnly(Apps);
        HomeMenuManager.Instance.ToggleMobileMenuTabs(true);
    }

    public void ShowMobsEncyclopedia() => ShowOnly(MobsEncyclopedia);

    public void ShowStoriesLores() => ShowOnly(StoriesLores);

    public void ShowEquipmentWeapons() => ShowOnly(EquipmentWeapons);

    public void ShowArcadeFreeRewards() => ShowOnly(ArcadeFreeRewards);

    public void BackButton()
    {
        var cameFrom = ScenesManager.Instance.LastActivePanelDisplay;
        // A player who came from the arcade's prizes is sent back there, and with no panel
        // recorded the launcher returns. Other values leave the section open.
        if (cameFrom == LastActivePanel.SameRoom_BackTo_ArcadeDisplayPrizes_From_ArcadeDisplayFreePrizes)
            HomeMenuManager.Instance.PanelChange_BackTo_ShopArcadePrizes_From_DeviceTabFreeArcadePrizes();
        else if (cameFrom == LastActivePanel.None)
            ShowLibrarySections();
    }

    protected override void Awake() => SetupLibrary();

    private void ShowOnly(Element part)
    {
        // Hiding comes first because the part is itself in the array and would otherwise be
        // switched off again.
        HideAll();
        part.Active = true;
    }
}
