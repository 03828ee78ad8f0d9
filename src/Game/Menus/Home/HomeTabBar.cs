/*
 * Builds the tab bar: one toggle for each HomeTab, put into the given group and tied to the page
 * with the same index. The enum, the icon names and the pages must keep the same order, as the
 * tab's number is all that joins them.
 */
namespace Tessaloom.Menus.Home;

/// <summary>The five tabs along the bottom. The chosen one rises out of the bar.</summary>
internal static class HomeTabBar
{
    private static readonly string[] Icons = ["chest", "blaster", "skull", "shuriken", "book"];

    public static Stack Build(ToggleGroup group, IReadOnlyList<Element> pages)
    {
        var bar = Ui.Row(0, Ui.Solid(Color.Hex(0x1c1530)).At(Anchor.Fill).Blocking()).Tall(196);
        bar.Across = Align.Stretch;
        foreach (var tab in Enum.GetValues<HomeTab>())
            bar.AddChild(group.Add(Tab(tab)).Flexed()).Shows(pages[(int)tab]);

        // The menu starts on the battle tab. This waits until the loop has filled the group, as
        // the toggle is found by its index.
        group.Toggles[(int)HomeTab.Battle].SetIsOn(true, animate: false);
        return bar;
    }

    private static UIToggleFix Tab(HomeTab tab)
    {
        var plate = new Image { Sprite = Ui.ThemeSprite("button-blue") }.At(Anchor.Fill).Spaced(new Insets(0, -38, 0, -40))
            .InPC(chosen => chosen.Spaced(new Insets(-40, 8, 12, 8)));
        var icon = Ui.Icon(Icons[(int)tab], 108).At(Anchor.Center, y: -26);
        var caption = Ui.Text(tab.ToString(), TextStyles.Tag.Sized(34)).At(Anchor.BottomEdge, y: -14).Spaced(new Insets(10, 0))
            .InPC(name => name.At(Anchor.BottomEdge, y: -48));
        var toggle = new UIToggleFix { Sound = "sfx/tab" }.Named(tab + " tab").With(plate, icon, caption);
        toggle.onUp = () => UIEventsManager.EmitMainMenuTabClickEvent(pcModeOnly: true);
        // Runs for both states, so each step must also set the unchosen value; otherwise a tab
        // would stay raised after another is picked.
        toggle.Look = (on, seconds) =>
        {
            (plate.Active, caption.Tint) = (on, on ? Color.White : Palette.Lilac);
            icon.ScaleTo(on ? 1.28f : 1, seconds, Ease.OutBack);
            icon.MoveTo(new Vector2(0, on ? -16 : 0), seconds);
        };
        return toggle;
    }
}
