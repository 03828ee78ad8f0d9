/*
 * Pairs each scene with the method that builds its nodes. Only method references are stored, so
 * listing a room here builds nothing.
 */
namespace Tessaloom.Rooms;

/// <summary>Every scene of the game, with its builder.</summary>
internal static class RoomList
{
    /// <summary>
    /// VornGame appends this list to the world's BuildList, then picks the boot scene from it by
    /// BuildIndex. Positions therefore matter: an entry inserted before the boot room shifts what
    /// that index finds.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(ScenesManager.BootScene, Boot.BootRoom.Build),
        new(ScenesManager.MainMenuScene, MainMenuRoom.Build),
        new(ScenesManager.ArcadeWhackADavaduRoomScene, ArcadeRooms.WhackADavadu),
        new(ScenesManager.ArcadeDuvedeziEatsMeatRoomScene, ArcadeRooms.DuvedeziEatsMeat),
        new(Arcade.VornRun.RunnerLayout.Scene, ArcadeRooms.VornRun),
        new(ScenesManager.GameRoomScene, GameRoom.Build),
        new(ScenesManager.CaveRoomScene, CaveRoom.Build),
        new(ScenesManager.MiniFishingGameRoomScene, FishingMiniGame.FishingLayout.Build),
        new(ScenesManager.MiniFishingAquariumRoomScene, FishingMiniGame.AquariumLayout.Build),
        new(ScenesManager.Venture00VUDEArcadeRoomScene, VentureRooms.Arcade),
        new(ScenesManager.Venture01DavaduCastleSaveDuvedeziRoomScene, VentureRooms.Castle),
    ];
}
