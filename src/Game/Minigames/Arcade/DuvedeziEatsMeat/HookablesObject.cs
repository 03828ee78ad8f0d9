/*
 * Holds the ten hookables and the lines spoken about them. PickLine mixes an item's own lines with
 * those shared by its group, which SharedLines reads from the item's id, and All gathers the items
 * for the list screen and for the check on ids.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>Everything that flies past Duvedezi, and what he has to say about it.</summary>
public sealed class HookablesObject : DataObject
{
    [DataId(typeof(HookablesObject))]
    public const string Feast = "Feast";

    public required FlyingObject Drumstick { get; set; }

    public required FlyingObject PorkyRibs { get; set; }

    public required FlyingObject PrimeBeefyCut { get; set; }

    public required FlyingObject MeatOStack { get; set; }

    public required FlyingObject Maby { get; set; }

    public required FlyingObject OldDrumstick { get; set; }

    public required FlyingObject Cleaver { get; set; }

    public required FlyingObject Katana { get; set; }

    public required FlyingObject Coconade { get; set; }

    public required FlyingObject GoldOre { get; set; }

    public required IReadOnlyList<string> IdleLines { get; init; }

    public IReadOnlyList<string> FreshMeatLines { get; init; } = [];

    public IReadOnlyList<string> StaleMeatLines { get; init; } = [];

    public IReadOnlyList<string> TheThingLines { get; init; } = [];

    /// <summary>
    /// Builds a new list on each call. A new hookable property has to be added here to be listed
    /// and checked, and in Detach to be copied.
    /// </summary>
    public IReadOnlyList<FlyingObject> All() =>
        [Drumstick, PorkyRibs, PrimeBeefyCut, MeatOStack, Maby, OldDrumstick, Cleaver, Katana, Coconade, GoldOre];

    /// <summary>A remark on something eaten, or on nothing having been eaten.</summary>
    public string PickLine(FlyingObject? hookable, Chance random)
    {
        var shared = hookable is null ? IdleLines : SharedLines(hookable.ItemID);
        var own = hookable?.PopupTalker ?? [];
        // An item without lines of its own uses the shared ones, one without shared lines uses its
        // own, and with both a coin toss decides. No hookable means no own lines, so the idle ones
        // are used.
        var lines = own.Count == 0 || (shared.Count > 0 && random.Roll(0.5f)) ? shared : own;
        return lines.Count == 0 ? "" : random.Pick(lines);
    }

    /// <summary>
    /// Times hooked are looked up by id, so two items with the same id would be discovered
    /// together.
    /// </summary>
    protected override void Check(DataCheck check) =>
        check.That(All().DistinctBy(hookable => hookable.ItemID).Count() == All().Count, "id", "two hookables share an id");

    /// <summary>
    /// Swaps each item for a copy, so setting a property of one leaves the former object as it was.
    /// The copies are shallow and still share their lists of lines.
    /// </summary>
    protected override void Detach()
    {
        (Drumstick, PorkyRibs, PrimeBeefyCut) = (Drumstick with { }, PorkyRibs with { }, PrimeBeefyCut with { });
        (MeatOStack, Maby, OldDrumstick) = (MeatOStack with { }, Maby with { }, OldDrumstick with { });
        (Cleaver, Katana, Coconade, GoldOre) = (Cleaver with { }, Katana with { }, Coconade with { }, GoldOre with { });
    }

    /// <summary>
    /// The first match wins and case is ignored. An id with none of these words gets an empty list,
    /// which leaves PickLine the item's own lines.
    /// </summary>
    private IReadOnlyList<string> SharedLines(string itemID) =>
        itemID.Contains("fresh", StringComparison.OrdinalIgnoreCase) ? FreshMeatLines
        : itemID.Contains("stale", StringComparison.OrdinalIgnoreCase) ? StaleMeatLines
        : itemID.Contains("thing", StringComparison.OrdinalIgnoreCase) ? TheThingLines
        : [];
}
