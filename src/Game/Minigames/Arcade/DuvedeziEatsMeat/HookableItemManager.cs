/*
 * Fills one card of the hookables list from a FlyingObject when DisplaySetup is called. The saved
 * count of times hooked chooses between the real texts and placeholders, while the sign of
 * HpEffect picks the change sprite in both cases.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>One hookable's entry: a silhouette until it has been eaten, though it always tells whether it heals or hurts.</summary>
public sealed class HookableItemManager : Component
{
    public required Label HookableItemName { get; init; }

    public required Label HookableItemDesc { get; init; }

    public required Label HookableTicketsEarned { get; init; }

    public required Label HookableHungerHealth { get; init; }

    public required Image HookableItemIcon { get; init; }

    public required Image HungerHealthChangeType { get; init; }

    public required Sprite HungerHealthAdd { get; init; }

    public required Sprite HungerHealthRemove { get; init; }

    public required Element HookableHungerHealthGO { get; init; }

    public void DisplaySetup(FlyingObject hookable)
    {
        var known = ArcadeManager.Instance.ArcadeGamesData.Data_DuvedeziEatsMeat.TimesHooked(hookable.ItemID) > 0;
        HookableItemName.Text = known ? hookable.ItemName : "???";
        HookableItemDesc.Text = known ? hookable.ItemDesc.Replace("\r", "") : "...undiscovered.";
        HookableItemIcon.Sprite = hookable.ItemSprite;
        HookableItemIcon.Tint = known ? Color.White : Color.Black;
        HookableTicketsEarned.Text = known ? $": {hookable.TicketsEarned}" : ": ??";
        // An effect of zero hides the whole row, so the minus and red that the lines below then
        // choose are not seen.
        HookableHungerHealthGO.Active = hookable.HpEffect != 0;
        // The sprite carries the sign, so an effect of -2 reads ": 2" beside a minus.
        HookableHungerHealth.Text = known ? $": {Math.Abs(hookable.HpEffect)}" : ": ??";
        HungerHealthChangeType.Sprite = hookable.HpEffect > 0 ? HungerHealthAdd : HungerHealthRemove;
        HungerHealthChangeType.Tint = hookable.HpEffect > 0 ? Palette.Green : Palette.Red;
    }
}
