/*
 * Fills the panel of one piece and remembers where that piece lies. ViewItem must come first: it
 * stores the inventory and index that the actions in the other part work on, and then shows grade,
 * texts, level and stat. After a level change the actions call ShowLevel again, which refreshes
 * only what depends on the level.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Equipment;

/// <summary>The panel of one piece of equipment. This part: what it shows.</summary>
public sealed partial class ViewInventoryItem : Component
{
    /// <summary>
    /// Unset until ViewItem runs, so Piece and the actions must not be used before that.
    /// </summary>
    private Inventory inventory = null!;
    private int itemIndex;

    public required Image TitleImage { get; init; }

    public required Label ItemRarity { get; init; }

    public required ItemFrame Slot { get; init; }

    public required Image Rays { get; init; }

    public required Label ItemName { get; init; }

    public required Label ItemDesc { get; init; }

    public required Label ItemLevel { get; init; }

    public required Bar LevelBar { get; init; }

    public required Image ItemStatImage { get; init; }

    public required Label ItemStat { get; init; }

    public required Label UpgradeCost { get; init; }

    /// <summary>
    /// Looked up afresh at each use, because the panel keeps a place and not a piece. It is null
    /// once the slot is empty.
    /// </summary>
    private MenuEquipmentItem? Piece => inventory.ItemAt(itemIndex) as MenuEquipmentItem;

    /// <param name="isUnequip">The piece is being worn.</param>
    public void ViewItem(Inventory source, int index, bool isUnequip)
    {
        (inventory, itemIndex) = (source, index);
        // An empty slot, or one without equipment, does not open the panel, though the stored
        // place has already changed.
        if (Piece is not { } piece)
            return;

        (Node.Active, movePressed) = (true, false);
        (EquipButton.Active, UnequipButton.Active) = (!isUnequip, isUnequip);
        (ItemName.Text, ItemDesc.Text) = (piece.ItemName, piece.ShortDescription);
        SetRarityUI(piece);
        // Zero seconds sets the bar at once; only later level changes let it slide.
        ShowLevel(piece, seconds: 0);
    }

    public void SetRarityUI(InventoryItem item)
    {
        var look = GradeLook.Of(item);
        (ItemRarity.Text, TitleImage.Sprite, Rays.Tint) = (look.Name, look.Banner, look.Colour);
        Slot.Show(item.Icon, CheckItemRarityGrade.GetRaritySprite(item));
    }

    public void SetItemStatUI(MenuEquipmentItem item)
    {
        // A piece counts as a weapon-like one if it has any base damage, and otherwise its health
        // is shown. The icon below is chosen by class instead.
        var (name, value, bonus) = item.BaseDamage != 0
            ? ("ATT", item.Damage, DamageScaling.PLAYER_BonusDamageFromRarityOrEffects(item))
            : ("HP", item.Health, DamageScaling.PLAYER_BonusHealthFromRarityOrEffects(item));
        // The green bonus is printed for grade RarePlus only; other grades show the plain value.
        var hasBonus = CheckItemRarityGrade.GetGrade(item) == RarityGrades.RarePlus;
        ItemStat.Text = $"{name} : {Stats.Plain(value)}" + (hasBonus ? $" <color=green>(+{Stats.Plain(bonus)})</color>" : "");
        ItemStatImage.Sprite = Ui.IconSprite(item is MenuClothingItem or MenuShoesItem or MenuRingItem ? "shield" : "sword");
    }

    private void ShowLevel(MenuEquipmentItem piece, float seconds = 0.25f)
    {
        // The list holds the price of each step, so nine costs make ten levels. Level 4 then fills
        // the bar to 0.4; without the cast, whole-number division would give 0.
        var most = piece.LevelUpgradeCost.Value.Count + 1;
        (ItemLevel.Text, UpgradeCost.Text) = ($"Lv. {piece.Level} / {most}", Stats.NextCost(piece));
        LevelBar.SlideTo((float)piece.Level / most, seconds);
        LevelupButton.Active = MaxLevelButton.Active = piece.NextLevelCost is not null;
        MaxedNote.Active = piece.NextLevelCost is null;
        // Level 1 is the lowest, so there is nothing to give back.
        DowngradeButton.Interactable = piece.Level > 1;
        SetItemStatUI(piece);
    }
}
