namespace Tessaloom.Items.Skins;

public static class PlayerFigure
{
    /// <summary>Vorn on a screen, idling. He wears whatever the player wears.</summary>
    public static RigImage Build(float size)
    {
        var figure = Ui.Figure(new Rig(Art.Rig("vorn")), size);
        figure.Add(new SetPlayerVornSkin { SpineSkinApplicator = figure.Add(new SpineSkinApplicator()) });
        return figure;
    }
}
