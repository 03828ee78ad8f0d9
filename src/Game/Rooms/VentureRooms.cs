/*
 * Builds the arcade and castle rooms from one shared recipe. Each public method makes its own
 * preparations, then calls Build with a map ID and whether the player is armed. Build creates the
 * level, the walk, the conversations and the fight in that order, since each later part takes
 * references to earlier ones, and joins them through events.
 */
using Tessaloom.Combat.Hud;
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Player;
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
        // An empty first weapon slot gives null, and the castle is then built unarmed: no arsenal,
        // the unarmed player and IsArmed false on the fight.
        var weapon = CharacterSetupInventoryManager.Instance.MenuEquipped_WeaponInventory.ItemAt(0);
        Build(root, VentureMapObject.Castle, armed: weapon is not null);
    }

    private static void Build(Node root, string mapID, bool armed)
    {
        var map = Catalogue.Get<VentureMapObject>(mapID);
        var camera = root.AddChild(new Node("Camera")).Add(new Camera { Size = CameraSize, Background = Palette.Night });
        var level = Level(root, armed);
        // Heading and Title are made here but get their place on screen below, in the fight's
        // Titles column. Both components hold the same two labels.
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

        // Added in the arcade too, with IsArmed false, because the menu layout below needs a fight
        // in either case.
        var fight = root.AddChild(new Node("Fight")).Add(new StoryFight
        {
            Level = level,
            Walk = walk,
            IsArmed = armed,
            Titles = Ui.Column(-10, walk.Heading, walk.Title).Padded(160, 16).At(Anchor.TopEdge),
            RunHud = Ui.Frame(level.TimerCountdown.Text!, HudLayout.Tallies(), HudLayout.Strip()).At(Anchor.Fill).Hidden(),
        });
        chats.FightAccepted += fight.Begin;
        VentureMenuLayout.Build(root, chats, fight);
    }

    private static LevelManagerTessaloom Level(Node root, bool armed)
    {
        if (armed)
            root.AddChild(RunArsenal.Build());

        var managers = root.AddChild(new Node("Level"));
        // The clock neither starts itself nor resets when enabled. Its label must be set here, as
        // Build puts it into the fight's RunHud.
        var timer =
            new KeshMMCountdown { CountdownFrom = 0, AutoStart = false, AutoResetOnEnable = false, Text = HudLayout.Clock() };
        var player = armed ? PlayerTemplate.Armed : PlayerTemplate.Unarmed;
        // The initializer runs first, so the timer is on the node before the level manager is
        // added.
        return managers.Add(new LevelManagerTessaloom { TimerCountdown = managers.Add(timer), PlayerPrefab = player });
    }
}
