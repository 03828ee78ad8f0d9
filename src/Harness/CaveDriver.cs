/*
 * Taps the Cave control and returns once that room has loaded.
 */
using Tessaloom.Foundation.Scenes;

namespace Tessaloom.Harness;

public static class CaveDriver
{
    public static void EnterCave(this HeadlessGame game)
    {
        game.Tap("Cave");
        game.WaitForRoom(ScenesManager.CaveRoomScene);
    }
}
