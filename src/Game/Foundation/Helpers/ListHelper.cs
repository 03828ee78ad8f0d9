/*
 * Extensions for lists: one logs the contents, one shuffles in place and one replaces the first
 * element that matches.
 */
namespace ZUruzed;

public static class ListHelper
{
    public static void LogContent<T>(this List<T> list, string context)
    {
        var log = World.Current.Log;
        // Leaves before the text is built, so a long list costs nothing when info lines are
        // unwanted.
        if (!log.WantsInfo)
            return;

        var rule = new string('-', 64);
        var content = list.Count == 0 ? "Empty" : string.Concat(list.Select((item, i) => $"\n[{i}] {item},")) + $"\n{rule}\n{rule}";
        log.Info($"[{context}] List contents: {content}");
    }

    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        // Each pass swaps element i with one from 0 to i, itself included, so an element may stay
        // where it is. Three elements take two passes, for i = 2 and i = 1.
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = World.Current.Random.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    /// <exception cref="ArgumentOutOfRangeException">No element matches.</exception>
    public static void Replace<T>(this List<T> list, Predicate<T> oldItemSelector, T newItem) =>
        list[list.FindIndex(oldItemSelector)] = newItem;
}
