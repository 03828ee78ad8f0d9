/*
 * Fills the level-up cards from the choice inventory, slot by slot, and hides slots without a
 * card. It listens to no event, so CheckUpgradeLevels has to be called once the choices are in
 * place.
 */
using Tessaloom.Combat.Weapons.LevelUp;

namespace Tessaloom.Combat.Weapons.Cards;

/// <summary>Shows the cards of a level-up, each with the stars and the text of the level that it leads to.</summary>
public sealed class InventoryDisplayChooseUpgradeLevels : Component
{
    private const float SecondsBetweenCards = 0.05f;

    public required IReadOnlyList<InventorySlotStars> Slots { get; init; }

    public void CheckUpgradeLevels()
    {
        foreach (var (i, slot) in Slots.Index())
        {
            var card = EquipWeaponAbility.Instance.PlayerChooseWeaponAbilitiesInventory.ItemAt(i);
            slot.Node.Active = card is not null;
            if (card is null)
                continue;
            Show(slot, card);
            slot.Node.PopIn().After(i * SecondsBetweenCards);
        }
    }

    private static void Show(InventorySlotStars slot, InventoryItem card)
    {
        var weapon = EquipWeaponAbility.Instance.WeaponOf(card);
        // A held weapon at level 0 shows two stars, the level it would reach, while its text is
        // part 0, the first upgrade.
        var stars = weapon is null ? 1 : weapon.UpgradeLevel + 2;
        slot.Icon.Sprite = card.Icon;
        slot.SetStars(stars);
        slot.PlayAnimation(stars);
        slot.SetInfo(card, upgradeInfo: weapon is not null, weapon?.UpgradeLevel ?? 0);
        // Comes after SetStars, which makes the whole row active again.
        if (card is HealthBonusItem)
            slot.SingleStar();
    }
}
