using Tessaloom.Menus.Localization;

namespace Tessaloom.Harness;

/// <summary>What the main menu has to translate: the labels of its hub, of each of its tabs, and of an artifact.</summary>
public static class MenuLabels
{
    private static readonly string[] Tabs = ["Shop tab", "Gear tab", "Modes tab", "Library tab", "Battle tab"];

    public static IReadOnlyList<string> Keys()
    {
        using var game = HeadlessGame.AtMenu();
        var keys = new SortedSet<string>(PackCheck.LabelKeys(game.World), StringComparer.Ordinal);
        foreach (var tab in Tabs)
        {
            game.Tap(tab);
            game.Wait(1);
            keys.UnionWith(PackCheck.LabelKeys(game.World));
        }

        game.Receive(1, "MADragonEgg");
        game.TapAll("Gear tab", "Artifacts", "Dragon Egg");
        game.Wait(1);
        keys.UnionWith(PackCheck.LabelKeys(game.World));
        return [.. keys];
    }
}
