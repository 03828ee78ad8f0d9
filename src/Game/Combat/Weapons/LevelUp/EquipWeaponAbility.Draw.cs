/*
 * Decides when the player is offered cards and which ones. A request adds to a count of owed
 * draws, and DealIfDue deals one if no cards are out and a living player exists; a finished choice
 * and a respawn make it look again. A deal narrows the combined pool, filled at Awake, to weapons
 * that are not fully upgraded, fills the choice inventory and opens the screen.
 */
using Tessaloom.Combat.Hud;
using Tessaloom.Items.Loadout;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Weapons.LevelUp;

public sealed partial class EquipWeaponAbility
{
    private readonly List<ArenaWeaponObject> combinedLoadoutPool = [];
    /// <summary>
    /// Goes up with each request and down in FinishChoice. OnMMEvent leaves it alone when it closes
    /// the screen.
    /// </summary>
    private int choicesOwed;

    public required Inventory PlayerChooseWeaponAbilitiesInventory { get; init; }

    public required ArenaWeaponLoadoutObject PrimaryArenaWeaponLoadout { get; init; }

    public required ArenaWeaponLoadoutObject RandomArenaWeaponLoadout { get; init; }

    public required ArenaWeaponLoadoutObject CustomRandomArenaWeaponLoadout { get; init; }

    public required InventoryItem HealingItem { get; init; }

    /// <summary>Whether cards are on the table.</summary>
    public bool IsChoosing { get; private set; }

    public void LoadWeaponAbilitiesPool()
    {
        var offered = ArenaWeaponsLoadoutInventoryManager.Instance.UseCustomLoadout
            ? CustomRandomArenaWeaponLoadout.Runtime()
            : RandomArenaWeaponLoadout;
        combinedLoadoutPool.Clear();
        // From the primary loadout just the equipped weapon's entry goes in, so that its upgrades
        // can be drawn and no other primary comes from there.
        combinedLoadoutPool.AddRange(PrimaryArenaWeaponLoadout.ArenaWeaponObjects.Where(entry => entry.ItemID == Primary.ItemID));
        combinedLoadoutPool.AddRange(offered.ArenaWeaponObjects);
    }

    public List<InventoryItem> GetFullyUpgradedWeaponAbilities()
    {
        // A held weapon that is not an ArenaWeapon gives null here and so does not count as full.
        var full = WeaponAbilitiesInventory.Items.Where(item => WeaponOf(item) is { IsFullyUpgraded: true }).ToList();
        full.LogContent("Fully upgraded weapon abilities");
        return full;
    }

    public List<InventoryItem> GetAvailableWeaponAbilities()
    {
        var full = GetFullyUpgradedWeaponAbilities();
        var available = combinedLoadoutPool.Select(entry => entry.GetMMInventoryItem()).Where(item => !Holds(full, item)).ToList();
        available.LogContent("Available weapon abilities");
        return available;
    }

    /// <summary>Draws cards and shows them. The draw waits while earlier ones are on the table or the player is down.</summary>
    public void PresentAbilityUpgradesSelection()
    {
        choicesOwed++;
        DealIfDue();
    }

    /// <summary>A card has been taken and its screen closed.</summary>
    public void FinishChoice()
    {
        choicesOwed--;
        IsChoosing = false;
        DealIfDue();
    }

    protected override void Awake()
    {
        LoadWeaponAbilitiesPool();
        Listen<EngineEvent>(OnMMEvent);
    }

    /// <summary>
    /// Compares by ItemID, so two item objects for the same weapon count as one.
    /// </summary>
    private static bool Holds(List<InventoryItem> items, InventoryItem wanted) => items.Exists(item => item.ItemID == wanted.ItemID);

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EventType == EngineEventTypes.RespawnComplete)
            After(0, DealIfDue);

        // The frame that opened the cards may still bring the death or the win.
        if (engineEvent.EndsFighting && IsChoosing)
        {
            IsChoosing = false;
            GameplayMenuManager.Instance.CloseChooseWeaponAbilityScreen();
        }
    }

    private void DealIfDue()
    {
        if (IsChoosing || choicesOwed == 0 || LevelManager.LivingPlayer is null)
            return;

        // Set before the screen opens, so that a request made while it is up just raises the
        // count.
        IsChoosing = true;
        var cards = DrawCards().Shuffle();
        PlayerChooseWeaponAbilitiesInventory.EmptyInventory();
        // When nothing is left to draw, the healing item becomes the one card, so the screen is
        // not empty.
        foreach (var card in cards.DefaultIfEmpty(HealingItem))
            PlayerChooseWeaponAbilitiesInventory.AddItem(card, 1);
        GameplayMenuManager.Instance.PresentChooseWeaponAbilityScreen();
    }

    /// <summary>An upgrade for each weapon held that can still take one, and a new weapon for each free slot.</summary>
    private List<InventoryItem> DrawCards()
    {
        var available = GetAvailableWeaponAbilities();
        List<InventoryItem> held = [Primary, .. previouslyChosenRandoms];
        var cards = held.FindAll(item => Holds(available, item));
        available.RemoveAll(item => Holds(held, item));
        // With the primary and one other weapon held, 5 - 2 leaves three picks: at most two
        // upgrades and three new weapons. A short pool ends the loop early.
        for (var free = Slots - held.Count; free > 0 && available.Count > 0; free--)
        {
            cards.Add(World.Random.Pick(available));
            // Dropping by ItemID also removes duplicate pool entries, so a weapon is not offered
            // twice in one deal.
            available.RemoveAll(item => Holds(cards, item));
        }

        return cards;
    }
}
