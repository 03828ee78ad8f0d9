namespace Tessaloom.Items.Skins;

public static class PlayerFigure
{
    /// <summary>Vorn on a screen, idling. He wears whatever the player wears.</summary>
    public static RigImage Build(float size, string? held = null) =>
        Ui.Figure(new Rig(Art.Rig("vorn")), size).Set(figure => VornLook.Pose(figure, held));
}
