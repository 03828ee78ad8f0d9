/*
 * Tells PC mode how to copy the values of a label, an inventory display and a show/hide animator.
 * PCComponentHandler decides when to read and write; each handler here supplies only the record
 * and the two copying methods. These must mirror each other, or reverting would not restore what
 * was read.
 */
using System.Text.Json;

namespace Tessaloom.Menus.PCMode;

public readonly record struct TMPTextData(float FontSize, bool EnableAutoSizing, float FontSizeMin, float FontSizeMax, TextAlign Alignment);

/// <summary>A label's size and alignment. One that sizes itself starts at the maximum and shrinks to the minimum.</summary>
public sealed class PCTMPTextComponent(Label? target) : PCComponentHandler<Label, TMPTextData>(target)
{
    public Label? TargetText => TargetComponent;

    /// <summary>Fills in the label's own limits where a record states none.</summary>
    public void PatchLegacyMinMax()
    {
        if (TargetText is null)
            return;

        // Only a record with both limits at zero is filled in; one with 0 and 40 stays as it is.
        var own = ExtractData(TargetText);
        (pcSettings, originalSettings) = (Patched(pcSettings), Patched(originalSettings));

        TMPTextData Patched(TMPTextData data) =>
            data is { FontSizeMin: 0, FontSizeMax: 0 } ? data with { FontSizeMin = own.FontSizeMin, FontSizeMax = own.FontSizeMax } : data;
    }

    /// <summary>
    /// A style size of 40 with a LeastScale of 0.5 gives limits of 20 and 40; a LeastScale of 1
    /// means no auto sizing.
    /// </summary>
    protected override TMPTextData ExtractData(Label from) =>
        new(from.Style.Size, from.LeastScale < 1, from.Style.Size * from.LeastScale, from.Style.Size, from.Align);

    /// <summary>
    /// Reverses ExtractData: 20 / 40 gives the LeastScale of 0.5 again. FontSizeMax must not be
    /// zero when auto sizing is on.
    /// </summary>
    protected override void ApplyData(Label to, TMPTextData data) => (to.Style, to.LeastScale, to.Align) = data.EnableAutoSizing
        ? (to.Style.Sized(data.FontSizeMax), data.FontSizeMin / data.FontSizeMax, data.Alignment)
        : (to.Style.Sized(data.FontSize), 1, data.Alignment);
}

public readonly record struct InventoryDisplayData(
    Func<InventorySlot> SlotPrefab, Vector2 SlotSize, Vector2? IconSize, Vector2 SlotMargin, int MostColumns);

public sealed class PCInventoryDisplayComponent(InventoryDisplay? target) : PCComponentHandler<InventoryDisplay, InventoryDisplayData>(target)
{
    public InventoryDisplay? TargetDisplay => TargetComponent;

    protected override InventoryDisplayData ExtractData(InventoryDisplay from) =>
        new(from.SlotPrefab, from.SlotSize, from.IconSize, from.SlotMargin, from.MostColumns);

    protected override void ApplyData(InventoryDisplay to, InventoryDisplayData data) =>
        (to.SlotPrefab, to.SlotSize, to.IconSize, to.SlotMargin, to.MostColumns) = data;
}

public readonly record struct UIAnimatorData(string AnimationJSON);

public sealed class PCUIAnimatorComponent(ShowHideAnimator? target) : PCComponentHandler<ShowHideAnimator, UIAnimatorData>(target)
{
    public ShowHideAnimator? TargetAnimator => TargetComponent;

    /// <summary>
    /// The text is a snapshot: later changes to the settings object cannot reach it, and two
    /// records compare by content.
    /// </summary>
    protected override UIAnimatorData ExtractData(ShowHideAnimator from) => new(JsonSerializer.Serialize(from.Settings));

    protected override void ApplyData(ShowHideAnimator to, UIAnimatorData data)
    {
        // A record that was never filled holds null here and leaves the animator as it is.
        if (!string.IsNullOrEmpty(data.AnimationJSON))
            to.Settings = JsonSerializer.Deserialize<ShowHideSettings>(data.AnimationJSON)!;
    }
}
