/*
 * Sends gifts to one player in four steps that run strictly in order: read the stored gifts, merge
 * them into the operator's inventory, pack the result, and save it. The operator fills
 * AdminGiftsInventory through AddGift before calling SendAdminGifts. The steps share their state
 * through the fields: a failed read sets LLPlayerGiftsCheckedError, and the three later steps look
 * at it first and drop their work. Without that, the saved record would lack the gifts the player
 * already had.
 */
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Records;

/// <summary>
/// The operator's tool: merges the gifts that a player already has into the operator's and writes the whole back.
/// It speaks to the backend with the operator key, never with a player's session.
/// </summary>
public sealed class LLAdminGiftsInventoryManager : Singleton<LLAdminGiftsInventoryManager>
{
    public const string Title = "LLAdminGifts";
    public const int Slots = 50;

    private const int Steps = 4;

    public required string OperatorKey { get; init; }

    public Inventory AdminGiftsInventory { get; } = new("AdminGiftsInventory", Slots);

    /// <summary>
    /// Starts with the same size as the operator's, but loading a record replaces its Content with
    /// an array as long as that record's.
    /// </summary>
    public Inventory PlayerGiftsInventory { get; } = new("PlayerGiftsInventory", Slots);

    /// <summary>
    /// Null when the player has no gift record or its text cannot be read. A failed request leaves
    /// the value of the check before, so look at LLPlayerGiftsCheckedError first.
    /// </summary>
    public LLAdminGifts? LLPlayerGifts { get; private set; }

    /// <summary>
    /// Says that the check has ended, not that it went well: it is set after a failure too.
    /// </summary>
    public bool LLPlayerGiftsChecked { get; private set; }

    public bool LLPlayerGiftsCheckedError { get; private set; }

    /// <summary>The record last written; empty when there was nothing to write.</summary>
    public string CompressedJsonData { get; private set; } = "";

    /// <summary>Whether the last send reached the player's storage.</summary>
    public bool Saved { get; private set; }

    /// <summary>
    /// Adds a copy, so the inventory does not hold the catalogue entry's own item. Whether it
    /// fitted is told only in the log.
    /// </summary>
    public void AddGift(InventoryItemObject gift, int amount)
    {
        var success = AdminGiftsInventory.AddItem(gift.GetMMInventoryItem().Copy(), amount);
        Info($"<b>Inventory (Admin Gifts) ►</b> Adding {amount} {gift.ItemID} success: {success}");
    }

    /// <param name="playerID">The player's numeric backend id.</param>
    public IEnumerable<Wait> SendAdminGifts(int playerID)
    {
        // Cleared first, so that a send dropped at a later step does not keep the success of an
        // earlier one.
        Saved = false;
        // Passing on each wait keeps the steps in sequence: merging begins only after the check
        // has had its answer and set its flags.
        foreach (var wait in CheckLLPlayerGifts(playerID, 1, Steps))
            yield return wait;
        CombineInventories(2, Steps);
        WriteAdminGiftsInventory(3, Steps);
        foreach (var wait in AdminAPISaveToPlayerStorage(playerID, 4, Steps))
            yield return wait;
    }

    public IEnumerable<Wait> CheckLLPlayerGifts(int playerID, int step, int total)
    {
        (LLPlayerGiftsChecked, LLPlayerGiftsCheckedError) = (false, false);
        var call = World.Backend.Send(new InspectPublicPairs(playerID), OperatorKey);
        yield return call.Answered;
        if (call.Reply.Value is { } pairs)
        {
            Info($"Successfully retrieved player's storage to check for existing gifts from Admin: {pairs.Count}");
            LLPlayerGifts = pairs.FirstOrDefault(pair => pair.Key == LLAdminGifts.KeyName) is { } stored
                ? LLAdminGifts.ReadAdminGifts(stored.Value)
                : null;
            // Emptied before the record is looked at, so that a player without gifts, or a record
            // without slots, does not inherit what was loaded for the player before.
            PlayerGiftsInventory.EmptyInventory();
            if (LLPlayerGifts is null)
                Info("No gifts found.");
            else
                LLAdminGifts.LoadAdminGiftsIntoInventory(LLPlayerGifts, PlayerGiftsInventory);
        }
        else
        {
            LLPlayerGiftsCheckedError = true;
            Error($"Error retrieving storage while checking for gifts from Admin. {call.Reply.Error}");
        }

        LLPlayerGiftsChecked = true;
        Step(step, total, "Checking done.");
    }

    public void CombineInventories(int step, int total)
    {
        if (LLPlayerGiftsCheckedError)
        {
            Step(step, total, "Checking was done but failed - Combining inventories dropped.");
            return;
        }

        if (!PlayerGiftsInventory.Items.Any())
        {
            Step(step, total, "Nothing to combine.");
            return;
        }

        // Walks over a snapshot, so the loop does not depend on the inventory staying unchanged
        // while its items are handed over.
        foreach (var gift in PlayerGiftsInventory.Items.ToList())
            AdminGiftsInventory.AddItem(gift, gift.Quantity);
        // Emptied after the merge, so that a second call finds nothing to combine and does not add
        // the same gifts twice.
        PlayerGiftsInventory.EmptyInventory();
        Step(step, total, "Inventories combined.");
    }

    public void WriteAdminGiftsInventory(int step, int total)
    {
        if (LLPlayerGiftsCheckedError)
        {
            Step(step, total, "Checking was done but failed - Writing dropped.");
            return;
        }

        CompressedJsonData = LLAdminGifts.WriteAdminGifts(AdminGiftsInventory);
        Step(step, total, CompressedJsonData == "" ? "No gifts in Admin's gifts inventory to write." : "Writing done.");
    }

    public IEnumerable<Wait> AdminAPISaveToPlayerStorage(int playerID, int step, int total)
    {
        // The flag has to be checked here as well: when writing was dropped, CompressedJsonData
        // may still hold the record of an earlier send, perhaps for another player.
        if (LLPlayerGiftsCheckedError)
        {
            Step(step, total, "Checking was done but failed - AdminAPI saving dropped.");
            yield break;
        }

        if (CompressedJsonData == "")
        {
            Step(step, total, "No data to save.");
            yield break;
        }

        var call = World.Backend.Send(new SetGifts(playerID, CompressedJsonData), OperatorKey);
        yield return call.Answered;
        Saved = call.Reply.Success;
        if (Saved)
            Step(step, total, "Saved to the player's storage.");
        else
            Error($"Send Admin Gifts Process ({step} of {total}): Saving failed. {call.Reply.Error}");
    }

    /// <summary>
    /// The inventories are made by property initialisers, so both exist by the time they are put on
    /// the node.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        Node.Add(AdminGiftsInventory);
        Node.Add(PlayerGiftsInventory);
    }

    private static void Info(string text) => QLog.Nor(Title, QLog.TitleColor.LootLocker, text);

    private static void Error(string text) => QLog.Err(Title, QLog.TitleColor.LootLocker, text);

    private static void Step(int step, int total, string outcome) => Info($"Send Admin Gifts Process ({step} of {total}): {outcome}");
}
