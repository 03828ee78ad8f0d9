/*
 * Keeps a dictionary from book id to reward state in the world's saves, loading it afresh for each
 * question and writing it back whole after a change.
 */
namespace Tessaloom.Menus.Library.Stories;

/// <summary>Which books have paid their reward, by book id.</summary>
public sealed class BooksRewardStates
{
    public const string Key = "StoryLoreBooks";

    public Dictionary<string, int> States { get; set; } = [];

    public static bool IsClaimed(StoryBookItemObject book) => LoadState(book.BookID, Key) == (int)MenuTabLibraryReadBook.RewardState.Claimed;

    /// <summary>
    /// A book without an entry gives 0, which is Unclaimed, so nothing need be written before a
    /// claim.
    /// </summary>
    public static int LoadState(string bookID, string key) => Load(key).States.GetValueOrDefault(bookID);

    /// <summary>A book's state is written once and never changed.</summary>
    public static void SaveState(string bookID, int state, string key)
    {
        var record = Load(key);
        // TryAdd keeps the first state when the id is already there, and the clash is logged.
        if (!record.States.TryAdd(bookID, state))
            World.Current.Log.Error("Book sharing the same BookID of another book.");
        World.Current.Saves.Save(key, record);
    }

    private static BooksRewardStates Load(string key) => World.Current.Saves.Load(key, new BooksRewardStates());
}
