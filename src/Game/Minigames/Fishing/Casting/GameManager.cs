/*
 * Keeps the fishing room's view in step with the state held by FishingMiniGameManager. UpdateUI
 * redraws the badges, the hook, the fisherman, the counts and the advice in one pass; it runs at
 * the start, after each cast and whenever the catches panel refreshes. The toggles just show or
 * hide panels, and Leave submits the prowess score before going to the main menu.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Kit;
using Tessaloom.Online.Leaderboards;

namespace FishingMiniGame;

/// <summary>The fishing room: its badges and panels here, the cast in the other part.</summary>
public sealed partial class GameManager : KitSingleton<GameManager>
{
    public required FishermanVorn Fisherman { get; init; }

    public required Image BaitOnHook { get; init; }

    public required Price BaitBadge { get; init; }

    public required Price RodBadge { get; init; }

    public required Label CatchesCountText { get; init; }

    public required Label AquariumOccupantsText { get; init; }

    /// <summary>Tells a player who cannot cast what is missing.</summary>
    public required Label Advice { get; init; }

    public required Element MiniRadio { get; init; }

    public required Element ChooseBaitsPanel { get; init; }

    public required Element ChooseFishingRodsPanel { get; init; }

    public required Element YourCatchesPanel { get; init; }

    public required Element ChangeMusicPanel { get; init; }

    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public void ToggleChooseBaitsPanel(bool show) => ChooseBaitsPanel.Active = show;

    public void ToggleChooseFishingRodsPanel(bool show) => ChooseFishingRodsPanel.Active = show;

    public void ToggleYourCatchesPanel(bool show) => YourCatchesPanel.Active = show;

    public void ToggleChangeMusicPanel(bool show) => ChangeMusicPanel.Active = show;

    /// <summary>
    /// Only the opacity changes; the next ShowOnHook sets both sprite and opacity again.
    /// </summary>
    public void HideBaitOnHookIcon() => BaitOnHook.Alpha = 0;

    /// <summary>
    /// Spends a bait without a cast, then redraws everything that depends on it.
    /// </summary>
    public void TestUseBait()
    {
        Fishing.UseBait(saveDataLocal: true);
        UpdateUI();
    }

    public void GotoAquarium() => ScenesManager.Instance.ProceedToMiniFishingAquariumRoom();

    public void Leave()
    {
        LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(
            Fishing.Data.TelemetryData.Prowess, Boards.FishingProwess);
        ScenesManager.Instance.ProceedToMainMenuZoomFade();
    }

    /// <summary>
    /// Besides the texts this restarts the idle pose and the hook picture, so it suits a fisherman
    /// at rest and not the middle of a cast.
    /// </summary>
    public void UpdateUI()
    {
        var (rod, bait) = (Fishing.EquippedRod, Fishing.EquippedBait);
        UpdateBaitBadge();
        ShowBadge(RodBadge, rod?.Icon, rod?.ItemName ?? "No Rod");
        // Without a rod the hook stays empty, even if a bait is equipped.
        ShowOnHook(rod is null ? null : bait?.FishBaitItemObject.GetHookIcon());
        Fisherman.SetSkinFishingRod();
        if (rod is null)
            Fisherman.StartIdleNoRod();
        else
            Fisherman.StartIdle();

        CatchesCountText.Text = Fullness(Fishing.Collection_FishingCatchesInventory);
        AquariumOccupantsText.Text = Fullness(Fishing.AquariumOneInventory);
        MiniRadio.Active = KeyItemsInventoryManager.Instance.HaveMiniRadio();
        Advice.Text = Advise();
        // The parent is switched off with an empty text, so no blank box is left on screen.
        Advice.Parent!.Active = Advice.Text.Length > 0;
    }

    protected override void Start() => UpdateUI();

    private static string Fullness(Inventory inventory) => $"{inventory.NumberOfFilledSlots}/{inventory.Content.Length}";

    /// <summary>
    /// A null icon hides the picture but still shows the text, such as "No Rod".
    /// </summary>
    private static void ShowBadge(Price badge, Sprite? icon, string text) =>
        (badge.Icon.Sprite, badge.Icon.Active, badge.Amount.Text) = (icon, icon is not null, text);

    /// <summary>
    /// The first matching case wins, so rod problems come before bait problems and owning none
    /// comes before equipping none. With two rods owned, none equipped and no bait, the advice is
    /// to choose a rod.
    /// </summary>
    private static string Advise() => Fishing switch
    {
        { Collection_FishingRodInventory.NumberOfFilledSlots: 0 } =>
            "You need a rod. " + Catalogue.Get<FishingRodItemObject>(RodIds.Starter).HowToGet,
        { EquippedRod: null } => "Choose a rod to fish with.",
        { Collection_FishingBaitInventory.NumberOfFilledSlots: 0 } =>
            "You need bait. " + Catalogue.Get<FishBaitItemObject>(BaitIds.Worms).HowToGet,
        { EquippedBait: null } => "Choose a bait for the hook.",
        _ => "",
    };

    private void UpdateBaitBadge() =>
        ShowBadge(BaitBadge, Fishing.EquippedBait?.Icon, Fishing.EquippedBait is { } bait ? $"x {bait.Quantity}" : "No Bait");

    private void ShowOnHook(Sprite? sprite) => (BaitOnHook.Sprite, BaitOnHook.Alpha) = (sprite, sprite is null ? 0 : 1);
}
