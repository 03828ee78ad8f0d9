namespace Tessaloom.Items.Skins;

public static class PlayerFigure
{
    /// <summary>Vorn on a screen, idling. He puts on what the player wears each time he is shown.</summary>
    public static RigImage Build(float size)
    {
        var figure = Ui.Figure(new Rig(Art.Rig("vorn")), size);
        figure.Add(new SetPlayerVornSkin { SpineSkinApplicator = figure.Add(new SpineSkinApplicator()) });
        return figure;
    }
}
