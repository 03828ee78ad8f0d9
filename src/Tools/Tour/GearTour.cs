/*
 * Photographs the gear tab and the screens behind it in one game, first as a new player has them
 * and then after Enrich has filled the save. Visit taps a control, takes the picture and, if told
 * how, leaves again. The pictures of the empty screens must come before Enrich, and the later
 * steps use the very items it hands out.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Loadout;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>The gear tab and all behind it, for a new player and then for one who has much.</summary>
internal sealed class GearTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("Gear tab");
        camera.Shot(game, "equipment-new");
        game.Tap("Filter Ring");
        camera.Shot(game, "equipment-none");
        // Takes the ring filter off again, so that it does not narrow the later equipment
        // pictures.
        game.Tap("Filter None");
        Visit("Skins", "skins-new");
        Visit("Weapons", "loadout-new");
        Visit("Runes", "runes-new", "Back");
        Visit("Artifacts", "artifacts-none", "Back");
        Visit("Key Items", "key-items-none", "Close");

        Enrich(game);
        game.Tap("Equipment");
        // These five are received in Enrich under the same ids. Each tap opens the piece, which
        // offers the two buttons that follow.
        foreach (var piece in (string[])["Wand_3RP", "PlateArmor_4E", "MoonAmulet_2R", "SerpentRing_1U", "RocketBoots_2R"])
        {
            game.Tap(piece);
            game.Tap("Level Up");
            game.Tap("Equip");
        }

        camera.Shot(game, "equipment");
        // No way out is given here, so the piece stays open and the next two visits find "Level
        // Down" and "Max Level" on it. The last one closes it.
        Visit("Worn Weapon", "piece");
        Visit("Level Down", "level-down", "Confirm");
        Visit("Max Level", "piece-maxed", "Close");
        game.Tap("Auto Merge");
        game.WaitFor("Merged");
        camera.Shot(game, "merged");

        game.Tap("Skins");
        game.Tap("Hat");
        Visit("Knight's Helm", "skins");
        game.Tap("Weapons");
        game.TapAll("Shuriken", "BeeHive", "FrostRing", "Use custom loadout");

        // Reaching the last pick scrolled the chosen weapons out of sight.
        var chosen = game.Find<ArenaWeaponsLoadoutInventoryListener>().CustomRandomArenaWeaponLoadoutInventoryDisplay;
        // The chosen weapons must lie inside a scroll view, or this line throws.
        chosen.FindAbove<ScrollView>()!.Scrolled = 0;
        camera.Shot(game, "loadout");
        Visit("Weapon info", "weapon-levels", "Close");
        // The way out is the gear tab itself: this visit goes over to the battle tab and comes
        // back for the runes.
        Visit("Battle tab", "loadout-in-use", "Gear tab");
        game.Tap("Runes");
        Visit("Upgrade " + RuneIds.Attack, "runes", "Back");
        Visit("Artifacts", "artifacts");
        Visit("Dragon Egg", "artifact", "Close");
        game.Tap("Back");
        game.Tap("Key Items");
        Visit("GIP Card", "key-items");

        // Without a leave the screen stays open for the steps after it, as "Artifacts" does for
        // "Dragon Egg".
        void Visit(string control, string picture, string? leave = null)
        {
            game.Tap(control);
            camera.Shot(game, picture);
            if (leave is not null)
                game.Tap(leave);
        }
    }

    private static void Enrich(HeadlessGame game)
    {
        game.Receive(900_000, CurrencyIds.Gold);
        game.Receive(40, CurrencyIds.OldTablet);
        game.Receive(1, "Wand_3RP", "PlateArmor_4E", "MoonAmulet_2R", "SerpentRing_1U", "RocketBoots_2R");
        // Takes the pieces at 0, 3, 6 and so on, a third of the catalogue, for a full but not
        // complete inventory.
        game.Receive(1, Catalogue.All<WornEquipmentItemObject>().Where((_, index) => index % 3 == 0).Select(piece => piece.Id));
        // Three copies of each give "Auto Merge" something to join; without a merge the wait for
        // "Merged" would fail.
        game.Receive(3, "Sword_1U", "Sneakers_0C", "IronRing_2R");
        game.Receive(1, Catalogue.All<SkinVornHatItemObject>().Take(12).Select(hat => hat.Id));
        game.Receive(1, "MALuckyClover", "MADragonEgg", "MAWarHorn", "MASunIdol", "MARubberDuck", "MACrystalBall", "MAMiniToyRex");
        game.Receive(1, KeyItemIds.GIPCard, KeyItemIds.MiniRadio, KeyItemIds.SkillKey3);
    }
}
