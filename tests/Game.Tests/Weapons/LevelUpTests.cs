/*
 * Checks the choice of cards at a level-up: which are dealt, what they show, what picking one
 * does, and how the choice behaves around death and victory. Most tests go through Deal, which
 * starts a run, arms the weapons named in a short text and opens the choice. The others earn
 * levels in the run itself, so the pausing and queueing of choices is tested too. Cards are picked
 * by tapping them as a player would.
 */
using ProgressionSystem;
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Harness;
using Tessaloom.Items.Loadout;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Inventories;
using Tessaloom.Theme;
using ZOreraveva;

namespace Tessaloom.Tests.Weapons;

public sealed class LevelUpTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static EquipWeaponAbility Loadout => EquipWeaponAbility.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// There are five slots, and the Blaster holds one from the start: with nothing else held, four
    /// new weapons are offered. Weapons at level 5 give no upgrade card but still fill their slot,
    /// so the third row has no upgrades and three new weapons.
    /// </summary>
    [Theory]
    [InlineData("", "Blaster", 4)]
    [InlineData("Shuriken:1 LandMine:4", "Blaster LandMine Shuriken", 2)]
    [InlineData("Blaster:5 Shuriken:5", "", 3)]
    [InlineData("Shuriken:5 LandMine:1 Boomerang:2 FrostRing:5", "Blaster Boomerang LandMine", 0)]
    [InlineData("Blaster:5 Shuriken:5 LandMine:5 Boomerang:4 FrostRing:5", "Boomerang", 0)]
    public void The_cards_are_the_upgrades_left_and_a_new_weapon_for_each_free_slot(string held, string upgrades, int newWeapons)
    {
        var cards = Deal(held);
        // A card whose weapon is already held is an upgrade; one without a weapon in the loadout
        // is new.
        var owned = cards.Where(card => Loadout.WeaponOf(card) is not null).Select(card => card.ItemID);
        Assert.Equal(upgrades, string.Join(' ', owned.Order()));
        Assert.Equal(newWeapons, cards.Count(card => Loadout.WeaponOf(card) is null));
        Assert.Equal(cards.Count, cards.DistinctBy(card => card.ItemID).Count());
        Assert.Equal(cards.Count, game.Cards().Count);
    }

    [Fact]
    public void A_custom_loadout_limits_the_cards_and_a_weapon_listed_twice_is_offered_once()
    {
        var shuriken = Catalogue.Get<ArenaWeaponObject>("Shuriken");
        ArenaWeaponsLoadoutInventoryManager.Instance.UseCustomLoadout = true;
        Catalogue.Get<ArenaWeaponLoadoutObject>(ArenaWeaponLoadoutObject.Custom).Runtime().ArenaWeaponObjects = [shuriken, shuriken];
        Assert.Equal(["Blaster", "Shuriken"], Deal("").Select(card => card.ItemID).Order());
    }

    [Fact]
    public void A_card_shows_the_level_it_leads_to_and_the_pause_screen_the_level_reached()
    {
        Deal("Shuriken:3");
        // Held at 3, the Shuriken's card shows 4 stars. After the tap the pause screen shows 4 as
        // well, next to the Blaster's 1 and three empty slots.
        var card = game.Find<InventoryDisplayChooseUpgradeLevels>().Slots.Single(slot => slot.Name!.Text == "Shuriken");
        Assert.Equal((4, "One more blade circles you."), (Lit(card.Row), card.ShortDisc!.Text));

        game.Tap("Shuriken");
        Assert.Equal([1, 4, 0, 0, 0], game.Find<InventoryDisplayArenaUpgradeLevels>().Slots.Select(slot => Lit(slot.Row)));
        Assert.False(GameManager.Instance.Paused);
    }

    /// <summary>
    /// The card gives back 0.3 of the maximum: 0.5 becomes 0.8, while 0.9 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f)]
    [InlineData(0.9f, 1)]
    public void With_nothing_left_to_gain_the_one_card_heals(float before, float after)
    {
        Assert.IsType<HealthBonusItem>(Assert.Single(Deal("Blaster:5 Shuriken:5 LandMine:5 Boomerang:5 FrostRing:5")));
        var health = game.Player.Health!;
        health.SetHealth(health.MaximumHealth * before);
        game.Tap("Roast Drumstick");
        Assert.Equal(after, health.CurrentHealth / health.MaximumHealth, 0.001f);
    }

    [Fact]
    public void Several_levels_at_once_give_one_choice_each_and_none_comes_after_the_win()
    {
        game.StartRun();
        Assert.Empty(game.Cards());
        var run = RunVariables.Current;
        run.Experience.Add(60);
        // A run begins at level 1, so the levels gained are one less than the level reached.
        var (gained, choices) = (run.Level.Value - 1, 0);
        // The loop takes the first card of each choice until no card is left, counting the
        // choices.
        for (; game.Cards() is [var card, ..]; choices++)
        {
            Assert.True(GameManager.Instance.Paused);
            game.Tap(card);
        }

        // Guards the test itself: with fewer levels gained it would not show that several choices
        // queue up.
        Assert.True(gained > 2);
        // Each choice either raises a weapon by one level or adds a weapon. The starting Blaster
        // was not chosen, hence the minus 1.
        Assert.Equal((gained, gained), (choices, Loadout.Upgrades.Sum() + Loadout.WeaponAbilitiesEquipped - 1));
        Assert.False(GameManager.Instance.Paused);

        game.Level.LevelComplete();
        run.Experience.Add(1000);
        Assert.Empty(game.Cards());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_earned_in_the_moment_of_death_wait_for_the_revive(bool deathFirst)
    {
        game.StartRun();
        // Combined delegates run in the order they were added, so both events fall in the same
        // moment, with either one first.
        Action levelUp = () => RunVariables.Current.Level.Add(1), die = game.PlayerHealth.Kill;
        (deathFirst ? die + levelUp : levelUp + die)();
        game.Wait(1);
        Assert.Equal((0, false), (game.Cards().Count, GameManager.Instance.Paused));

        game.Level.Retry();
        game.WaitUntil(() => game.Cards().Count > 0, 1);
        // One level was gained, so one pick must use up the choice and let the game run on.
        game.Tap(game.Cards()[0]);
        Assert.Equal((0, false), (game.Cards().Count, GameManager.Instance.Paused));
    }

    [Fact]
    public void The_menu_panel_leafs_through_the_five_levels()
    {
        var (panel, weapon) = (WeaponLayouts.Details(), Catalogue.Get<ArenaWeaponObject>("Boomerang"));
        panel.InventoryItemObject = weapon;
        Ui.Canvas(game.World.Scenes.Root, CanvasOrder.Overlay - 1).AddChild(((Element)panel.Node).Wide(900));
        game.Step();
        Assert.False(panel.PrevUpgradeInfoButton.Interactable);
        // The weapon's text holds one description per level, parted by "||". Index counts from 0,
        // so the stars lit are level + 1, and at level 4 the button for the next page must be off.
        foreach (var (level, text) in weapon.AdditionalInformation.Split("||").Index())
        {
            Assert.Equal(
                (level + 1, text, level < 4), (Lit(panel.Row), panel.ShortDesc.Text, panel.NextUpgradeInfoButton.Interactable));
            if (level < 4)
                game.Tap(panel.NextUpgradeInfoButton);
        }
    }

    /// <summary>
    /// A star counts as lit when it shows the row's own star sprite.
    /// </summary>
    private static int Lit(StarRow row) => row.Stars.Count(star => star.Sprite == row.IconStar);

    /// <summary>
    /// Each entry in held is a weapon's id and its stars, as in "Shuriken:3", separated by spaces.
    /// An empty text arms nothing, which leaves the weapon the run starts with. The wait gives the
    /// choice time to appear before a test looks for cards or taps them.
    /// </summary>
    private List<InventoryItem> Deal(string held)
    {
        game.StartRun();
        foreach (var weapon in held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':')))
            game.Arm(weapon[0], int.Parse(weapon[1]));
        Loadout.PresentAbilityUpgradesSelection();
        game.Wait(0.6f);
        return [.. Loadout.PlayerChooseWeaponAbilitiesInventory.Items];
    }
}
