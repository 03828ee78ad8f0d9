/*
 * Keeps the figure on the gear tab in step with the worn weapon. It dresses him when enabled and
 * after equip or unequip events, and plays a cheer with sparkles only when something is put on.
 */
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Skins;

namespace Tessaloom.Items.GearTab;

/// <summary>Lets the Vorn on its node hold the equipped weapon, and cheer at whatever he is given to wear.</summary>
internal sealed class GearFigure : Component
{
    private RigImage Figure => (RigImage)Node;

    protected override void Awake() => Listen<InventoryEvent>(news =>
    {
        if (news.EventType is InventoryEventType.ItemEquipped or InventoryEventType.ItemUnEquipped)
            TakeUpWeapon();
        if (news.EventType != InventoryEventType.ItemEquipped)
            return;

        Figure.Rig!.PlayOnce("CHEER", thenLoop: "IDLE");
        Figure.Sparkle(Palette.Gold, reach: 240);
    });

    protected override void OnEnable() => TakeUpWeapon();

    private void TakeUpWeapon()
    {
        var weapon = CharacterSetupInventoryManager.Instance.Worn(EquipmentSlot.Weapon) as MenuWeaponItem;
        // A weapon with the arena id "Blaster" looks for "Weapon/blaster". Without a weapon only
        // the prefix is left, and a name that the rig lacks falls back to empty hands.
        var skin = "Weapon/" + weapon?.ArenaWeaponInventoryItem?.ItemID.ToLowerInvariant();
        var dresser = Node.Get<SetPlayerVornSkin>();
        // Held has to be set before SetDefaultSkin is called, which applies the look.
        dresser.Held = Figure.Rig!.Data.Skins.ContainsKey(skin) ? skin : VornLook.EmptyHanded;
        dresser.SetDefaultSkin();
    }
}
