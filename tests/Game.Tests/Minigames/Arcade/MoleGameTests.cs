/*
 * Plays the whacking game in a headless game: a full round up to its payout, the hard hat and the
 * bomb, and a start with no tokens left. Whack hits a mole of one of the given kinds and returns
 * it. The outcome is then read from the manager during the round, and from the wallet and the
 * saved record after it.
 */
using Arcade;
using Arcade.WhackADavadu;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Online.Ads;
using static Arcade.WhackADavadu.MoleDavadu;

namespace Tessaloom.Tests.Minigames;

public sealed class MoleGameTests
{
    private static ArcadeGameData_WhackADavadu Record => ArcadeManager.Instance.ArcadeGamesData.Data_WhackADavadu;

    [Fact]
    public void A_game_goes_from_token_to_payout_and_is_remembered_after_a_restart()
    {
        using var game = new HeadlessGame();
        game.ReachMenu("ann@example.com");
        game.OpenArcade();
        game.Tap("Whack-a-Davadu");
        game.WaitForRoom(ScenesManager.ArcadeWhackADavaduRoomScene);
        var manager = game.Find<GameManager>();
        // Read before PLAY, so that the price of the round is part of the difference checked after
        // the restart.
        var tokens = ArcadeWallet.Tokens;

        game.Tap("PLAY");
        for (var i = 0; i < 7; i++)
            game.Whack(MoleType.Standard);

        Assert.True(manager.TimeRemaining > 30, "each hit wins a second");
        game.WaitFor("Out of time!", 30);
        Assert.Equal("0:00", manager.TimeText.Text);
        game.Tap("Double by token");
        Assert.True(game.Sees("7 (x2)"));
        Assert.False(game.CanTap("Double by token") || game.CanTap("Double by video"));
        game.Tap("Exit");
        game.WaitFor("Games played");

        game.Restart();
        // One token paid for the round and one for the doubling. Seven hits make 7 tickets, which
        // reach the wallet as 14 while the record keeps 7.
        Assert.Equal((tokens - 2, 14), (ArcadeWallet.Tokens, ArcadeWallet.Tickets));
        Assert.Equal((1, 7, 7, 7), (Record.PlayedTimes, Record.PersonalHighscore, Record.HitsNormal, Record.TicketsEarned));
        Assert.Equal((1, 0), (Record.EndByOutOfTime, Record.EndByBomb));
        Assert.InRange(Record.HitsMissed, 6, 9);
        game.EnterMoleGame();
        Assert.True(game.Sees("Personal Highscore: 7"));
        game.Tap("Ranks");
        game.WaitUntil(() => game.Texts.Contains("7"));
    }

    [Fact]
    public void A_hard_hat_takes_two_taps_and_a_bomb_ends_the_game_with_the_score_paid()
    {
        using var game = HeadlessGame.AtMenu();
        var manager = game.EnterMoleGame();
        game.Tap("PLAY");

        MoleDavadu hat;
        int before;
        // A standard mole pays at once, so the count rises and the loop goes on. The first whack
        // that pays nothing was the first tap on a hard hat, which leaves that mole in hat and the
        // unpaid count in before.
        do
        {
            before = manager.TicketsEarned;
            hat = game.Whack(MoleType.Standard, MoleType.HardHat);
        }
        while (manager.TicketsEarned > before);

        Assert.Same(hat.Looks.MoleHatBroken, hat.Picture.Sprite);
        // Tapped by position with no wait in between, so the second tap strikes the same mole.
        game.TapAt(hat.Picture.ScreenRect.Center);
        Assert.Equal(before + 3, manager.TicketsEarned);

        while (manager.Playing)
        {
            // Bombs are now among the kinds allowed. The loop would also end when time runs out,
            // but the text awaited below accepts only the bomb.
            game.Whack(Enum.GetValues<MoleType>());
        }

        game.WaitFor("That was a bomb!");
        Assert.Equal((1, manager.TicketsEarned), (Record.EndByBomb, ArcadeWallet.Tickets));
        Assert.NotEqual(0, Record.HitsHardHat);
    }

    [Fact]
    public void Without_a_token_only_a_watched_video_starts_a_game()
    {
        using var game = HeadlessGame.AtMenu();
        // The condition does the work: each call spends one token, until the wallet has none left
        // to give.
        while (ArcadeWallet.TrySpendToken())
        {
        }

        var manager = game.EnterMoleGame();
        game.Tap("PLAY");
        Assert.Equal((false, 0), (manager.Playing, Record.PlayedTimes));

        // A video that cannot be filled must say so and grant nothing. Only the second try, with
        // the placement ready, may lead to a round.
        AdPlayer.Instance.State = AdPlacementState.NoFill;
        game.Tap("Watch video");
        game.WaitFor(RewardedVideo.Unavailable);
        Assert.Equal(0, ArcadeWallet.Tokens);

        AdPlayer.Instance.State = AdPlacementState.Ready;
        game.Tap("Watch video");
        game.Wait(6);
        game.Tap("PLAY");
        game.Whack(MoleType.Standard);
        game.WaitFor("Out of time!", 30);
        // The video paid for the start and left no token behind, so doubling by token cannot be
        // offered.
        Assert.False(game.CanTap("Double by token"));
    }
}
