/*
 * Walks one game through the lake and the aquarium, first with an empty save and then after rods,
 * bait, key items, music and catches were granted. Panel handles the screens that a button opens
 * and "Close" shuts, and Casts plays the fishing itself. The catches fill the tank for the second
 * aquarium visit, so they must be given before it.
 */
using FishingMiniGame;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Rewards;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>The lake and the aquarium, first with nothing and then with everything.</summary>
internal sealed class FishingTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.GoFishing();
        camera.Shot(game, "no-rod");
        Panel("Rod", "no-rods");
        Panel("Catches", "no-catches");
        game.VisitAquarium();
        camera.Shot(game, "empty-aquarium");

        Grant.Give([.. Everything<FishingRodItemObject>(1), .. Everything<FishBaitItemObject>(25), .. Everything<KeyItemObject>(1)]);
        // Skip(1) holds back the first music item of the catalogue, so this grant leaves the radio
        // one short of the full set.
        Grant.Give([.. Everything<MusicItemObject>(1).Skip(1)]);
        game.GiveCatches(Catalogue.All<FishItemObject>().Reverse().Select(fish => fish.Id));
        game.Tap("Back");
        game.WaitForRoom(ScenesManager.MiniFishingGameRoomScene);
        game.TackleUp();
        camera.Shot(game, "lake", 3);
        Panel("Rod", "rods");
        Panel("Radio", "radio");
        game.Tap("Bait");
        camera.Shot(game, "baits");
        Panel("About", "bait-info");
        game.Tap("Close");
        Casts(camera, game);

        game.Tap("Catches");
        game.Tap("Slot 0");
        game.Tap("Name");
        game.Type("Pet name", "Sir Bubbles");
        camera.Shot(game, "pet-name");
        game.Tap("Save");
        camera.Shot(game, "catch-detail");
        game.Tap("Close");
        camera.Shot(game, "catches");
        Panel("Sell All", "sell-all");
        game.Tap("Close");

        // The twelve fish from slots 0 to 11 go in before the clock moves, so that the twenty
        // hours pass with them in the tank.
        for (var slot = 0; slot < 12; slot++)
            FishingMiniGameManager.Instance.AddToAquariumOneInventory(slot, saveDataLocal: true);
        game.Clock.Advance(TimeSpan.FromHours(20));
        game.VisitAquarium();
        Panel("Occupants", "occupants");
        Panel("Gold", "gold");
        game.Tap("midnight");
        camera.Shot(game, "aquarium-midnight", 8);
        game.Tap("default");
        game.Tap("Names");

        // Fish cross each other, names and all, so for the picture each gets a depth of its own.
        foreach (var (lane, fish) in game.Find<FishTank>().Spawned.Index())
            fish.Position = new System.Numerics.Vector2(lane % 3 * 3 - 3, 5 - lane * 0.85f);
        // Lane 0 now starts at (-3, 5), lane 1 at (0, 4.15) and lane 4 at (0, 1.6). The shot still
        // lets the game run for 0.6 seconds before it saves.
        camera.Shot(game, "aquarium");

        void Panel(string button, string name)
        {
            game.Tap(button);
            camera.Shot(game, name);
            game.Tap("Close");
        }
    }

    /// <summary>
    /// Plays three casts with three endings: a catch, a bite that is left alone, and a fish lost by
    /// missing on the reel.
    /// </summary>
    private static void Casts(Photographer camera, HeadlessGame game)
    {
        game.CastUntilBite();
        // The settle time decides what is seen: 0.35 seconds is short enough to show the bite,
        // while 1.6 seconds without a tap, as in the second cast, lets the fish go.
        camera.Shot(game, "bite", 0.35f);
        game.Tap(Angling.FishingButton);
        game.Wait(0.3f);
        game.Reel(hit: true);
        game.Reel(hit: false);
        camera.Shot(game, "ring");
        game.ReelToTheEnd(hit: true);
        camera.Shot(game, "caught");

        game.CastUntilBite();
        camera.Shot(game, "swam-away", 1.6f);
        game.CastUntilBite();
        game.Tap(Angling.FishingButton);
        game.ReelToTheEnd(hit: false);
        camera.Shot(game, "escaped");
        // Waits until a new cast is offered, so that the caller's next tap finds the lake at rest.
        game.WaitFor("Cast");
    }

    /// <summary>
    /// Turns the catalogue's items of one type into rewards of the given amount. The query is lazy
    /// and runs when the caller spreads it into a list.
    /// </summary>
    private static IEnumerable<IRewardEntry> Everything<T>(int amount)
        where T : InventoryItemObject => Catalogue.All<T>().Select(item => new LootboxItemDatabrain(item, amount));
}
