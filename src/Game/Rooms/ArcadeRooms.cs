/*
 * Builds each arcade game on its room's root, with the arcade music added first.
 */
using Arcade.DuvedeziEatsMeat;
using Arcade.VornRun;
using Arcade.WhackADavadu;
using Tessaloom.Foundation.Sound;

namespace Tessaloom.Rooms;

internal static class ArcadeRooms
{
    public static void WhackADavadu(Node root) => WhackLayout.Build(WithMusic(root));

    public static void DuvedeziEatsMeat(Node root) =>
        FeastLayout.Build(WithMusic(root), root.World.Services.Get<GameOptions>().Dev);

    public static void VornRun(Node root) => RunnerLayout.Build(WithMusic(root));

    /// <summary>
    /// Add returns the component, and its Node leads back to the root for the layout to use.
    /// </summary>
    private static Node WithMusic(Node root) => root.Add(new PlayBGM { BgmAudio = "music/arcade" }).Node;
}
