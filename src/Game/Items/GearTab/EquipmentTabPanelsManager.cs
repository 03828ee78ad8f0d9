/*
 * Keeps at most one of three panels active, whichever was open before; the tabs built in
 * GearTabLayout call the toggles.
 */
namespace Tessaloom.Items.GearTab;

/// <summary>Shows one of the three panels of the gear tab's lower half.</summary>
public sealed class EquipmentTabPanelsManager : Component
{
    public required Element EquipmentsPanel { get; init; }

    public required Element SkinsPanel { get; init; }

    public required Element ArenaWeaponsPanel { get; init; }

    public void ToggleEquipmentsPanel() => ShowOnly(EquipmentsPanel);

    public void ToggleSkinsPanel() => ShowOnly(SkinsPanel);

    public void ToggleArenaWeaponsPanel() => ShowOnly(ArenaWeaponsPanel);

    public void HideAllPanels() => EquipmentsPanel.Active = SkinsPanel.Active = ArenaWeaponsPanel.Active = false;

    private void ShowOnly(Element panel)
    {
        // Switching all three off first spares the code from tracking which panel was open.
        HideAllPanels();
        panel.Active = true;
    }
}
