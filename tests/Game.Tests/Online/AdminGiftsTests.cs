/*
 * Checks how gifts travel from an operator's tool to a player's public pairs on the backend and
 * back into an inventory. Each test takes a game and player id from Player, fills a manager made
 * by Tool, and runs it to its end with Send. Results are then read two ways: from the game's log,
 * and from the server itself through Pairs and Stored, which do not go through the tool.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Harness;
using Tessaloom.Kit.Inventories;
using Tessaloom.Items.Kinds;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;
using ZOreraveva;

namespace Tessaloom.Tests.Online;

public sealed class AdminGiftsTests : IDisposable
{
    private const string Key = "operator key";

    private readonly TestServer server = new(options => options with { OperatorKey = Key });

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_levelled_piece_keeps_its_slot_and_level_and_a_second_send_adds_to_the_first()
    {
        var (game, player) = Player();
        var tool = Tool(game);
        var sword = Catalogue.Get<MenuEquipmentItemObject>("Sword_0C").GetMMInventoryItem().Copy();
        ((MenuEquipmentItem)sword).Level = 3;
        // The sword sits between empty slots, so a writer that closed the gaps would move it from
        // index 2 and fail the comparison.
        var five = new Inventory("Five", 5) { Content = [null, null, sword, null, null] };

        var record = LLAdminGifts.ReadAdminGifts(LLAdminGifts.WriteAdminGifts(five))!.SerializedGiftsInventory!;
        Assert.Equal(new string?[] { null, null, "Sword_0C", null, null }, record.ContentType);
        Assert.Equal([0, 0, 1, 0, 0], record.ContentQuantity!);
        Assert.Equal([0, 0, 3, 0, 0], record.ContentLevel!);
        Assert.Equal("", LLAdminGifts.WriteAdminGifts(new Inventory("None", 3)));

        tool.AddGift(Catalogue.Get<InventoryItemObject>("FBWorms"), 5);
        Send(game, tool, player);
        // On the first send the player has no stored gifts, so there is nothing to merge and the
        // five worms go up as they are.
        Assert.True(Logged("No gifts found.") && Logged("Nothing to combine."));

        // A new tool starts with only its own two worms. The send merges them with the five
        // stored, and the seven must show both in the tool's inventory and on the server.
        var again = Tool(game);
        again.AddGift(Catalogue.Get<InventoryItemObject>("FBWorms"), 2);
        Send(game, again, player);
        Assert.True(Logged("Inventories combined."));
        Assert.Equal(7, again.AdminGiftsInventory.GetQuantity("FBWorms"));
        Assert.Equal(7, Stored(player).GetQuantity("FBWorms"));
    }

    [Fact]
    public void A_gift_this_build_lacks_leaves_its_slot_empty_and_a_refused_check_writes_nothing()
    {
        var (game, player) = Player();
        game.ExpectErrors("gift's id");
        game.ExpectErrors("Error retrieving storage");
        var record = new LLAdminGifts
        {
            SerializedGiftsInventory = new() { ContentType = ["Gone", "FBWorms", ""], ContentQuantity = [1, 4, 0], ContentLevel = [0, 0, 0] },
        };
        // It starts with one slot while the record has three, so loading has to take the slot
        // count from the record.
        var inventory = new Inventory("Three", 1);
        LLAdminGifts.LoadAdminGiftsIntoInventory(record, inventory);
        Assert.Equal([null, "FBWorms", null], inventory.Content.Select(item => item?.ItemID));
        Assert.Equal(4, inventory.GetQuantity("FBWorms"));

        var tool = Tool(game, key: "wrong");
        tool.AddGift(Catalogue.Get<InventoryItemObject>("FBWorms"), 1);
        Send(game, tool, player);
        Assert.True(Logged("Checking was done but failed - AdminAPI saving dropped."));
        Assert.False(tool.Saved);
        // Pairs uses the right operator key, so this looks at the server's state whatever became
        // of the tool's wrong one.
        Assert.DoesNotContain(Pairs(player), pair => pair.Key == LLAdminGifts.KeyName);
    }

    /// <summary>
    /// Filled by the sink that Player adds and never emptied, so a text logged by an earlier send
    /// still satisfies a later check in the same test.
    /// </summary>
    private readonly List<string> log = [];

    private bool Logged(string text) => log.Exists(line => line.Contains(text, StringComparison.Ordinal));

    private (HeadlessGame Game, int Player) Player()
    {
        var game = server.Device();
        game.ReachMenu("ann@example.com");
        // Added once the menu is reached, so lines from start-up and sign-in are not in the list.
        game.World.Log.AddSink(LogLevel.Info, entry => log.Add(entry.Text));
        return (game, LootLockerPlayerAuth.Instance.LootLockerPlayerID);
    }

    private static LLAdminGiftsInventoryManager Tool(HeadlessGame game, string key = Key)
    {
        game.World.Enter();
        return game.World.Scenes.Root.AddChild(new Node("Gifts")).Add(new LLAdminGiftsInventoryManager { OperatorKey = key });
    }

    private static void Send(HeadlessGame game, LLAdminGiftsInventoryManager tool, int player)
    {
        var job = game.World.Jobs.Start(tool.SendAdminGifts(player));
        // The job advances as the game is stepped. It also ends when the send is refused, so
        // callers must check the outcome themselves.
        game.WaitUntil(() => !job.IsRunning);
    }

    private IReadOnlyList<Pair> Pairs(int player) =>
        server.Line.Send(new InspectPublicPairs(player), Key, default).GetAwaiter().GetResult().Value!;

    private Inventory Stored(int player)
    {
        // Single fails the test if the key is absent or there twice, so a second send has to
        // replace the first pair.
        var pairs = Pairs(player);
        var gifts = new Inventory("Stored", 0);
        LLAdminGifts.LoadAdminGiftsIntoInventory(
            LLAdminGifts.ReadAdminGifts(pairs.Single(pair => pair.Key == LLAdminGifts.KeyName).Value)!, gifts);
        return gifts;
    }
}
