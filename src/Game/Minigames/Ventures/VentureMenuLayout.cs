using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Weapons.Cards;

namespace Venture;

/// <summary>
/// The in-run menu as a venture has it: with room titles, the talk button, conversations and the merchant's shop.
/// </summary>
internal static class VentureMenuLayout
{
    public static void Build(Node root, Chats chats, StoryFight fight)
    {
        var walk = chats.Walk;
        var talk = Ui.IconButton("chat", chats.Interact, 220, ButtonStyle.Primary).Named("Talk")
            .With(Ui.Pill(Ui.Text("E", TextStyles.Tag)).At(Anchor.TopRight, 14, -14))
            .At(Anchor.BottomRight, -80, -120).Hidden().EasesIn(ShowHideSettings.Pop);
        talk.Shortcut = Key.E;
        var overlay = Ui.Frame(walk.Curtain, fight.Titles, fight.RunHud, talk).At(Anchor.Fill);
        ConversationLayout.Build(overlay, chats.Runner);

        var (held, cards) = fight.IsArmed ? (WeaponLayouts.Held(), WeaponLayouts.Cards()) : (Ui.Icon("map", 260), new Element());
        var menu = RunMenuLayout.Build(root, fight.Level, [overlay], held, cards, walk.Map.Name);
        menu.ButtonInteract = talk;
        MerchantLayout.Build((Element)menu.Node, walk.Map.Wares, chats.Controls);

        // A fight's end leads back into the castle, not out to the menu.
        foreach (var screen in new[] { menu.VictoryScreen, menu.DefeatScreen })
            screen.FindBelow<Button>()!.onUp = walk.Reload;
    }
}
