using Tessaloom.Foundation.Sound;

namespace Tessaloom.Rooms;

/// <summary>Turns an empty world into the game. The host has provided an <see cref="IShell"/> and steps the frames.</summary>
public static class VornGame
{
    public static void Start(World world, GameOptions options)
    {
        GameServices.Install(world, options);
        world.Scenes.BuildList.AddRange(RoomList.All);
        BuildOverlays(world.Scenes.Persistent);
        world.Scenes.Load(world.Scenes.BuildList[ScenesManager.BootScene.BuildIndex]);
    }

    private static void BuildOverlays(Node persistent)
    {
        persistent.AddChild(new Node(nameof(SoundManager))).Add(new SoundManager());
        AlertsLayout.Build(persistent);

        var cover = Ui.Canvas(persistent, CanvasOrder.Transition);
        cover.Add(new ScenesManager { Transition = cover.AddChild(new CutoutUnmaskSceneTransition()) });
    }
}
