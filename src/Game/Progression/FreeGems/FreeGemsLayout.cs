/*
 * Builds the Free Gems popup, with a folding card for each task offered. A card has a tab with the
 * title and reward, and a content part with the action and collect buttons. Its
 * FreeGemsTasksButtonManager receives the parts that depend on progress, and the tabs are gathered
 * for the popup's own manager.
 */
using QRedDotNotification;

namespace Tessaloom.Progression.FreeGems;

internal static class FreeGemsLayout
{
    public static FreeGemsTasksGuiManager Build(Node parent)
    {
        // Each name must be a task of FreeGemsTasks and a key of the Badges table, as Card uses it
        // for both progress and red dot. Taking it with nameof keeps it in step with the property.
        var cards = Ui.Column(
            16,
            Card(nameof(FreeGemsTasks.InstagramFollow), "camera", "Follow on Instagram", "Follow", "News, and Vorn's good side."),
            Card(nameof(FreeGemsTasks.DiscordJoin), "chat", "Join the Discord", "Join", "Swap builds and complain about bats."),
            Card(nameof(FreeGemsTasks.RateGame), "star", "Rate the game", "Rate now", "Any number of stars earns the gems."));
        var words = Ui.Paragraph("Small favours, shiny thanks. Each pays once.", align: TextAlign.Left);
        var heading = Ui.Row(24, Ui.Icon("gem", 150), words.Flexed());

        // The tabs are searched for below the cards, so a new card is included without a list to
        // keep up.
        return Ui.Popup(parent, "Free Gems", Ui.Column(24, heading, cards))
            .Add(new FreeGemsTasksGuiManager { Tabs = [.. cards.AllBelow<UIToggleFix>()] });
    }

    private static Stack Card(string task, string icon, string title, string action, string line)
    {
        // As hands out an element in the midst of the layout, so that the code further down can
        // refer to it.
        var tab = new UIToggleFix { Sprite = Ui.ThemeSprite("tile") }.Tall(150).Padded(new Insets(26, 10, 26, 22)).With(Ui.Row(
            18,
            Ui.Icon(icon, 92),
            Ui.Text(title, align: TextAlign.Left).Flexed(),
            Ui.Price("gem", FreeGemsTasksManager.GemsReward).As(out var pending),
            Ui.Icon("check", 72).As(out var done),
            Ui.Icon("arrow-down", 44).As(out var arrow)).Fill());
        // The arrow points down while the tab is closed and turns half round when it opens.
        tab.Look = (on, seconds) => arrow.RotateTo(on ? 180 : 0, seconds);

        var content = Ui.Well(Ui.Row(
            20,
            Ui.Column(
                4,
                Ui.Paragraph(line, TextStyles.Hint, TextAlign.Left),
                Ui.Text("Gems collected", TextStyles.Tag with { Color = Palette.Mint }, TextAlign.Left)
                    .As(out var collected)).Flexed(),
            Ui.Button(ButtonStyle.Secondary, action).Wide(290).As(out var act),
            Ui.Button(ButtonStyle.Primary, "Collect").Wide(290).Pulsing(0.03f).As(out var collect)));
        tab.Shows(content.Padded(28, 20).EasesIn(ShowHideSettings.Fade));

        var card = Ui.Column(8, tab.WithRedDot(ERedDotItem.FreeGemsTasks, FreeGemsTasksManager.Badges[task]), content);
        // Comes before the click handlers are set, because they are methods of this component.
        // Pending and done share the tab's row, and the manager shows one of them at a time.
        var manager = card.Add(new FreeGemsTasksButtonManager
        {
            TaskName = task,
            TabTaskPending = pending,
            TabTaskRewardCollected = done,
            ContentButtonTaskAction = act,
            ContentButtonCollectReward = collect,
            ContentRewardCollected = collected,
        });
        (act.onUp, collect.onUp) = (manager.TaskAction, manager.CollectReward);
        return card;
    }
}
