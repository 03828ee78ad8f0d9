/*
 * Checks what surrounds the home menu: the currency bar, settings, player names and the intro
 * story. Each test that needs a game starts its own, because some need a guest at the menu, others
 * an account or the onboarding left in. The number format and the name rule are plain functions
 * and are tested without a game.
 */
using Tessaloom.Engine.Audio;
using Tessaloom.Foundation.Alerts;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Menus.Settings;
using Tessaloom.Online.Session;

namespace Tessaloom.Tests.Menus;

public sealed class HomeTests
{
    /// <summary>
    /// Up to 99,999 the amount is written out; from 100,000 on it is given in thousands with at
    /// most one decimal. Reading back therefore loses digits: 123,456 becomes 123.5K and returns as
    /// 123,500. The largest int shows that the result still fits, and the added spaces must be
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99,999", 99_999)]
    [InlineData(100_000, "100K", 100_000)]
    [InlineData(123_456, "123.5K", 123_500)]
    [InlineData(int.MaxValue, "2147483.6K", 2_147_483_600)]
    public void Large_balances_are_shortened_and_read_back(int amount, string text, int readBack)
    {
        Assert.Equal(text, WalletInventoryListener.FormatCurrency(amount));
        Assert.Equal(readBack, WalletInventoryListener.UnformatCurrency($" {text} "));
    }

    /// <summary>
    /// 31 doesn't divide evenly among 10 icons, so adding equal whole shares would end on the wrong
    /// figure. With 0 icons nothing lands at all, and the bar must still arrive at the balance.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(0)]
    public void The_bar_ends_on_the_true_balance_however_many_icons_fly(int icons)
    {
        using var game = HeadlessGame.AtMenu();
        var (wallet, shown) = (WalletInventoryManager.Instance, WalletInventoryListener.Instance.GemAmount);
        var before = wallet.GetCurrency(wallet.GemsCurrency);

        wallet.AddCurrency(wallet.GemsCurrency, 31, WalletInventoryEventTypes.AddAnimated, saveDataLocal: true);
        // The wallet already holds the new sum, but an animated change leaves the text alone until
        // the icons are sent off.
        Assert.Equal($"{before}", shown.Text);
        AddCurrencyAnimator.Instance.Animate(wallet.GemsCurrency, icons, null, 31);
        game.Wait(1.5f);
        Assert.Equal($"{before + 31}", shown.Text);
    }

    [Fact]
    public void Opening_the_settings_flips_nothing_and_a_flip_lasts()
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("Settings");
        game.WaitFor("<n.a. = Guest>");
        // Music is now muted. Opening the settings again sets the switch to match, which must not
        // count as another flip.
        game.Tap("Music switch");
        game.Press(Key.Escape);
        game.Tap("Settings");
        game.Restart();

        Assert.Equal((true, false), (game.World.Mixer.IsMuted(Track.Music), game.World.Mixer.IsMuted(Track.Effects)));
    }

    [Theory]
    [InlineData(LoginOptions.Email, "EMA")]
    [InlineData(LoginOptions.None, "ERR")]
    public void An_email_account_or_none_leaves_the_account_line_as_the_screen_was_built(LoginOptions kind, string tag)
    {
        using var game = new HeadlessGame();
        game.ReachMenu("vorn@example.org");

        // Without a session no launch reaches the menu, so no kind is set on a running game.
        LootLockerPlayerAuth.Instance.SelectedLoginOption = kind;
        var settings = game.Find<SettingsMenuManager>();
        // Taken before the settings open, as this is the state that must not be touched.
        var built = (settings.LoggedInIconIndicator.Sprite, settings.GoogleEmailText.Text);
        game.Tap("Settings");
        game.WaitFor($"[{tag}]");
        Assert.Equal(built, (settings.LoggedInIconIndicator.Sprite, settings.GoogleEmailText.Text));
    }

    /// <summary>
    /// The order shows where two rules apply: "a!" is also too short but is refused for its
    /// characters. Three spaces pass the checks for characters and length and fail only at the
    /// start. The allowed lengths run from 3 to 15, and null means accepted.
    /// </summary>
    [Theory]
    [InlineData("a!", "Name contains unsupported characters.")]
    [InlineData("Zoë", "Name contains unsupported characters.")]
    [InlineData("ab", "Name is too short.")]
    [InlineData("abcdefghijklmnop", "Name is too long.")]
    [InlineData("   ", "Name cannot start with a space.")]
    [InlineData("abcdefghijklmno", null)]
    public void Names_are_checked_in_order(string name, string? refusal) => Assert.Equal(refusal, NameRule.Refusal(name));

    [Fact]
    public void Only_a_player_with_an_account_can_rename_and_the_name_lasts()
    {
        // The block ends the guest's game before the next one starts, since the managers are
        // reached through static instances.
        using (var guest = HeadlessGame.AtMenu())
        {
            guest.Tap("Profile");
            guest.Tap("Change name");
            guest.WaitFor("Guest cannot change name.");
        }

        using var game = new HeadlessGame();
        game.ReachMenu("vorn@example.org");
        game.Tap("Profile");
        game.Tap("Change name");
        game.Type("Your new name", "Vorn the Bold");
        game.Press(Key.Enter);
        // The button can be tapped again once the renaming is done; restarting earlier could cut
        // it off.
        game.WaitUntil(() => game.CanTap("Change name"));
        game.Restart();
        Assert.True(game.Sees("Vorn the Bold"));
    }

    [Fact]
    public void The_intro_story_runs_to_its_end_by_itself_and_is_shown_once()
    {
        using var game = new HeadlessGame { SkipsOnboarding = false };
        game.ReachMenu();
        game.WaitFor("Vorn had it all");
        // Nothing is tapped here, so the story has to reach its last page by its own timing within
        // 40 seconds.
        game.WaitFor("Tap to continue", seconds: 40);
        game.Restart();
        Assert.False(game.Sees("Vorn had it all"));
    }
}
