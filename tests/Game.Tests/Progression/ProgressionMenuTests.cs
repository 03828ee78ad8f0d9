/*
 * Plays through the menu as a player would: story, rewards, chapter selection, hunts, boss battle
 * and calendar events. Tests tap labels and wait for texts, while progress is mostly made by
 * ClearStages, which spares playing the stages. Rewards are judged by the gold in the wallet
 * against what GoldIn finds in the chest, and by the red dot count of chests still waiting. The
 * helpers at the end hold the sequences that several steps share, and they expect the right page
 * or tab to be open already.
 */
using QRedDotNotification;
using Tessaloom.Combat;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Events;
using Tessaloom.Progression.Calendar;
using Tessaloom.Progression.Campaign;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class ProgressionMenuTests
{
    private static int Gold => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrencyObject);

    private static int WaitingRewards => RedDotNotify.Instance.GetCount(ERedDotItem.MainCampaignLootboxRewards);

    [Fact]
    public void A_new_player_is_led_through_the_story_and_a_run_to_the_first_reward()
    {
        // The story is shown only because skipping is switched off here; the other tests go
        // straight to the menu.
        using var game = new HeadlessGame { SkipsOnboarding = false };
        game.ReachMenu();
        game.WaitFor("Vorn had it all");
        ReadOn(game, until: "to set out", seconds: 40);
        game.Tap("PLAY");
        game.WaitForRoom(ScenesManager.GameRoomScene);
        ReadOn(game, until: "Stay alive!");
        game.Tap("Continue");

        // Whether the stage is fair is the playtest's question.
        game.PlayerHealth.Invulnerable = true;
        Assert.True(new Bot(game).PlayOut());
        Leave(game);

        ReadOn(game, until: "Collect them here.");
        game.Tap("Rewards");
        // Read before the claim, so that the difference is the chest alone and not what the run
        // paid.
        var before = Gold;
        game.Tap("Claim");
        game.WaitFor("Clear\nCHPT. #1 : Stage 2\nto claim!");
        Assert.Equal((before + GoldIn(ChapterMode.Campaign, 0), 0), (Gold, WaitingRewards));
        game.Tap("Back");
        game.WaitFor("Stage: 2 (of 5)");
    }

    [Fact]
    public void After_the_campaign_the_last_reward_does_not_lock_the_earlier_ones()
    {
        using var game = HeadlessGame.AtMenu();
        PlayerChapterStageProgression.Instance.GatedVisibleChapters = 1;
        game.ClearStages(5);
        game.WaitFor("You completed the game!");
        Assert.False(game.CanTap("Stages"));

        game.Tap("Rewards");
        // Seven steps are more than the four between the first chest and the fifth, yet the claim
        // below must land on the fifth, index 4.
        for (var turn = 0; turn < 7; turn++)
            game.Tap("Next");
        game.Tap("Claim");
        Assert.True(ChapterStageLootboxRewardsObject.Of(ChapterMode.Campaign).IsCollected(0, 4));
        // No Next is tapped in between: after each claim the page has to offer another of the four
        // chests left by itself.
        for (var left = 4; left > 0; left--)
            game.Tap("Claim");

        game.WaitFor("Last reward already claimed.");
        Assert.Equal(0, WaitingRewards);
    }

    [Fact]
    public void After_the_campaign_play_starts_nothing_and_the_chapters_open_on_the_last_open_one()
    {
        using var game = HeadlessGame.AtMenu();
        PlayerChapterStageProgression.Instance.GatedVisibleChapters = 2;
        // Two chapters of five stages, which is all that the gate leaves visible.
        game.ClearStages(10);
        game.WaitFor("CHPT. #2");

        game.Tap("PLAY");
        game.Wait(0.5f);
        // The message already stands on the menu once the campaign is over; PLAY answers with a
        // second one. The wait that follows gives a wrongly started run time to leave the menu.
        Assert.Equal(2, game.Texts.Count(text => text.StartsWith("You completed the game!", StringComparison.Ordinal)));
        game.Wait(3);
        Assert.Equal(ScenesManager.MainMenuScene.SceneName, game.World.Scenes.ActiveName);

        game.Tap("Chapters");
        game.Wait(1);
        // Counted from zero, so this is chapter 2, the last open one.
        Assert.Equal(1, game.Find<CampaignProgressionChapterSelection>().Pager.FocusedElementIndex);
    }

    [Fact]
    public void A_reward_that_finds_no_room_stays_in_its_chest()
    {
        using var game = HeadlessGame.AtMenu();
        game.ClearStages(1);
        LootboxItemDatabrain[] piece = [new(Catalogue.All<MenuWeaponItemObject>()[0])];
        // Fills the bag with copies of one weapon until no more fits.
        while (Grant.HasRoomFor(piece))
            piece[0].AddToInventory(WalletInventoryEventTypes.AddFast);
        var before = Gold;

        game.Tap("Rewards");
        game.Tap("Claim");

        game.WaitFor(Grant.NoRoom);
        // The gold needs no place in the bag, but it is held back too: the reward is given whole
        // or not at all, and its chest can still be claimed.
        Assert.Equal((before, 1, true), (Gold, WaitingRewards, game.CanTap("Claim")));
    }

    [Fact]
    public void Chapter_selection_shows_the_stages_in_a_list_that_comes_round()
    {
        using var game = HeadlessGame.AtMenu();
        game.ClearStages(1);
        game.Tap("Chapters");
        game.Wait(1);
        var list = game.Find<Tessaloom.Theme.LoopingList<GameStageData>>();

        game.Drag(list.ScreenRect.Center, list.ScreenRect.Center + new Vector2(0, list.ScreenRect.Height / 5));
        game.Wait(1);

        // The drag is only a fifth of the list's height, yet it ends on the last of the five
        // stages: the list has gone past its beginning and come round.
        Assert.Equal(4, list.SelectedIndex);
        Assert.All(Enumerable.Range(1, 5), stage => Assert.Contains($"Stage {stage}", game.Texts));
        game.Tap("Back");
        Assert.True(game.CanTap("PLAY"));
    }

    [Fact]
    public void Hunts_open_one_another_and_then_the_boss_battle_and_each_run_returns_to_its_tab()
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("Modes tab");
        game.WaitFor("Complete\nChapter 1");
        game.ClearStages(5);
        // The restart shows that the unlocked hunt is saved and not just kept in memory.
        game.Restart();
        game.Tap("Modes tab");

        // Each round first checks that the boss battle and the next hunt level are still locked,
        // then wins the current one. Level 3 has no successor to check. The Modes tab is not
        // tapped again, so each run has to come back to it.
        for (var level = 1; level <= 3; level++)
        {
            game.Tap("Boss Barrage");
            AssertLocked(game, "Boss Chapter 1");
            game.Tap("Hunt Trials");
            if (level < 3)
                AssertLocked(game, $"Button - C1 Level {level + 1}");
            WinAndClaim(game, $"Button - C1 Level {level}", ChapterMode.Hunt, level);
        }

        game.Tap("Boss Barrage");
        WinAndClaim(game, "Boss Chapter 1", ChapterMode.BossBattle, 1);
    }

    [Fact]
    public void Of_several_running_events_all_are_listed_and_the_latest_dresses_the_menu()
    {
        using var game = HeadlessGame.AtMenu(now: new DateTimeOffset(2026, 10, 31, 12, 0, 0, TimeSpan.Zero));
        // On 31 October only Halloween runs by date. Oktoberfest ended on 5 October and is added
        // by hand to have two events at once.
        CalendarEventsManager.Instance.ActiveEvents.Add("Oktoberfest");
        game.Tap("Gear tab");
        game.Tap("Battle tab");
        game.Tap("Events");

        game.WaitFor("2 Events Running");
        Assert.Equal(["PERIOD:  Sep 20 - Oct 05", "PERIOD:  Oct 24 - Nov 07"], game.Texts.Where(text => text.StartsWith("PERIOD")));
        // The filter finds any garland in the scene, so a second one left by the earlier event
        // would fail the test.
        Assert.Equal(["events/halloween-garland"], game.World.Scenes.All<Image>()
            .Select(image => (image.Sprite as Sprite)?.Name).Where(name => name?.EndsWith("-garland") == true));
        Assert.Equal("music/menu-halloween", Tessaloom.Foundation.Sound.SoundManager.Instance.CurrentBGM);
    }

    /// <summary>
    /// The index counts from zero within the first chapter. Only gold is summed, because the
    /// callers compare it with the gold in the wallet.
    /// </summary>
    private static int GoldIn(ChapterMode mode, int stageIndex) =>
        ChapterStageLootboxRewardsObject.Of(mode).Box(0, stageIndex).LootboxItems
        .Where(line => line.InventoryItemObject.Id == CurrencyIds.Gold).Sum(line => line.Amount);

    /// <summary>
    /// The page must be ready before it is tapped. The seconds stretch only that first wait; the
    /// text that follows has the harness's usual time.
    /// </summary>
    private static void ReadOn(HeadlessGame game, string until, float seconds = 10)
    {
        game.WaitFor("Tap to continue", seconds);
        game.Tap("Continue");
        game.WaitFor(until);
    }

    private static void Leave(HeadlessGame game)
    {
        game.Tap("Continue");
        game.ReachMenu();
    }

    private static void AssertLocked(HeadlessGame game, string button)
    {
        game.Wait(0.3f);
        // The button is found by its element name and tapped by position. The pause after it
        // matters: without it the check could pass before a window had time to open.
        game.TapAt(game.World.Scenes.All<Element>().First(element => element.Name == button).ScreenRect.Center);
        game.Wait(0.3f);
        Assert.False(game.Sees("First win"));
    }

    private static void WinAndClaim(HeadlessGame game, string button, ChapterMode mode, int level)
    {
        game.Tap(button);
        game.Tap("Let's go!");
        game.WaitForRoom(ScenesManager.GameRoomScene);
        Assert.Equal((1, level), (GameMode.Instance.CurrentChapter, GameMode.Instance.CurrentStage));
        // Reports the win directly instead of fighting for it; the event drives the same end of
        // the run that Leave then taps through.
        EngineEvent.Trigger(EngineEventTypes.LevelComplete);
        Leave(game);

        var before = Gold;
        game.Tap(button);
        // While the reward waits, the button offers the claim in place of another run.
        Assert.False(game.CanTap("Let's go!"));
        game.Tap("Claim");
        game.WaitFor("Reward claimed");
        // Levels count from one and chests from zero.
        Assert.Equal(before + GoldIn(mode, level - 1), Gold);
    }
}
