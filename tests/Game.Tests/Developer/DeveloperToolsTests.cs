/*
 * Drives the developer tools through a headless game, by key presses and button taps, and checks
 * what they leave behind in inventories, saves and log files. Most tests start from AsDeveloper,
 * which switches the Dev option on; the first one starts without it to show that the tools are
 * then absent. Results that must be saved are read again after a restart, through the inventory
 * singletons or the visible text. The last two tests cover sharing the log: once with a file that
 * decodes back to the console text, and once with a write that cannot succeed.
 */
using FishingMiniGame;
using ProgressionSystem;
using Tessaloom.Developer;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Skins;
using Tessaloom.Items.Wallet;
using ZOreraveva;

namespace Tessaloom.Tests.Developer;

public sealed class DeveloperToolsTests
{
    private static int Gems => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GemsCurrency);

    [Fact]
    public void A_player_has_no_way_to_the_tools()
    {
        using var game = HeadlessGame.AtMenu();
        game.Press(Key.F1);
        game.Tap("Settings");
        game.Wait(0.5f);

        // The button must be missing and, beyond that, neither the tool view nor the console may
        // exist in any scene, so hiding them would not pass.
        Assert.False(game.CanTap("Log console"));
        Assert.Empty(game.World.Scenes.All<PropertyViewGameMaster>());
        Assert.Empty(game.World.Scenes.All<LogConsole>());
    }

    [Fact]
    public void Cheats_grant_and_save()
    {
        using var game = AsDeveloper();
        var before = Gems;
        // Expected errors are announced before the taps, because the "Notifications" cheat logs
        // this one on the way through the list.
        game.ExpectErrors("Notifications are not allowed.");
        game.Press(Key.F1);
        // "All skins" is tapped twice on purpose: the count below must still equal the
        // catalogue's, so a second grant may not add duplicates.
        foreach (var cheat in new[] { "1,000 gems", "All skins", "All skins", "Fishing rod", "5 worms", "5 berries", "Notifications", "Level up" })
            game.Tap(cheat);
        Assert.Equal(Catalogue.All<SkinItemObject>().Count, SkinParts.All.Sum(part => SkinsInventoryManager.Instance.Collection(part).Items.Count()));

        game.Restart();
        // Only a saved grant survives the restart, and the difference must be exactly 1000 gems.
        Assert.Equal(before + 1000, Gems);

        game.Tap("PLAY");
        game.WaitForRoom(ScenesManager.GameRoomScene);
        var level = RunVariables.Current.Level.Value;
        game.Tap("Developer tools");
        game.Tap("Level up");
        Assert.Equal(level + 1, RunVariables.Current.Level.Value);

        game.Tap("Runner");
        game.WaitForRoom(Arcade.VornRun.RunnerLayout.Scene);
    }

    [Fact]
    public void A_bait_is_used_up_at_the_lake_and_nowhere_else()
    {
        using var game = AsDeveloper();
        game.Press(Key.F1);
        // "Use a bait" comes first, away from the lake. It must be refused with the message
        // awaited below and take nothing, which is why all 5 worms are still there at the lake.
        foreach (var cheat in new[] { "Use a bait", "Fishing rod", "5 worms" })
            game.Tap(cheat);
        game.Press(Key.F1);
        game.WaitFor("Bait is only used at the lake.");

        game.GoFishing();
        game.TackleUp();
        Assert.True(game.Sees("x 5"));
        game.Tap("Developer tools");
        game.Tap("Use a bait");
        game.Press(Key.F1);
        Assert.True(game.Sees("x 4"));

        game.Restart();
        // The 4 is read from the bait collection after a restart, so using a bait at the lake has
        // to reach the save as well as the label.
        Assert.Equal(4, FishingMiniGameManager.Instance.Collection_FishingBaitInventory.GetQuantity(BaitIds.Worms));
    }

    [Fact]
    public void A_shared_log_decodes_to_the_text_of_the_console()
    {
        using var game = AsDeveloper();
        game.Tap("Settings");
        game.Tap("Log console");
        // Letters outside ASCII, some of them outside Latin script, show that the text survives
        // encryption, the file and decryption unharmed.
        game.World.Log.Warning("Žluťoučký 恐龙");
        game.Tap("Share log");
        // The text is taken before the final tap, so the comparison holds only if no entry is
        // logged between this read and the moment the share takes its own text.
        var text = game.Find<LogConsole>().GetAllLogs();
        game.Tap("Share");

        var file = File.ReadAllText(Assert.Single(game.Shell.Revealed));
        Assert.Equal(text, IngameDebugConsoleLogsShare.XorDecrypt(file, IngameDebugConsoleLogsShare.EncryptionKey));
        Assert.Contains("Game newly installed launch.", text);
        Assert.Contains("Žluťoučký 恐龙", text);
        // The key repeats along the text and the result is Base64: 61 62 63 xor 31 32 31 gives the
        // bytes 50 50 52 in hex, which encode to "UFBS".
        Assert.Equal("UFBS", IngameDebugConsoleLogsShare.XorEncrypt("abc", "12"));
    }

    [Fact]
    public void A_log_that_cannot_be_saved_is_not_shared()
    {
        using var game = AsDeveloper();
        // A folder that already bears the log file's name makes the write fail, since a file
        // cannot be written over a directory.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, IngameDebugConsoleLogsShare.FileName));
        game.ExpectErrors();

        game.Find<IngameDebugConsoleLogsShare>().ShareLogs();

        Assert.StartsWith("Failed to save logs: ", game.Errors[0]);
        Assert.Empty(game.Shell.Revealed);
    }

    private static HeadlessGame AsDeveloper() => HeadlessGame.AtMenu(configure: options => options with { Dev = true });
}
