/*
 * Shows one rune on its card and upgrades it on request. Enabling the card runs SetupRuneItem,
 * which finds the rune in the inventory of RunesInventoryManager and keeps it in runeItem, the
 * field that the other methods work from. UpgradeRune leaves payment and levelling to that manager
 * and redraws the card only if the level has changed.
 */
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Runes;

/// <summary>The card of one rune: its level, what that is worth and the price of the next.</summary>
public sealed class RuneItemManager : Component
{
    /// <summary>
    /// Null until a lookup has succeeded; UpdateUI and UpgradeRune then do nothing, and the infobox
    /// gets no icon and an empty text.
    /// </summary>
    private RuneItem? runeItem;

    public required RuneItemObject RuneItemObject { get; init; }

    /// <summary>Puts the rune's worth into words.</summary>
    public required Func<int, string> Effect { get; init; }

    public required Label RuneItemName { get; init; }

    public required Image RuneItemIcon { get; init; }

    public required Label RuneItemLevel { get; init; }

    public required Label RuneItemEffect { get; init; }

    public required Label RuneItemUpgradeCost { get; init; }

    public required Element UpgradeButton { get; init; }

    public required Element MaxedButton { get; init; }

    public required Image InfoboxRuneIcon { get; init; }

    public required Label InfoboxRuneDesc { get; init; }

    public void SetupRuneItem()
    {
        var runes = RunesInventoryManager.Instance.RunesInventory;
        var slots = runes.InventoryContains(RuneItemObject.ItemID);
        // The card stands for exactly one owned rune, so both a missing rune and a duplicate are
        // logged and leave the card as it was.
        if (slots is not [var slot])
        {
            World.Log.Error(slots.Count == 0 ? "No such rune found in inventory." : "Should not find more than 1 in inventory.");
            return;
        }

        runeItem = runes.ItemAt(slot) as RuneItem;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (runeItem is not { } rune)
            return;

        (RuneItemName.Text, RuneItemIcon.Sprite, RuneItemLevel.Text) = (rune.ItemName, rune.IconRuneDisplay, $"Lv. {rune.Level}");
        // The worth grows in a straight line with the level: at level 3 with 5 per level, Effect
        // receives 15.
        RuneItemEffect.Text = Effect(rune.Level * rune.UpgradeStatPerLevel.Value);
        RuneItemUpgradeCost.Text = Stats.NextCost(rune);
        (UpgradeButton.Active, MaxedButton.Active) = (rune.NextLevelCost is not null, rune.NextLevelCost is null);
    }

    public void UpgradeRune()
    {
        // The level is noted first because LevelUpRune returns nothing. An unchanged level
        // afterwards means that the rune was at its maximum or could not be paid for, and then the
        // card neither redraws nor celebrates.
        if (runeItem is not { Level: var before } rune)
            return;

        RunesInventoryManager.Instance.LevelUpRune(rune);
        if (rune.Level == before)
            return;

        UpdateUI();
        World.PlaySound("sfx/upgrade");
        RuneItemIcon.Sparkle(Palette.Sky, reach: 220);
        foreach (var changed in (Element[])[RuneItemIcon, RuneItemLevel, RuneItemEffect])
            changed.Punch();
    }

    public void SetInfoboxData() => (InfoboxRuneIcon.Sprite, InfoboxRuneDesc.Text) = (runeItem?.Icon, runeItem?.Description ?? "");

    /// <summary>
    /// Looks the rune up afresh each time, so the card follows whatever item the inventory holds at
    /// that moment.
    /// </summary>
    protected override void OnEnable() => SetupRuneItem();
}
