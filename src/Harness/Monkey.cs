using Tessaloom.Foundation.Alerts;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using ZOreraveva;

namespace Tessaloom.Harness;

/// <summary>Plays at random: taps, drags, keys, clock jumps and restarts. Between bouts it must find its way home.</summary>
public sealed class Monkey
{
    private const int ActsPerBout = 120;
    private const int TriesToGetHome = 600;

    // Loading seldom takes a second; a minute under the cover or the loading blocker means it never lifts.
    private const int LongestBlockFrames = 60 * 60;

    private static readonly string[] WaysOut = ["Skip", "Leave", "Give up", "Continue", "Exit", "Close", "Back", "Battle tab"];
    private static readonly string[] Typings = ["Vorn", "<b><size=400>", "12", " ", "žlutý 龙", new('w', 200)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>By room, the taps that lead there from home. Chance alone would seldom find the deeper ones.</summary>
    private static readonly string[][] Routes =
    [
        [], ["Shop tab"], ["Gear tab"], ["Modes tab"], ["Library tab"], ["Play"], ["Cave"], ["Castle"], ["Fishing"],
        ["Fishing", "Aquarium"], ["Shop tab", "Arcade"], ["Shop tab", "Arcade", "Games", "Whack-a-Davadu"],
        ["Shop tab", "Arcade", "Games", "Duvedezi Eats Meat"], ["Shop tab", "Arcade", "Games", "After Hours"],
    ];

    private readonly HeadlessGame game;
    private readonly Chance random;
    private long framesOfEarlierLaunches;
    private int bouts;
    private long blockedSince = -1;

    public Monkey(HeadlessGame game, int seed)
    {
        (this.game, random) = (game, new Chance(seed));

        // Copying the friend code and pasting it into the request sends the player's own, which the backend refuses, and the
        // game logs every refusal of a friend request as an error.
        game.ExpectErrors("You cannot be your own friend.");
    }

    public long Frames => framesOfEarlierLaunches + game.World.Clock.Frame;

    public HashSet<string> RoomsSeen { get; } = [];

    public static int RouteCount => Routes.Length;

    private Vector2 AnyPixel => game.World.Screen.Size * new Vector2(random.Value, random.Value);

    private bool IsHome => game.World.Scenes.ActiveName == ScenesManager.MainMenuScene.SceneName && game.CanTap("Play");

    /// <summary>Goes somewhere, fools about there, then comes home or quits on the spot.</summary>
    /// <exception cref="DriverException">The game logged an error, a balance is negative, input stays blocked, or there is no way home.</exception>
    public void PlayBout()
    {
        GoHome();
        foreach (var step in Routes[bouts++ % Routes.Length].TakeWhile(game.CanTap))
        {
            game.Tap(step);
            game.Wait(2);
        }

        for (var act = 0; act < ActsPerBout; act++)
        {
            RoomsSeen.Add(game.World.Scenes.ActiveName);
            Act();
            CheckBalances();
            CheckInputFlows();
        }

        if (random.Roll(0.2f))
        {
            framesOfEarlierLaunches = Frames;
            blockedSince = -1;
            game.Restart(TimeSpan.FromHours(random.Range(0f, 50f)));
        }

        GoHome();
    }

    private void Act()
    {
        switch (random.Range(0, 100))
        {
            case < 55: TapAnyControl(); break;
            case < 65: game.TapAt(AnyPixel); break;
            case < 75: game.Drag(AnyPixel, AnyPixel, random.Range(1, 30)); break;
            case < 88: game.Press(random.Pick(Keys), random.Range(0.01f, 0.8f)); break;
            case < 91: game.World.Input.Wheel = random.Range(-5, 6); break;
            case < 94: game.World.Input.Typed = random.Pick(Typings); break;
            case < 95: game.Clock.Advance(TimeSpan.FromMinutes(random.Range(1, 2000))); break;
            default: game.Wait(random.Range(1f, 6f)); break;
        }

        game.Step(random.Roll(0.3f) ? 1 : random.Range(2, 30));
        game.World.Draw();
    }

    private void TapAnyControl()
    {
        var ui = game.World.Interface;
        List<Pressable> controls = [.. ui.Canvases.SelectMany(canvas => canvas.AllBelow<Pressable>()).Where(c => c.IsVisible && ui.CanReach(c))];

        // Leaving is made rare, or no room would be seen for long.
        var control = controls.Count == 0 ? null : random.Pick(controls);
        game.TapAt(control is null || (WaysOut.Contains(control.Name) && random.Roll(0.7f)) ? AnyPixel : control.ScreenRect.Center);
    }

    private void GoHome()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == TriesToGetHome)
                throw new DriverException($"No way home from {game.World.Scenes.ActiveName}: {string.Join(" | ", game.Texts)}");

            // A way out can be shown and still wait for something else, as Back does while a fish is on the line: the
            // longer the search, the more the rest of the screen is tried.
            if (Array.Find(WaysOut, game.CanTap) is { } way && random.Roll(tries < TriesToGetHome / 3 ? 0.8f : 0.3f))
                game.Tap(way);
            else if (random.Roll(0.5f))
                game.Press(Key.Escape);
            else
                TapAnyControl();
            game.Wait(0.4f);
            CheckInputFlows();
        }
    }

    private void CheckInputFlows()
    {
        if (!AlertPopupsManager.Instance.BlockInputLoadingPopup.IsActiveInScene && !ScenesManager.Instance.Transition.Active)
            blockedSince = -1;
        else if (blockedSince < 0)
            blockedSince = Frames;
        else if (Frames - blockedSince > LongestBlockFrames)
            throw new DriverException($"Input has been blocked since frame {blockedSince} in {game.World.Scenes.ActiveName}.");
    }

    private void CheckBalances()
    {
        foreach (var currency in Catalogue.All<CurrencyItemObject>())
        {
            if (WalletInventoryManager.Instance.GetCurrency(currency) < 0)
                throw new DriverException($"The balance of {currency.ItemID} is negative.");
        }

        foreach (var inventory in game.World.Scenes.Persistent.AllBelow<Inventory>())
        {
            if (inventory.Items.FirstOrDefault(item => item.Quantity < 0) is { } item)
                throw new DriverException($"{inventory.Name} holds {item.Quantity} of {item.ItemID}.");
        }
    }
}
