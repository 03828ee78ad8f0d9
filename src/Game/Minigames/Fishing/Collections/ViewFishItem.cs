/*
 * Shows one catch in detail and carries out what the player decides about it. ViewItem must come
 * first: it stores the inventory and slot from which the Fish property reads. The buttons pass
 * that slot index to the fishing manager, which may refuse; the panel then redraws itself or
 * closes.
 */
using Tessaloom.Items.Views;

namespace FishingMiniGame;

/// <summary>The detail panel of one catch, from which it is locked, named, sold or moved to the aquarium.</summary>
public sealed class ViewFishItem : Component
{
    private Inventory inventory = null!;
    private int index;

    public required Image TitleImage { get; init; }

    public required Label RarityText { get; init; }

    public required ItemFrame Frame { get; init; }

    /// <summary>Shines behind the fish in the colour of its grade.</summary>
    public required Image Rays { get; init; }

    public required FishFacts Facts { get; init; }

    public required Label SellPriceText { get; init; }

    public required Label AquariumText { get; init; }

    public required Element LockButton { get; init; }

    public required Element UnlockButton { get; init; }

    public required Element LockedIcon { get; init; }

    public required SalePopup SellPopup { get; init; }

    public required Element PetNameEditor { get; init; }

    public required TextField PetNameInput { get; init; }

    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    /// <summary>
    /// Read anew from the slot at each use, so it is only valid while the slot still holds the
    /// viewed fish.
    /// </summary>
    private FishItem Fish => (FishItem)inventory.Content[index]!;

    public void ViewItem(Inventory catches, int slot)
    {
        (inventory, index) = (catches, slot);
        // An empty slot or another kind of item leaves the panel as it was.
        if (inventory.ItemAt(index) is not FishItem fish)
            return;

        Node.Active = true;
        SetRarityUI(fish);
        SellPriceText.Text = $"x {fish.FishItemObject.SellPrice}";
        AquariumText.Text = $"Add To Aquarium: {fish.FishItemObject.GoldPerHour}GPH";
        ShowName();
    }

    public void SetRarityUI(FishItem fish)
    {
        Frame.Show(fish.Icon, CheckItemRarityGrade.GetRaritySprite(fish));
        (RarityText.Text, Rays.Tint, TitleImage.Sprite, _) = GradeLook.Of(fish.RarityGrade);
    }

    public void CloseViewItemPanel() => Node.Active = false;

    public void LockCatch() => SetLock(true);

    public void UnlockCatch() => SetLock(false);

    /// <summary>
    /// Read from right to left: a locked fish shows the icon and the unlock button and hides the
    /// lock button; an unlocked one does the reverse.
    /// </summary>
    public void UpdateLockUIState() => LockButton.Active = !(UnlockButton.Active = LockedIcon.Active = Fish.IsLocked);

    public void ToggleSellCatchPopup(bool open) => SellPopup.Toggle(open, Fish.FishItemObject.SellPrice);

    public void SellCatch()
    {
        // A locked fish is refused, and the panel stays open.
        if (!Fishing.SellCatch(index, saveDataLocal: true, isBatchSell: false))
            return;

        SellPopup.Popup.Close();
        // After the removal the index no longer stands for this fish, so the panel closes and does
        // not read Fish again.
        CloseViewItemPanel();
    }

    public void AddToAquarium()
    {
        if (Fishing.AquariumOneInventory.NumberOfFreeSlots == 0)
        {
            AlertPopupsManager.Instance.ToastMessage("Aquarium is full!");
            return;
        }

        Fishing.AddToAquariumOneInventory(index, saveDataLocal: true);
        World.PlaySound("sfx/splash");
        CloseViewItemPanel();
    }

    public void EditPetNameEditorToggle(bool open) => (PetNameInput.Text, PetNameEditor.Active) = (open ? Fish.PetName : "", open);

    public void SavePetName()
    {
        // A refused name keeps the editor open with the text still in it.
        if (!Fishing.SetPetName(index, PetNameInput.Text, saveDataLocal: true))
            return;

        EditPetNameEditorToggle(false);
        // Redraws the lock as well, since giving a name locks the catch.
        ShowName();
    }

    private void ShowName()
    {
        Facts.Show(Fish, speciesPercent: 70);
        UpdateLockUIState();
    }

    private void SetLock(bool locked)
    {
        Fishing.ToggleCatchLockProtection(index, locked, saveDataLocal: true);
        // Reads the state back from the fish, because unlocking a named catch is denied.
        UpdateLockUIState();
    }
}
