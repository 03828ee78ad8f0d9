using Tessaloom.Items.Equipment;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.LevelUp;

/// <summary>The weapons that the player holds in a run, and what choosing a card does to them.</summary>
public sealed partial class EquipWeaponAbility : Singleton<EquipWeaponAbility>
{
    public const int Slots = 5;

    private readonly List<InventoryItem> previouslyChosenRandoms = [];

    /// <summary>One item for each weapon, in the slot of the same number.</summary>
    public required Inventory WeaponAbilitiesInventory { get; init; }

    public CharacterHandleWeaponAbilities CharacterHandleWeaponAbilities { get; set; } = null!;

    /// <summary>The primary weapon, then the others in the order gained.</summary>
    public Weapon?[] WeaponAbilities { get; } = new Weapon?[Slots];

    public int WeaponAbilitiesEquipped { get; private set; }

    public int[] Upgrades => [.. WeaponAbilities.Select(weapon => (weapon as ArenaWeapon)?.UpgradeLevel ?? 0)];

    private static InventoryWeapon Primary =>
        (CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory.ItemAt(0) as MenuWeaponItem)?.ArenaWeaponInventoryItem
        ?? throw new InvalidOperationException("A run needs an equipped weapon.");

    /// <summary>The weapon that a card would upgrade; none for a card that offers a new one.</summary>
    public ArenaWeapon? WeaponOf(InventoryItem card) =>
        WeaponAbilitiesInventory.InventoryContains(card.ItemID) is [var slot, ..] ? WeaponAbilities[slot] as ArenaWeapon : null;

    /// <summary>Applies a card. Without one, at the start of the run, it gives the primary weapon.</summary>
    public void Add(InventoryItem? card)
    {
        if (card is null)
        {
            if (WeaponAbilitiesEquipped == 0)
                Gain(Primary, setAim: true);
        }
        else if (card is HealthBonusItem healing)
        {
            Heal(healing);
        }
        else if (WeaponOf(card) is { } weapon)
        {
            Upgrade(weapon);
        }
        else
        {
            Gain((InventoryWeapon)card, setAim: false);
            previouslyChosenRandoms.Add(card);
            World.Log.Info("Gained a new weapon ability.");
        }
    }

    private void Gain(InventoryWeapon item, bool setAim)
    {
        CharacterHandleWeaponAbilities.InstantiateNewWeapon(item.EquippableWeapon!, setAim);
        WeaponAbilitiesInventory.AddItem(item, 1);
        WeaponAbilitiesEquipped++;
    }

    private void Upgrade(ArenaWeapon weapon)
    {
        if (weapon.IsFullyUpgraded)
        {
            World.Log.Info("Weapon ability fully upgraded.");
            return;
        }

        World.Log.Info($"Gotta upgrade the weapon ability. Current level: {weapon.UpgradeLevel}");
        weapon.InvokeUpgrade(weapon.UpgradeLevel + 1);
        World.Log.Info($"Upgraded. New level: {weapon.UpgradeLevel}");
        WeaponAbilitiesInventory.Announce(InventoryEventType.ContentChanged);
    }

    private void Heal(HealthBonusItem card)
    {
        var health = CharacterHandleWeaponAbilities.Node.Get<Health>();
        var offered = card.HealthBonus / 100 * health.MaximumHealth;
        var healed = Math.Min(offered, health.MaximumHealth - health.CurrentHealth);
        health.ReceiveHealth(healed);
        World.Log.Info($"Got a {offered} healing and healed for {healed} health. Current health: {health.CurrentHealth}");
    }
}
