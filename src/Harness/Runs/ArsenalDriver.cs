using Tessaloom.Combat.Waves;
using Tessaloom.Combat.Weapons;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Items.Equipment;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Hands the player weapons without earning them, for tests and tools.</summary>
public static class ArsenalDriver
{
    /// <summary>The id of every weapon in the catalogue.</summary>
    public static IEnumerable<string> WeaponIds =>
        Catalogue.Of(HeadlessGame.SharedAssets).All<ArenaWeaponObject>().Select(weapon => weapon.Id);

    extension(HeadlessGame game)
    {
        /// <summary>Gains a weapon if need be, and upgrades it until it has at least so many stars.</summary>
        public ArenaWeapon Arm(string weaponId, int stars = 1)
        {
            game.World.Enter();
            var (loadout, card) = (EquipWeaponAbility.Instance, Catalogue.Get<ArenaWeaponObject>(weaponId).GetMMInventoryItem());
            for (var star = loadout.WeaponOf(card)?.UpgradeLevel + 1 ?? 0; star < stars; star++)
                loadout.Add(card);
            return loadout.WeaponOf(card)!;
        }

        /// <summary>Starts a run without waves or level-ups, in which this weapon alone is at work and the player cannot be hurt.</summary>
        public ArenaWeapon TryOut(string weaponId, int stars = 1)
        {
            game.World.Enter();
            if (Catalogue.All<MenuWeaponItemObject>().FirstOrDefault(piece => piece.ArenaWeaponInventoryItem.Id == weaponId) is { } piece)
            {
                var slot = CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory;
                slot.EmptyInventory();
                slot.AddItem(piece.GetMMInventoryItem(), 1);
            }

            game.StartRun();
            game.Find<SpawnManager>().Node.Active = false;
            game.Find<XP>().Enabled = false;
            game.Player.Health!.Invulnerable = true;
            var (weapon, primary) = (game.Arm(weaponId, stars), EquipWeaponAbility.Instance.WeaponAbilities[0]!);
            primary.Node.Active = primary == weapon;
            return weapon;
        }
    }
}
