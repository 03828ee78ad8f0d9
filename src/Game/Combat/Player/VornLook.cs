using Tessaloom.Items.Skins;

namespace Tessaloom.Combat.Player;

internal static class VornLook
{
    /// <summary>Dresses the rig that a node shows in the player's skins.</summary>
    public static void Wear(Node figure, string? held = null) =>
        figure.Add(new SetPlayerVornSkin { SpineSkinApplicator = figure.Add(new SpineSkinApplicator()), Held = held });
}
