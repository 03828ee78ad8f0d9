/*
 * Plays the arcade game in which Duvedezi is fed by hook, and checks its rules for throws and
 * poses. The played tests enter the room, tap PLAY and catch chosen hookables with ThrowAt, then
 * compare the manager's live values with the wallet and the saved record. The last two need no
 * round: one advances a ThrowSchedule by hand, the other asks DirectionAt for a pose.
 */
using Arcade;
using Arcade.DuvedeziEatsMeat;
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tests.Minigames;

public sealed class HookGameTests
{
    /// <summary>
    /// Goes through the manager at each read, so checks after a restart use the record that is
    /// current then.
    /// </summary>
    private static ArcadeGameData_DuvedeziEatsMeat Record => ArcadeManager.Instance.ArcadeGamesData.Data_DuvedeziEatsMeat;

    [Fact]
    public void A_game_goes_from_token_to_payout_and_is_remembered_after_a_restart()
    {
        using var game = new HeadlessGame();
        game.ReachMenu("ann@example.com");
        var manager = game.EnterHookGame();
        var (tokens, tickets) = (ArcadeWallet.Tokens, 0);
        // Adds up the tickets from the events, a second tally against which both the record and
        // the wallet are checked later.
        manager.Ate += eaten => tickets += eaten.TicketsEarned;
        Assert.Equal(ScreenOrientation.LandscapeLeft, game.World.Screen.Orientation);

        game.Tap("PLAY");
        // Stops at two drumsticks or when the round ends, so a round lost early cannot leave the
        // loop hanging.
        while (manager is { Playing: true, Hookables.Drumstick.RuntimeCollected: < 2 })
        {
            game.ThrowAt(hookable => hookable.HpEffect > 0);
        }

        game.WaitFor("Game Over", 40);
        // Taken before the exit and the restart, because the same clock text must come back as the
        // highscore and in the ranks.
        var (clock, drumsticks) = (manager.TimeText.Text, manager.Hookables.Drumstick.RuntimeCollected);
        game.Tap("Double by video");
        game.Wait(6);
        Assert.False(game.CanTap("Double by token") || game.CanTap("Double by video"));
        game.Tap("Exit");
        game.ReachMenu();
        Assert.Equal(ScreenOrientation.Portrait, game.World.Screen.Orientation);

        game.Restart();
        // Doubling reaches the wallet but not the record: 5 tickets eaten would give 10 in the
        // wallet and 5 in the record.
        Assert.Equal((tokens - 1, 2 * tickets), (ArcadeWallet.Tokens, ArcadeWallet.Tickets));
        Assert.Equal((1, 1, tickets), (Record.PlayedTimes, Record.EndByHungerDeath, Record.TicketsEarned));
        Assert.True(Record.PersonalHighscore > 30, "he starves in 30 seconds unless food heals");
        // Counts are kept as text, and a thing that was not hooked is still listed, with "0".
        Assert.Equal((10, "0"), (Record.HookablesHooked.Count, Record.HookablesHooked["ThingKatana"]));
        Assert.Equal(drumsticks, Record.TimesHooked("FreshDrumstick"));
        game.EnterHookGame();
        Assert.True(game.Sees($"Personal Highscore: {clock}"));
        game.Tap("Ranks");
        game.WaitUntil(() => game.Texts.Contains(clock));
        game.Tap("Close");
        game.Tap("Hookables");
        game.WaitFor("Drumstick");
        Assert.True(game.Sees("...undiscovered.") && !game.Sees("Meat-O-Stack"));
    }

    [Fact]
    public void An_upgrade_button_spends_gold_and_throws_no_hook()
    {
        using var game = HeadlessGame.AtMenu();
        var manager = game.EnterHookGame();
        game.Tap("PLAY");
        manager.GoldAvailable = 16;

        // The prices double, 1, 2, 4 and 8, which takes 16 down to 15, 13, 9 and 1. The fifth tap
        // takes nothing. The hook must stay ready, as a tap on a button may not also count as a
        // throw.
        foreach (var left in new[] { 15, 13, 9, 1, 1 })
        {
            game.Tap("Hook Speed");
            Assert.Equal((left, true), (manager.GoldAvailable, manager.DuvedeziHookReady));
        }

        game.Tap("Hook Size");
        game.Tap("Hook Size");
        Assert.Equal((0, 1, true), (manager.GoldAvailable, manager.PlayerHook.Size.Level, game.Sees("MAX")));
        // The counterpart to the checks above: a tap away from the buttons does throw, so the
        // ready flag really tells the two apart.
        game.TapAt(new Vector2(1000, 200));
        Assert.False(manager.DuvedeziHookReady);

        game.WaitFor("Game Over", 45);
        game.Tap("Again");
        Assert.Equal(
            (0, 0, 1000f), (manager.PlayerHook.Speed.Level, manager.TicketsEarned, manager.PlayerDuvedezi.Health.CurrentHealth));
    }

    [Fact]
    public void A_fatal_mouthful_is_counted_and_paid()
    {
        using var game = HeadlessGame.AtMenu();
        var manager = game.EnterHookGame();
        // A harmful bite leaves 50 health when it is reported, so that this same bite can be the
        // fatal one; the sum of 1 below demands that the round ends with it. Other bites refill to
        // 1000, which keeps hunger from ending the round first.
        manager.Ate += eaten => manager.PlayerDuvedezi.Health.SetHealth(eaten.HpEffect < 0 ? 50 : 1000);
        game.Tap("PLAY");

        while (manager.Playing)
        {
            game.ThrowAt(hookable => hookable.HpEffect < 0);
        }

        game.Wait(3);
        Assert.Equal(1, Record.TimesHooked("ThingCleaver") + Record.TimesHooked("ThingCoconade"));
        Assert.Equal(manager.TicketsEarned, ArcadeWallet.Tickets);
    }

    [Fact]
    public void Throws_come_sooner_and_faster_and_better_cuts_wait_for_the_clock()
    {
        using var game = HeadlessGame.AtMenu();
        var hookables = Catalogue.Get<HookablesObject>(HookablesObject.Feast);
        var schedule = new ThrowSchedule(hookables, new Chance(3));
        var throws = new List<(float Time, FlyingObject? What, int Speed)>();
        while (schedule.GameTime < 600)
        {
            if (schedule.Advance(0.01f))
                throws.Add((schedule.GameTime, schedule.Choose(), schedule.ChooseSpeed()));
        }

        // Time advances in steps of 0.01, so a tolerance of 0.02 absorbs a step at either end of
        // the gap.
        Assert.Equal(0.98f, throws[1].Time - throws[0].Time, 0.02f);
        Assert.Equal(0.4f, throws[47].Time - throws[46].Time, 0.02f);
        Assert.InRange(throws[0].Speed, 7, 9);
        Assert.All(throws.Where(t => t.Time > 60), t => Assert.InRange(t.Speed, 13, 15));
        Assert.DoesNotContain(throws, t => t.What == hookables.Katana);
        // Choose can also give null, which has an earliest time of its own. First throws if a kind
        // does not turn up within the 600, so late is allowed but missing is not.
        Assert.All(
            new[] { (null, 40), (hookables.PorkyRibs, 60), (hookables.Maby, 60), (hookables.MeatOStack, 120) },
            earliest => Assert.True(throws.First(t => t.What == earliest.Item1).Time >= earliest.Item2));
    }

    /// <summary>
    /// Angles may lie outside one turn: 330 is the same as -30 and still Bottom, while 335, or -25,
    /// is Right. The border is thus closer to the right than an even split at -45 would put it.
    /// </summary>
    [Theory]
    [InlineData(-60, Duvedezi.Direction.Bottom)]
    [InlineData(330, Duvedezi.Direction.Bottom)]
    [InlineData(335, Duvedezi.Direction.Right)]
    [InlineData(46, Duvedezi.Direction.Top)]
    [InlineData(-151, Duvedezi.Direction.Left)]
    public void The_front_pose_takes_the_widest_share_of_the_circle(float degrees, Duvedezi.Direction pose) =>
        Assert.Equal(pose, Duvedezi.DirectionAt(degrees));
}
