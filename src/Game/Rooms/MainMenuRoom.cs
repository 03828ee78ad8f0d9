using Tessaloom.Foundation.Sound;

namespace Tessaloom.Rooms;

internal static class MainMenuRoom
{
    public static void Build(Node root)
    {
        var play = Ui.Button(ButtonStyle.Primary, Ui.Text("PLAY", TextStyles.Display), ScenesManager.Instance.ProceedToGameRoom);
        Ui.Canvas(root)
            .With(Ui.Backdrop(), Ui.Column(60, Ui.Figure(new Rig(Art.Rig("vorn")), 600), play.Sized(560, 200)))
            .Add(new PlayBGM { UseClip = PlayBGM.SoundManagerClip.Menu });
    }
}
