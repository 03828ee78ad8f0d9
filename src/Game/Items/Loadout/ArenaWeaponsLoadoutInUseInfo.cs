/*
 * Shows a check or a minus with matching text, at half alpha while the custom loadout is off. The
 * state is read only in OnEnable, so a change made while the row is enabled shows the next time it
 * is enabled.
 */
namespace Tessaloom.Items.Loadout;

/// <summary>A line that says whether runs draw from the player's own loadout.</summary>
public sealed class ArenaWeaponsLoadoutInUseInfo(Image image, Label text) : Component
{
    public static Stack Build() =>
        Ui.Row(10, new Image().Sized(40).As(out var image), Ui.Text("", TextStyles.Tag).As(out var text))
            .Set(row => row.Add(new ArenaWeaponsLoadoutInUseInfo(image, text)));

    protected override void OnEnable() =>
        (image.Sprite, text.Text, text.Alpha) = ArenaWeaponsLoadoutInventoryManager.Instance.UseCustomLoadout
            ? (Ui.IconSprite("check"), "Custom Loadout Active", 1)
            : (Ui.IconSprite("minus"), "Custom Loadout Inactive", 0.5f);
}
