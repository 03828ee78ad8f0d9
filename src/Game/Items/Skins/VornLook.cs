using Tessaloom.Combat.Animation;

namespace Tessaloom.Items.Skins;

internal static class VornLook
{
    public const string EmptyHanded = "Weapon/none";

    /// <summary>Dresses the rig that a node shows in the player's skins.</summary>
    public static void Wear(Node figure, string? held = null) =>
        figure.Add(new SetPlayerVornSkin { SpineSkinApplicator = figure.Add(new SpineSkinApplicator()), Held = held });

    /// <summary>The same for a Vorn who never turns round.</summary>
    public static void Pose(Node figure, string? held = null)
    {
        Wear(figure, held);
        figure.Add(new SwapSpriteOnFacingDirectionChangeUI());
    }
}
