using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Player;
using Tessaloom.Combat.Weapons.Cards;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Foundation.Sound;
using Tessaloom.Items.Equipment;
using Tessaloom.Kit.Dialogue;
using Venture;

namespace Tessaloom.Rooms;

/// <summary>The two places to walk and talk in. Only the castle has fights.</summary>
internal static class VentureRooms
{
    private const float CameraSize = 7.9f;

    public static void Arcade(Node root)
    {
        root.Add(new PlayBGM { BgmAudio = "music/arcade" });
        Build(root, VentureMapObject.Arcade, armed: false);
    }

    public static void Castle(Node root)
    {
        CastleStory.Arrive();
        Build(root, VentureMapObject.Castle, armed: CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory.ItemAt(0) is not null);
    }

    private static void Build(Node root, string mapID, bool armed)
    {
        var map = Catalogue.Get<VentureMapObject>(mapID);
        var camera = root.AddChild(new Node("Camera")).Add(new Camera { Size = CameraSize, Background = Palette.Night });
        var managers = root.AddChild(new Node("Level"));
        var timer = managers.Add(new KeshMMCountdown { CountdownFrom = 0, AutoStart = false, AutoResetOnEnable = false, Text = HudLayout.Clock() });
        var level = managers.Add(new LevelManagerTessaloom { TimerCountdown = timer, PlayerPrefab = armed ? PlayerTemplate.Armed : PlayerTemplate.Unarmed });
        if (armed)
            root.AddChild(RunArsenal.Build());

        var walk = root.AddChild(new Node("Rooms")).Add(new VentureWalk
        {
            Map = map,
            Heading = Ui.Text("", TextStyles.Strong.In(Palette.Gold)),
            Title = Ui.Text("", TextStyles.Title),
            Curtain = Ui.Solid(Palette.Night).At(Anchor.Fill).Hidden(),
        });

        var talk = root.AddChild(new Node("Conversations"));
        var runner = new DialogueRunner(new DialogueLibrary(root.World.Assets.Content), new LuaSandbox(), root.World.Log);
        talk.Add(new CustomLuaFunctions(runner.Lua));
        var chats = talk.Add(new Chats { Runner = runner, Walk = walk, Controls = talk.Add(new ConversationInteractButton()) });
        walk.RoomEntered += root.AddChild(new Node("Framing")).Add(new RoomFraming { Camera = camera, Chats = chats }).Snap;

        var fight = root.AddChild(new Node("Fight")).Add(new StoryFight
        {
            Level = level,
            Walk = walk,
            IsArmed = armed,
            Titles = Ui.Column(-10, walk.Heading, walk.Title).Padded(160, 16).At(Anchor.TopEdge),
            RunHud = Ui.Frame(timer.Text!, HudLayout.Tallies(), HudLayout.Strip()).At(Anchor.Fill).Hidden(),
        });
        chats.FightAccepted += fight.Begin;

        var interact = Ui.IconButton("chat", chats.Interact, 220, ButtonStyle.Primary).Named("Talk").With(
            Ui.Pill(Ui.Text("E", TextStyles.Tag)).At(Anchor.TopRight, 14, -14));
        interact.Shortcut = Key.E;
        var overlay = Ui.Frame(walk.Curtain, fight.Titles, fight.RunHud, interact.At(Anchor.BottomRight, -80, -120).Hidden().EasesIn(ShowHideSettings.Pop));
        ConversationLayout.Build(overlay, runner);

        var (held, cards) = armed ? (WeaponLayouts.Held(), WeaponLayouts.Cards()) : (Ui.Icon("map", 260), new Element());
        var menu = RunMenuLayout.Build(root, level, [overlay.At(Anchor.Fill)], held, cards, map.Name);
        menu.ButtonInteract = interact;
        MerchantLayout.Build((Element)menu.Node, map.Wares, chats.Controls);

        // A fight's end leads back into the castle, not out to the menu.
        foreach (var screen in new[] { menu.VictoryScreen, menu.DefeatScreen })
            screen.FindBelow<Button>()!.onUp = walk.Reload;
    }
}
