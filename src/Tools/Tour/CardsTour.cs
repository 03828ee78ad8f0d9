/*
 * Photographs the leaderboards and player cards as a signed-in player sees them, then the
 * leaderboards as a guest does. Walk first fills the game's backend: Rival registers each other
 * player and submits their scores, and Publish stores a card and an aquarium for one of them. Both
 * go through Send, which calls the backend directly with that player's token. This must be done
 * before the panel is opened, as the pictures depend on those records.
 */
using FishingMiniGame;
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Online;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Online.Records;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>The leaderboards panel among other players of one backend, a player's card and its aquarium, and a guest's view.</summary>
internal sealed class CardsTour : ITourChapter
{
    /// <summary>
    /// The order sets the ranking: each name scores 60 less than the one before, from 1000 for the
    /// first down to 340 for the last.
    /// </summary>
    private static readonly string[] Rivals =
        ["Mira", "Tolland", "Quix", "Bramble", "Oona", "Pip the Brave", "Zed", "Harrow", "Nettle", "Saffi", "Kestrel", "Dunmore"];

    public void Walk(Photographer camera)
    {
        using (var game = new HeadlessGame())
        {
            game.ReachMenu("ann@example.com");
            // ToList registers the rivals at once; a lazy query would run only when read, and then
            // only as far as it was read.
            var sessions = Rivals.Select((name, place) => Rival(game, name, 1000 - place * 60)).ToList();
            // Only the first rival gets a card. The second has none, which the "card-missing"
            // picture needs.
            Publish(game, sessions[0], "Mira");
            // Both of the player's own scores fall below every rival's, the lowest of which are
            // 340 kills and 206 in the campaign.
            LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(236, Boards.TotalKills);
            LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(203, Boards.MainCampaignProgression);
            // Steps the game on so that the scores can arrive before the panel opens.
            game.Step(10);

            game.Tap("Ranks");
            camera.Shot(game, "ranks-kills");
            game.Tap("Campaign");
            camera.Shot(game, "ranks-campaign");
            game.Tap("Mira");
            camera.Shot(game, "card", 1.2f);
            game.Tap("Aquarium");
            camera.Shot(game, "card-aquarium", 1.5f);
            game.Tap("Back to Card");
            game.Tap("Close");
            game.Tap("Tolland");
            camera.Shot(game, "card-missing");
        }

        // The first game is already disposed here. This one reaches the menu without an address,
        // as a guest.
        using var guest = new HeadlessGame();
        guest.ReachMenu();
        guest.Tap("Ranks");
        camera.Shot(guest, "ranks-guest");
    }

    private static Session Rival(HeadlessGame game, string name, int score)
    {
        // Registering needs no token; its reply brings the one that the calls below use. Spaces in
        // a name become dots to make a valid address.
        var session = Send(game, new RegisterWithEmail($"{name.Replace(' ', '.')}@example.com", HeadlessGame.Password), null);
        Send(game, new SetName(name), session.Token);
        Send(game, new SubmitScore(Boards.TotalKills, session.PlayerId, score), session.Token);
        // The hundreds are the chapter and the rest a stage from 1 to 9: 1000 gives 608 and 340
        // gives 206. The stage starts over after 9, so 580 gives 301 but 520 gives 309, and the
        // two boards need not rank alike.
        Send(game, new SubmitScore(Boards.MainCampaignProgression, session.PlayerId, Campaign(score)), session.Token);
        Send(game, new SubmitScore(Boards.FishingProwess, session.PlayerId, score / 10), session.Token);
        return session;
    }

    /// <summary>A chapter and stage that falls with the score.</summary>
    private static int Campaign(int score) => (score / 200 + 1) * 100 + score / 60 % 9 + 1;

    /// <summary>A card in full gear and a look of its own, and a tank with named and unnamed fish.</summary>
    private static void Publish(HeadlessGame game, Session player, string name)
    {
        var card = new LLPlayerCard { PlayerName = name, TotalKills = 1000, Campaign = 433, CurrentGold = 18250, CurrentGems = 640 };
        // Takes the first piece in each slot whose id ends in "_2R". The lookups below throw if a
        // slot has no such piece.
        var gear = Catalogue.All<WornEquipmentItemObject>().Where(piece => piece.Id.EndsWith("_2R", StringComparison.Ordinal))
            .GroupBy(piece => piece.Slot).ToDictionary(group => group.Key, group => group.First().Id);
        (card.EquippedWeaponID, card.EquippedWeaponLevel) = (gear[EquipmentSlot.Weapon], 17);
        (card.EquippedClothingID, card.EquippedClothingLevel) = (gear[EquipmentSlot.Clothing], 9);
        (card.EquippedGlovesID, card.EquippedGlovesLevel) = (gear[EquipmentSlot.Gloves], 5);
        (card.EquippedShoesID, card.EquippedShoesLevel) = (gear[EquipmentSlot.Shoes], 12);
        (card.EquippedNecklaceID, card.EquippedNecklaceLevel) = (gear[EquipmentSlot.Necklace], 3);
        (card.SkinHatID, card.SkinCapeID) = ("build-hat-05-knight-helm", Catalogue.All<SkinItemObject>().First(skin => skin.Part == SkinPart.Cape && !skin.Id.Contains("-01-")).Id);
        // The card is stored under its owner's token and made public, since another player opens
        // it.
        Send(game, new SetPair(LLPlayerCard.KeyName, PackedRecord.Pack(card, "Tour", "player card"), IsPublic: true), player.Token);

        // Five fish and fifteen empty places make twenty entries in both the type and the quantity
        // list, which must stay in step. The pet names cover just the five fish.
        var fish = Catalogue.All<FishItemObject>().Take(5).Select(entry => entry.Id).ToArray();
        var tank = new PlayerCardAquariumData
        {
            Inventory = new SerializedInventoryForCatches
            {
                ContentType = [.. fish, .. Enumerable.Repeat("", 15)],
                ContentQuantity = [.. fish.Select(_ => 1), .. Enumerable.Repeat(0, 15)],
                ContentPetName = ["Bubbles", "", "Sir Fin", "", ""],
            },
        };
        Send(game, new SetMetadata(LootLockerMetadata.AquariumKey, PackedRecord.Pack(tank, "Tour", "aquarium"), MetadataRights.For(true)), player.Token);
    }

    private static T Send<T>(HeadlessGame game, Request<T> request, string? token)
    {
        // Waits for the reply here, so calls take effect in the order written. A refused call
        // throws, which stops the tour before it photographs half-filled boards.
        var reply = game.World.Backend.Send(request, token).WaitBriefly();
        return reply.Success ? reply.Value! : throw new InvalidOperationException($"{request}: {reply.Error}");
    }
}
