/*
 * Leafs through the level texts of one weapon. Setup picks the item, preferring the catalogue
 * entry, and starts again at level 0; the two buttons then step through ShowLevel, which keeps
 * text, stars and buttons in agreement. Enabling the panel runs Setup, so the weapon should be set
 * before that.
 */
namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>Shows one weapon in the menus, a level at a time.</summary>
public sealed class EqptWpnAbilityDataDisplay : Component
{
    private InventoryItem? item;
    private int activeUpgradeInfoIndex;

    public InventoryItemObject? InventoryItemObject { get; set; }

    /// <summary>Shown when there is no catalogue entry.</summary>
    public InventoryItem? InventoryItem { get; set; }

    public required StarRow Row { get; init; }

    public required Label Name { get; init; }

    public required Label ShortDesc { get; init; }

    public required Image ItemIcon { get; init; }

    public required Pressable NextUpgradeInfoButton { get; init; }

    public required Pressable PrevUpgradeInfoButton { get; init; }

    /// <summary>Call after changing the weapon of a panel that is already open.</summary>
    public void Setup()
    {
        item = InventoryItemObject?.GetMMInventoryItem() ?? InventoryItem;
        SetNameAndIcon();
        ShowLevel(0);
    }

    /// <summary>
    /// With no item the name is blank and the icon is cleared.
    /// </summary>
    public void SetNameAndIcon() => (Name.Text, ItemIcon.Sprite) = (item?.ItemName ?? "", item?.Icon);

    /// <summary>
    /// The text needs a part for each level from 0 to UpgradeLevels, or the index throws.
    /// </summary>
    public void SetUpgradeDesc(int level) =>
        ShortDesc.Text = item?.AdditionalInformation.Split(ArenaWeaponObject.LevelSeparator)[level] ?? "";

    public void SetStars(int count) => Row.Light(count);

    public void NextUpgradeInfo() => ShowLevel(activeUpgradeInfoIndex + 1);

    public void PrevUpgradeInfo() => ShowLevel(activeUpgradeInfoIndex - 1);

    protected override void OnEnable() => Setup();

    private void ShowLevel(int wanted)
    {
        // Clamped before it is stored, so a step below 0 stays at level 0, with one star lit and
        // the previous button off.
        var level = activeUpgradeInfoIndex = Math.Clamp(wanted, 0, ArenaWeaponObject.UpgradeLevels);
        SetUpgradeDesc(level);
        SetStars(level + 1);
        PrevUpgradeInfoButton.Interactable = level > 0;
        NextUpgradeInfoButton.Interactable = level < ArenaWeaponObject.UpgradeLevels;
    }
}
