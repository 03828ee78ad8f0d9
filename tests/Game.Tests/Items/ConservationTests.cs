/*
 * Plays random sequences of equipment acts against a real game and checks after each one that
 * nothing was created or lost. Play keeps its own ledger of wealth and pieces, Do performs an act
 * and returns only what it should have brought in from outside, and the two are compared with what
 * the player really holds. Levelling, merging, equipping and sorting return nothing, so they may
 * only move value around. After each session the game restarts, and every inventory must come back
 * unchanged.
 */
using CsCheck;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

/// <summary>Whatever the player does with equipment, only grants and prices change what they are worth.</summary>
public sealed class ConservationTests
{
    /// <summary>
    /// Mixes grades and slots, with lines such as Blaster in several grades so that merges can
    /// chain.
    /// </summary>
    private static readonly string[] Pieces =
        ["Blaster_0C", "Blaster_1U", "Blaster_2R", "LeatherVest_0C", "IronRing_0C", "IronRing_3RP"];

    private enum Act
    {
        Earn,
        Find,
        Buy,
        LevelUp,
        LevelUpMax,
        LevelDown,
        Merge,
        Equip,
        Unequip,
        Sort,
    }

    private static IEnumerable<Inventory> Worn => Enum.GetValues<EquipmentSlot>().Select(Gear.Equipped);

    /// <summary>
    /// Worn pieces count as well as stored ones, so equipping changes neither total.
    /// </summary>
    private static IEnumerable<MenuEquipmentItem> Owned =>
        Worn.Append(Collection).SelectMany(held => held.Items).Cast<MenuEquipmentItem>();

    /// <summary>
    /// Gold spent on levels is still counted, as the refund that the piece would pay. After a
    /// level-up for 100, gold is 100 lower and the refund 100 higher. The sum is long because many
    /// refunds could overflow an int.
    /// </summary>
    private static long Wealth => Gold + Owned.Sum(piece => (long)piece.LevelRefund);

    /// <summary>
    /// Each row runs four samples of three sessions with 150 acts each, on a single thread.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingMakesOrLosesGoldOrAPiece(bool startFull) =>
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 9999]).Array[150].Array[3].Sample(
            sessions => Play(sessions, startFull), iter: 4, threads: 1);

    private static void Play((Act Act, int Number)[][] sessions, bool startFull)
    {
        using var game = HeadlessGame.AtMenu();
        // Three free slots are soon used up, so most later finds and purchases take the path
        // without room.
        if (startFull)
            FillCollection("IronRing_3RP", leaving: 3);

        // Pieces are counted in the Commons that they are made of, three for each grade step, so a
        // piece two grades up counts as nine. A merge of three therefore leaves the tally as it
        // was.
        var (wealth, commons) = (Wealth, Owned.SelectMany(piece => InCommons(piece.ItemID)).ToList());
        foreach (var session in sessions)
        {
            foreach (var (act, number) in session)
            {
                var (gold, piece) = Do(act, number);
                wealth += gold;
                commons.AddRange(piece is null ? [] : InCommons(piece));

                Assert.Equal(wealth, Wealth);
                Assert.Equal(Tally(commons), Tally(Owned.SelectMany(owned => InCommons(owned.ItemID))));
                // Slots trims the gaps at the end, so a dash here means an empty slot between
                // filled ones.
                Assert.DoesNotContain("-", Slots(Collection));
            }

            // Compares the text of all inventories on both sides of the restart, so a change that
            // was not saved shows up here.
            var before = Everything();
            game.Restart();
            Assert.Equal(before, Everything());
        }
    }

    /// <summary>Returns the gold and the piece that the act should have brought in.</summary>
    private static (int Gold, string? Piece) Do(Act act, int number)
    {
        var (piece, worn) = (Pieces[number % Pieces.Length], Worn.ElementAt(number % 6));
        // Counts back up to 11 places from the last filled slot, where new pieces land, and stops
        // at 0 when the collection is short or empty.
        var slot = Math.Max(0, Collection.NumberOfFilledSlots - 1 - number % 12);
        // One number in five picks a worn slot, which may be empty, so the level acts must cope
        // with that too.
        var (inventory, index) = number % 5 == 0 ? (worn, 0) : (Collection, slot);
        var hasRoom = Collection.NumberOfFreeSlots > 0;
        switch (act)
        {
            case Act.Earn:
                Assert.True(Grant.Give([Line(CurrencyIds.Gold, number)]));
                return (number, null);
            case Act.Find:
                // Without room the whole grant must be refused, the 10 gold included, which is why
                // the ledger then gets nothing.
                Assert.Equal(hasRoom, Grant.Give([Line(CurrencyIds.Gold, 10), Line(piece)]));
                return hasRoom ? (10, piece) : default;
            case Act.Buy:
                // Prices run from 0 to 2499. A refused purchase must leave the gold alone as well.
                var possible = hasRoom && Gold >= number / 4;
                Assert.Equal(possible, Grant.Give([Line(piece)], Cost.In(CurrencyIds.Gold, number / 4)));
                return possible ? (-(number / 4), piece) : default;
            case Act.LevelUp: Gear.LevelUpItem(inventory, index); break;
            case Act.LevelUpMax: Gear.LevelUpItemMax(inventory, index); break;
            case Act.LevelDown: Gear.LevelDownItem(inventory, index); break;
            // An empty slot fails the guard, and the act then does nothing.
            case Act.Merge when Collection.ItemAt(slot) is { } item: Gear.MergeItem(item); break;
            case Act.Equip: Collection.Announce(InventoryEventType.EquipRequest, slot); break;
            case Act.Unequip: worn.Announce(InventoryEventType.UnEquipRequest); break;
            case Act.Sort: Gear.SortByLevel(); break;
        }

        return default;
    }

    /// <summary>The name of a piece's line, once for each Common that it takes to make it.</summary>
    private static IEnumerable<string> InCommons(string id) =>
        Enumerable.Repeat(id.Split('_')[0], (int)Math.Pow(3, (int)EquipmentGrades.Of(id)));

    /// <summary>
    /// Sorting by name makes the text depend on the counts alone, not on the order in which pieces
    /// are held.
    /// </summary>
    private static string Tally(IEnumerable<string> lines) =>
        string.Join(", ", lines.CountBy(line => line).OrderBy(line => line.Key));
}
