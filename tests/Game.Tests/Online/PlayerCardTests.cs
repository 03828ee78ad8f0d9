/*
 * Checks how player cards and shared aquariums are published, read back and shown, including
 * values that are damaged, oversized or untrue about their own length. Most tests run two devices
 * on one server: Ann's game writes a card and Bob's opens it by player ID. The static Instance
 * properties answer for the world entered last, so a test that switches between devices enters the
 * right one first. Pack, Bomb and Lying build the stored values, from well-formed records to ones
 * whose length prefix does not match their content.
 */
using CompressString;
using FishingMiniGame;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Kinds;
using ProgressionSystem;
using Tessaloom.Online.PlayerCards;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;

namespace Tessaloom.Tests.Online;

public sealed class PlayerCardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_card_written_on_the_way_into_battle_shows_the_gear_after_the_look_and_opens_the_shared_aquarium()
    {
        var ann = Member("ann@example.com");
        ann.GiveCatches("FishEmberWyrm", "FishMoonMola");
        // One of the two catches goes into the aquarium, which is why Bob later finds a single
        // fish in the tank.
        FishingMiniGameManager.Instance.AddToAquariumOneInventory(0, saveDataLocal: true);
        LootLockerMetadata.Instance.UpdateAquarium();
        // Read before Bob's game starts, because from then on Instance would give Bob's name and
        // ID.
        var (name, id) = (LootLockerPlayerAuth.Instance.LootLockerPlayerName, $"{LootLockerPlayerAuth.Instance.LootLockerPlayerID}");
        var weapon = CharacterSetupInventoryManager.Instance.Worn(EquipmentSlot.Weapon)!.ItemID;
        ann.Tap("PLAY");
        ann.WaitForRoom(ScenesManager.GameRoomScene);

        var bob = Member("bob@example.com");
        PlayerCardDisplay.Open(id);
        var card = bob.Find<PlayerCardDisplay>();
        bob.WaitUntil(() => card.Card.Active);
        Assert.Equal((name, "-"), (Markup.Strip(card.PlayerName.Text), card.Campaign.Text));
        // The card opens with its gear still empty; the slots are filled within the next two
        // steps, as the assertions below show.
        Assert.All(card.Gear, slot => Assert.Empty(slot.Items));

        bob.Step(2);
        Assert.Equal(weapon, card.Gear[(int)EquipmentSlot.Weapon].ItemAt(0)?.ItemID);
        Assert.Empty(card.Gear[(int)EquipmentSlot.Belt].Items);

        // This hat has a sprite for each side: the suffix is -r at the normal scale and -l once
        // the parent is mirrored by a negative X scale. A name without such sprites comes back
        // unchanged.
        const string twoSided = "build-hat-06-snapback-01-kid-vorn";
        Assert.Equal(twoSided + "-r", card.CheckUniqueFlippedSprite(twoSided));
        card.Character.Parent!.Scale = new Vector2(-1, 1);
        Assert.Equal((twoSided + "-l", "no-such-hat"), (card.CheckUniqueFlippedSprite(twoSided), card.CheckUniqueFlippedSprite("no-such-hat")));

        bob.Tap("Aquarium");
        bob.WaitUntil(() => card.Aquarium.Tank.Spawned.Count == 1);
        Assert.Equal(name + "'s Aquarium", Markup.Strip(card.Card.Title.Text));
        bob.Tap("Back to Card");
        Assert.Equal(PlayerCardDisplay.CardTitle, card.Card.Title.Text);
    }

    [Fact]
    public void A_won_stage_publishes_the_card_again_with_the_runs_kills_and_the_next_stage()
    {
        var ann = Member("ann@example.com");
        var id = $"{LootLockerPlayerAuth.Instance.LootLockerPlayerID}";
        ann.StartRun();
        // Set by hand on the current run, so the 7 in the published card can be traced to this
        // value.
        RunVariables.Current.MobsKilled.Value = 7;
        ann.Level.LevelComplete();
        ann.Wait(1);

        // Ann reads her own card by the routine meant for other players' cards, so the values come
        // from the backend and not from her running game.
        var storage = LootLockerStorage.Instance;
        var reading = storage.StartJob(storage.RetrieveOtherPlayerCardRoutine(id));
        ann.WaitUntil(() => !reading.IsRunning);
        // 102 is chapter 1 times 100 plus stage 2, the stage that the win opened.
        Assert.Equal((7, 102), (storage.PlayerCard?.TotalKills, storage.PlayerCard?.Campaign));
    }

    [Fact]
    public void Hostile_cards_show_as_no_card_or_as_a_card_with_harmless_parts_and_log_no_more_than_a_line()
    {
        var ann = Member("ann@example.com");
        var id = $"{LootLockerPlayerAuth.Instance.LootLockerPlayerID}";
        var bob = Member("bob@example.com");
        bob.ExpectErrors("cannot be read");
        var card = bob.Find<PlayerCardDisplay>();
        var markup = "<color=#f00><size=400>Ann</size>";
        // Every entry must end as no card. They cover text that is not Base64, lengths claimed at
        // the limit, one past it and far above the 20 characters really packed, wrong JSON types,
        // numbers that overflow their field, a null name, an array in place of an object and
        // nesting 5000 deep.
        var unreadable = new[]
        {
            "%%% not base64 %%%",
            Bomb(claimed: StringCompressor.MaxLength),
            Bomb(claimed: StringCompressor.MaxLength + 1),
            Lying(claimed: 5000, """{"PlayerName":"Ann"}"""),
            Pack("""{"TotalKills":"lots"}"""),
            Pack("""{"TotalKills":1e400}"""),
            Pack("""{"CurrentGold":99999999999}"""),
            Pack("""{"DiscordUserID":-1}"""),
            Pack("""{"PlayerName":null}"""),
            Pack("[1,2]"),
            Pack(new string('[', 5000) + new string(']', 5000)),
        };
        foreach (var value in unreadable)
        {
            Show(value);
            // The message keeps at most 40 characters of the value, so that a failure on a huge
            // one stays readable.
            Assert.True(card.NoCard.Active && !card.Card.Active, value[..Math.Min(40, value.Length)]);
        }

        Show(Pack($$"""
            {"PlayerName":"{{markup.Replace("\"", "\\\"")}}","Campaign":-7,"TotalKills":2147483647,
             "EquippedWeaponID":"NoSuchGun","EquippedRingID":"Blaster_0C","EquippedGlovesID":"","EquippedShoesLevel":5,
             "SkinHatID":"no-such-hat","SkinBaseID":"build-hat-02-top-hat","SkinCapeID":"../../etc","Unknown":[1,{"a":2}]}
            """));
        bob.Step(3);
        // The name's markup appears as plain text, a campaign of -7 has no chapter and gives a
        // dash, and the largest int is written in full with separators.
        Assert.Equal((markup, "-", "2,147,483,647"), (Markup.Strip(card.PlayerName.Text), card.Campaign.Text, card.TotalKills.Text));
        // Neither the unknown weapon, the ring's ID, the empty gloves ID nor a shoe level without
        // an ID may put an item in a slot.
        Assert.All(card.Gear, slot => Assert.Empty(slot.Items));
        // The skin IDs in the card are unusable where they stand, so each part must come out as it
        // would for an empty ID.
        Assert.Equal(
            SkinParts.All.Select(part => part.Entry("")),
            card.Look.SkinEntries.Where(entry => entry.StartsWith("Build ", StringComparison.Ordinal)));

        Show(Pack($$"""{"PlayerName":"{{new string('W', 20_000)}}"}"""));
        Assert.Equal(64, Markup.Strip(card.PlayerName.Text).Length);
        // One error line for each unreadable value; the two cards that could be shown add none.
        Assert.Equal(unreadable.Length, bob.Errors.Count);

        // Publishes the value as Ann and opens it as Bob. The previous card is closed first, since
        // the wait would otherwise be met at once by what is still on show.
        void Show(string value)
        {
            ann.World.Enter();
            LootLockerStorage.Instance.LootLockerSaveKeyValuePair(LLPlayerCard.KeyName, value, isPublic: true);
            ann.Step(2);
            bob.World.Enter();
            card.CloseCard();
            PlayerCardDisplay.Open(id);
            bob.WaitUntil(() => card.Card.Active || card.NoCard.Active);
        }
    }

    [Fact]
    public void Hostile_aquariums_leave_the_tank_empty_or_hold_at_most_a_tanks_worth_of_known_fish()
    {
        var bob = Member("bob@example.com");
        bob.ExpectErrors("cannot be read");
        bob.ExpectErrors("0 players found");
        bob.ExpectErrors("No data object was found");
        var card = bob.Find<PlayerCardDisplay>();
        // The card is set up directly and its aquarium turned on, so that the cases below can go
        // straight to Unpack without being published.
        card.SetupCardAndShow(new LLPlayerCard { PlayerName = "Ann" }, "0");
        card.ToggleAquarium(true);
        bob.Step(3);
        var named = new string('N', 9000);

        (string Value, int Fish)[] cases =
        [
            ("%%% not base64 %%%", 0),
            (Bomb(claimed: StringCompressor.MaxLength), 0),
            (Pack("""{"Inventory":{"ContentType":[1,2]}}"""), 0),
            (Pack("""{"Inventory":null}"""), 0),
            (Pack("""{"Inventory":{"ContentType":["FishEmberWyrm"],"ContentQuantity":[99999999999]}}"""), 0),
            (Pack("""{"Inventory":{"ContentType":["FishEmberWyrm","NoSuchFish","","FishMoonMola"],"ContentPetName":["<b>Nemo"]}}"""), 2),
            (Pack($$$"""{"Inventory":{"ContentType":[{{{string.Join(",", Enumerable.Repeat("\"FishMoonMola\"", 5000))}}}],"ContentQuantity":[1],"ContentIsLocked":[]}}"""), 20),
            (Pack($$$"""{"Inventory":{"ContentType":["FishMoonMola"],"ContentPetName":["{{{named}}}"]}}"""), 1),
        ];
        // Unknown and empty names are dropped, so four names leave two fish, even with no
        // quantities given. A tank stops at 20 of the 5000 entries, and a quantity too large for
        // its type spoils the whole record.
        foreach (var (value, fish) in cases)
        {
            card.Aquarium.Unpack(value);
            bob.Step();
            Assert.Equal(fish, card.Aquarium.Tank.Spawned.Count);
        }

        // The last case is still loaded here, and its pet name of 9000 characters has been cut to
        // 64.
        Assert.Equal(64, card.Aquarium.Fishes[0].PetName.Length);
        card.Aquarium.Unpack(cases[5].Value);
        Assert.Equal("<b>Nemo", Markup.Strip(card.Aquarium.Tank.Spawned[0].NameLabel.Text));
    }

    private static string Pack(string json) => StringCompressor.CompressString(json);

    /// <summary>A small record that inflates far beyond what it claims.</summary>
    private static string Bomb(int claimed)
    {
        // A record is four bytes of claimed length followed by gzip data, all in Base64. Here the
        // data is 40 MiB of zeros, which compresses to very little.
        using var record = new MemoryStream();
        record.Write(BitConverter.GetBytes(claimed));
        // Disposing the gzip stream writes its final block, so it has to end before the record is
        // read; leaveOpen keeps the memory stream usable.
        using (var gzip = new System.IO.Compression.GZipStream(record, System.IO.Compression.CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(new byte[40 << 20]);
        return Convert.ToBase64String(record.ToArray());
    }

    /// <summary>
    /// Packs the JSON properly and then overwrites the first four bytes, so the length is the one
    /// thing wrong with the record.
    /// </summary>
    private static string Lying(int claimed, string json)
    {
        var real = Convert.FromBase64String(Pack(json));
        BitConverter.GetBytes(claimed).CopyTo(real, 0);
        return Convert.ToBase64String(real);
    }

    private HeadlessGame Member(string address)
    {
        var game = server.Device();
        game.ReachMenu(address);
        return game;
    }
}
