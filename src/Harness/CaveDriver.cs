using Tessaloom.Foundation.Scenes;

namespace Tessaloom.Harness;

public static class CaveDriver
{
    public static void EnterCave(this HeadlessGame game)
    {
        ScenesManager.Instance.ProceedToCaveRoom();
        game.WaitForRoom(ScenesManager.CaveRoomScene);
    }
}
