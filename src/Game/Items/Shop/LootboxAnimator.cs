/*
 * Runs the overlay on which a reward box shakes, bursts open and shows its gifts. A weighted
 * RewardBox first puts its drawn items into the reveal inventory; ShowLootboxAnimator then
 * switches the overlay on and starts the Reveal job, which goes through the stages with timed
 * waits. The close button appears last, and HideAndResetLootboxAnimator clears the inventory and
 * restores the starting state for the next box.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Shop;

/// <summary>Plays the opening of a box, and then shows what it gave, piece by piece.</summary>
public sealed class LootboxAnimator : PersistentSingleton<LootboxAnimator>
{
    /// <summary>The overlay, which also blocks the pointer.</summary>
    public required Element Root { get; init; }

    public required InventoryDisplay InventoryDisplay { get; init; }

    public required Element LootboxIcon { get; init; }

    /// <summary>The white that swallows the box.</summary>
    public required Element LootboxIconOverlay { get; init; }

    public required Element OpenedBox { get; init; }

    public required Image LootboxFXGlow { get; init; }

    public required Element CloseButton { get; init; }

    /// <summary>Filled by the box before it is shown.</summary>
    public Inventory Inventory => InventoryDisplay.TargetInventory;

    /// <summary>
    /// The inventory must be filled by now, because Reveal reads the slots one frame after it
    /// starts and the best grade a second later.
    /// </summary>
    public void ShowLootboxAnimator()
    {
        Root.Active = true;
        StartJob(Reveal());
    }

    public void HideAndResetLootboxAnimator()
    {
        // Jobs are stopped first, so that a Reveal still under way cannot switch parts back on
        // after the reset.
        StopAllJobs();
        Inventory.EmptyInventory();
        // A fade still running would overwrite the alpha that is set next.
        LootboxIconOverlay.StopTweens();
        (InventoryDisplay.Alpha, LootboxIconOverlay.Alpha, LootboxIcon.Active) = (0, 0, true);
        Root.Active = OpenedBox.Active = LootboxFXGlow.Active = CloseButton.Active = false;
    }

    protected override void Awake()
    {
        base.Awake();
        // The overlay is built visible, so it is put into its hidden starting state here.
        HideAndResetLootboxAnimator();
    }

    private IEnumerable<Wait> Reveal()
    {
        LootboxIcon.PopIn(seconds: 0.4f);
        yield return Wait.Frame;
        var slots = InventoryDisplay.SlotsInSight();
        // Each slot is hidden on its own, because the display as a whole turns visible when the
        // box opens while the gifts must still appear one at a time.
        slots.ForEach(slot => slot.Element.Alpha = 0);
        Shake(degrees: 5);
        yield return Wait.Seconds(1);

        // The light gives the best grade away a moment early.
        var best = Inventory.Items.Select(CheckItemRarityGrade.GetGrade).DefaultIfEmpty().Max();
        (LootboxFXGlow.Tint, LootboxFXGlow.Active) = (GradeLook.Of(best).Colour, true);
        LootboxFXGlow.PopIn(seconds: 1);
        // The white takes the same second to fade in as the harder shake lasts, so it covers the
        // box at the moment when the closed icon is swapped for the opened one.
        LootboxIconOverlay.FadeTo(1, 1);
        Shake(degrees: 13);
        yield return Wait.Seconds(1);

        (LootboxIcon.Active, OpenedBox.Active, InventoryDisplay.Alpha) = (false, true, 1);
        LootboxIconOverlay.FadeTo(0, 0.35f);
        OpenedBox.Punch(0.3f, 0.4f);
        OpenedBox.Sparkle(LootboxFXGlow.Tint, reach: 520, count: 44);
        World.PlaySound("sfx/chest-open");
        // Starts with the last slot and allows 0.2 seconds for each, so five gifts take one
        // second.
        foreach (var slot in Enumerable.Reverse(slots))
        {
            slot.Element.Alpha = 1;
            slot.Element.PopIn();
            slot.Element.Sparkle(GradeLook.Of(slot.Item!).Colour, reach: 220);
            World.PlaySound("sfx/card");
            yield return Wait.Seconds(0.2f);
        }

        // Offered only once every gift has been shown.
        CloseButton.Active = true;
    }

    private void Shake(float degrees)
    {
        World.PlaySound("sfx/chest-shake");
        // The swing grows with t and passes through six full waves in one second. At 13 degrees it
        // reaches about 12.5 near the end, and at t = 1 the sine is zero, so the box comes to rest
        // upright.
        LootboxIcon.Tween(1, t => LootboxIcon.Rotation = degrees * t * MathF.Sin(t * MathF.Tau * 6), Ease.Linear);
    }
}
