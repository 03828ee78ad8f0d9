/*
 * Plays the two walkable stories, the arcade after hours and the castle, by talking, walking from
 * room to room, fighting and buying. Conversations run scripts that give gifts and record
 * progress, so the tests restart between visits and compare balances to catch a gift that is lost
 * or given twice. The order of rooms and talks matters, because doors and later lines depend on
 * what came before. The helpers at the end find figures in the current room, win a fight and test
 * whether the player can move.
 */
using Arcade;
using Tessaloom.Combat.Hud;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Equipment;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Dialogue;
using Venture;
using ZOreraveva;

namespace Tessaloom.Tests.Minigames;

public sealed class VentureTests
{
    /// <summary>
    /// The castle test compares its gains as a list in this order, so 50, 3, 3, 200 means gems,
    /// tablets, tokens and tickets.
    /// </summary>
    private static readonly string[] Gifts =
        [CurrencyIds.Gems, CurrencyIds.OldTablet, CurrencyIds.ArcadeGameToken, CurrencyIds.ArcadeTicket];

    [Fact]
    public void TheArcadeGivesEachGiftOnceAcrossARestart()
    {
        using var game = HeadlessGame.AtMenu();
        var tablets = Balance(CurrencyIds.OldTablet);
        game.OpenArcade();
        game.Tap("After Hours");
        game.WaitFor("GIP Card Required");
        game.Restart();

        // The first visit collects the gifts. The second takes the same way after a restart and
        // must get other words from the grunt and nothing more.
        for (var visit = 0; visit < 2; visit++)
        {
            game.EnterArcadeVenture();
            Assert.Contains(visit == 0 ? "old tablet" : "dentist", game.TalkTo("arcade/grunt"));
            game.GoThrough(Side.North);
            game.TalkTo("arcade/gamer");
            game.GoThrough(Side.North);
            game.TalkTo("arcade/merchant");
            Assert.Contains("defeated until six", game.TalkTo("arcade/merchant"));
            game.Restart();
        }

        Assert.Equal((tablets + 1, 1), (Balance(CurrencyIds.OldTablet), Owned("MAMiniToyRex")));

        game.EnterArcadeVenture();
        // The way out leads to another scene and not to another room, so the walk ends once the
        // scene begins to change.
        game.WalkTowards(new Vector2(0, -7), () => ScenesManager.Instance.SceneIsChanging, "the way out");
        game.WaitForRoom(ScenesManager.MainMenuScene);
        game.WaitFor("Whack-a-Davadu");
    }

    [Fact]
    public void TheCastleIsWalkedAndFoughtToItsEndAndEachGiftArrivesOnce()
    {
        using var game = HeadlessGame.AtMenu();
        // ToList reads the balances now. Left as a lazy query, it would ask the wallet again at
        // the end, and the differences would come out as 0.
        var before = Gifts.Select(Balance).ToList();
        game.EnterCastle();
        game.TalkTo("castle/maid");
        game.GoThrough(Side.North);
        game.TalkTo("castle/diz-uzarez");
        Assert.Contains("Not now", game.TalkTo("castle/diz-uzarez"));
        game.GoThrough(Side.East);
        game.TalkTo("castle/duvedezi");
        // Kept for a comparison after the count is beaten, when Duvedezi must stand somewhere
        // else.
        var cage = Talker(game, "castle/duvedezi").Node.Position;
        game.GoThrough(Side.West, Side.West);
        game.TalkTo("castle/divirar-urodovo");
        game.TalkTo("castle/fork");
        Assert.False(Talker(game, "castle/fork").IsPresent);
        game.GoThrough(Side.East, Side.North);
        // This door opens only with the victory over the countess, so the walk ends at the notice
        // and not in the next room.
        game.WalkTowards(new Vector2(0, 7), () => game.Sees("Locked."), "the locked door");
        Win(game, "castle/countess");

        game.Restart();
        game.EnterCastle();
        // Passing the countess's hall without a fight shows that her defeat, and the door it
        // opened, survived the restart.
        game.GoThrough(Side.North, Side.North, Side.North);
        Win(game, "castle/belfry");
        game.GoThrough(Side.North);
        // Asked just before the last fight, to show that the belfry alone does not complete the
        // story.
        Assert.False(VentureManager.Castle.MainStoryComplete);
        Win(game, "castle/count");
        game.TalkTo("castle/count-beaten");
        TalkTwice("castle/diz-uzarez");
        game.GoThrough(Side.South, Side.South, Side.South);
        Assert.False(Talker(game, "castle/diz-uzarez").IsPresent);
        game.GoThrough(Side.West);
        TalkTwice("castle/divirar-urodovo");
        game.GoThrough(Side.East, Side.East);
        Assert.NotEqual(cage, Talker(game, "castle/duvedezi").Node.Position);
        TalkTwice("castle/duvedezi");
        // The tickets are still at 0, since the dare in the other arcade game has not been met
        // yet.
        Assert.Equal([50, 3, 3, 0], Gifts.Select(Balance).Zip(before, (now, then) => now - then));

        // The highscore is set to exactly the dare's time, so reaching it has to be enough. It
        // must be saved by hand, as the restart below would otherwise lose it.
        ArcadeManager.Instance.ArcadeGamesData.Data_DuvedeziEatsMeat.PersonalHighscore = CastleStory.DareSeconds;
        ArcadeManager.Instance.Save();
        game.Restart();
        game.EnterCastle();
        game.GoThrough(Side.North, Side.West);
        game.TalkTo("castle/divirar-urodovo");
        game.GoThrough(Side.East, Side.East);
        TalkTwice("castle/duvedezi");
        // Only the tickets have grown, by 200; talking again to the same figures has given none of
        // the earlier gifts twice.
        Assert.Equal([50, 3, 3, 200], Gifts.Select(Balance).Zip(before, (now, then) => now - then));

        // The arguments are evaluated from left to right, so the first talk brings the news and
        // the second must bring something else. The same words twice would mean that the first
        // talk was not recorded.
        void TalkTwice(string conversation) => Assert.NotEqual(game.TalkTo(conversation), game.TalkTo(conversation));
    }

    [Fact]
    public void ALostFightIsSavedAndCanBeTriedAgainButNotWithoutAWeapon()
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterCastle();
        game.GoThrough(Side.North, Side.North);
        game.TalkTo("castle/countess");
        // The talk has begun the fight, and four seconds of walking south must not lead out of the
        // hall.
        game.Press(Key.S, seconds: 4);
        Assert.Equal("banquet-hall", game.Chats.Walk.Plan.Id);
        game.PlayerHealth.Kill();
        game.Tap("Give up");
        ReturnToTheRoom(game);
        Assert.True(Talker(game, "castle/countess").IsPresent);

        // Taken off before the restart, so the next talk is refused for want of a weapon, while
        // the lost fight counts as one try and no victory.
        CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory.UnEquipItem(0);
        game.Restart();
        Assert.Equal((1, false), (CastleStory.StageOf(1).Tries, CastleStory.IsWon(1)));
        game.EnterCastle();
        game.GoThrough(Side.North, Side.North);
        game.TalkTo("castle/countess");
        game.WaitFor("No weapons equipped.");
        // The refusal must not shut the player in: the way south, closed during the fight, is open
        // here.
        game.GoThrough(Side.South);
    }

    [Fact]
    public void TheMerchantsPanelHoldsTheControlsAndSellsAnArtifactOnce()
    {
        using var game = HeadlessGame.AtMenu();
        // Enough for two beetles at 18,000 each, so a second sale would show in the balance
        // instead of failing for lack of gold.
        WalletInventoryManager.Instance.AddCurrency(Catalogue.Get<CurrencyItemObject>(CurrencyIds.Gold), 40_000, default, true);
        var gold = Balance(CurrencyIds.Gold);
        game.EnterCastle();
        game.GoThrough(Side.North, Side.East, Side.South);
        game.TalkTo("castle/merchant");
        Assert.False(HasControls(game));

        game.Tap("Amber Beetle");
        game.Tap("Buy");
        game.WaitFor("Bought");
        // Tapped by position because a sold entry need not react to a tap; the balance and count
        // below show that it sold nothing more.
        game.TapAt(game.World.Scenes.All<Element>().First(element => element.Name == "Amber Beetle").ScreenRect.Center);
        game.Tap("Dragon Egg");
        game.Tap("Buy");
        game.WaitFor("Not enough Gems.");
        game.Tap("Close");
        game.Tap("Close");

        Assert.Equal((gold - 18_000, 1, 0), (Balance(CurrencyIds.Gold), Owned("MAAmberBeetle"), Owned("MADragonEgg")));
        Assert.True(HasControls(game));
    }

    [Fact]
    public void AFailingScriptGivesTheControlsBack()
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterArcadeVenture();
        // Replaces a function called by the grunt's script with one that does not end. The runner
        // has to break it off with a single error, and the talk must still finish and hand back
        // the controls.
        game.Chats.Runner.Lua.Run("function VUDEArcade_VUDEGrunt_ChocoBar_ItemGiven() while true do end end");
        game.ExpectErrors("cut short");

        Assert.DoesNotContain("old tablet", game.TalkTo("arcade/grunt"));

        Assert.Single(game.Errors);
        Assert.True(HasControls(game));
    }

    [Fact]
    public void ThePortraitTurnsOnlyOnLinesThatSayHow()
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterArcadeVenture();
        game.Chats.Runner.Start("arcade/merchant");

        // The middle line says nothing about facing, so the portrait keeps -1 from the first and
        // turns to 1 only on the third.
        foreach (var facing in (int[])[-1, -1, 1])
        {
            Assert.Equal(facing, game.Find<ConversationPanel>().Portrait.Scale.X);
            game.Chats.Runner.Continue();
        }
    }

    [Fact]
    public void ScriptsAddWholeAmountsOfKnownCurrenciesOnly()
    {
        using var game = HeadlessGame.AtMenu();
        var gems = Balance(CurrencyIds.Gems);
        game.ExpectErrors("Currency type not found..");

        // The fraction is dropped, so 25.9 adds 25. The second name is not a known currency and
        // adds nothing but the one expected error. The restart shows that the sum was saved.
        CustomLuaFunctions.RegisterWith(new LuaSandbox()).Run("AddCurrency('GemsCurrencyObject', 25.9) AddCurrency('Gems', 5)");
        game.Restart();

        Assert.Equal((gems + 25, 1), (Balance(CurrencyIds.Gems), game.Errors.Count));
    }

    [Fact]
    public void EveryRegisteredFunctionIsUsedByAScript()
    {
        var library = new DialogueLibrary(HeadlessGame.SharedAssets.Content);
        // Scripts sit in two places, in what a line does and in the condition of a passage. Either
        // may be null, which OfType drops before the names of the called functions are gathered.
        var scripts = library.Names.SelectMany(name => library.Get(name).Passages.Values)
            .SelectMany(passage => passage.Lines.Select(line => line.Do).Append(passage.If));

        // What remains are registered names that no script calls, so a failure lists them.
        Assert.Empty(CustomLuaFunctions.Functions.Keys.Except(scripts.OfType<string>().SelectMany(LuaSandbox.CalledBy)));
    }

    private static int Balance(string currency) =>
        WalletInventoryManager.Instance.GetCurrency(Catalogue.Get<CurrencyItemObject>(currency));

    private static int Owned(string artifact) =>
        ArtifactsInventoryManager.Instance.GetQuantity(Catalogue.Get<ArtifactItemObject>(artifact));

    /// <summary>
    /// Searches only the room the player is in, so that room must be reached first. Single fails if
    /// no figure or more than one has this conversation.
    /// </summary>
    private static Talker Talker(HeadlessGame game, string conversation) =>
        game.Chats.Walk.Room.AllBelow<Talker>().Single(talker => talker.Plan.Talk == conversation);

    /// <summary>
    /// Finds out by trying, so the player may end up a little to the left: walking for 0.3 seconds
    /// must cover more than 0.1. The joystick and the dimmed overlay have to agree with the result,
    /// or the helper itself fails.
    /// </summary>
    private static bool HasControls(HeadlessGame game)
    {
        game.Wait(1.2f);
        var (from, menu) = (game.Player.Node.Position, game.Find<GameplayMenuManager>());
        game.Press(Key.A, seconds: 0.3f);
        var walked = Vector2.Distance(from, game.Player.Node.Position) > 0.1f;
        Assert.Equal((walked, walked), (menu.JoystickMovement.Active, !menu.ConversationDimmedOverlay.Active));
        return walked;
    }

    private static void Win(HeadlessGame game, string boss)
    {
        game.TalkTo(boss);
        // Keeps the outcome from depending on how well the bot dodges; it still has to finish
        // within the limit of 300.
        game.PlayerHealth.Invulnerable = true;
        Assert.True(new Bot(game).PlayOut(300));
        ReturnToTheRoom(game);
        Assert.False(Talker(game, boss).IsPresent);
    }

    /// <summary>
    /// Used after a victory as after a defeat. Figures may be looked up only once this has
    /// returned, because the room has to be back first.
    /// </summary>
    private static void ReturnToTheRoom(HeadlessGame game)
    {
        game.Tap("Continue");
        game.WaitForRoom(ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene);
    }
}
