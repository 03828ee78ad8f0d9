/*
 * Builds a weapon from its template, enters it in the next free slot of EquipWeaponAbility and
 * hangs it on the character. Awake must register this component there before it calls Add(null),
 * because that call comes straight back to InstantiateNewWeapon for the primary weapon.
 */
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.LevelUp;

/// <summary>Hangs each weapon that the player gains on the character, the primary one first.</summary>
public sealed class CharacterHandleWeaponAbilities : CharacterHandleWeapon
{
    public void InstantiateNewWeapon(Template template, bool setAim)
    {
        var (loadout, node) = (EquipWeaponAbility.Instance, template.Build());
        // The count is raised by the caller after this returns, so with two weapons held the new
        // one lands at index 2.
        var weapon = loadout.WeaponAbilities[loadout.WeaponAbilitiesEquipped] = node.Get<Weapon>();
        weapon.SetOwner(Character, this);
        node.LocalPosition = weapon.WeaponAttachmentOffset;
        WeaponAttachment.AddChild(node);
        if (weapon is not ArenaWeapon)
            return;

        weapon.FlipWithOwner();
        if (setAim)
            WeaponAimComponent = node.Find<WeaponAim>();
        weapon.Initialization();
        weapon.InitializeComboWeapons();
        weapon.InitializeAnimatorParameters();
    }

    protected override void Awake()
    {
        base.Awake();
        EquipWeaponAbility.Instance.CharacterHandleWeaponAbilities = this;
        EquipWeaponAbility.Instance.Add(null);
    }
}
