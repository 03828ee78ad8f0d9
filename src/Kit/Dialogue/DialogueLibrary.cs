/*
 * Turns names into files and back, and keeps the speakers and each conversation after the first
 * read, so later changes to a file go unseen.
 */
namespace Tessaloom.Kit.Dialogue;

/// <summary>The conversations, each named by its path below <c>content/dialogue</c> and read when first asked for.</summary>
public sealed class DialogueLibrary(ContentFolder content)
{
    public const string SpeakersFile = Folder + "speakers" + Extension;

    private const string Folder = "dialogue/";
    private const string Extension = ".json";

    private readonly Dictionary<string, Conversation> read = [];

    public IReadOnlyDictionary<string, Speaker> Speakers => field ??= content.ReadJson<Dictionary<string, Speaker>>(SpeakersFile);

    /// <summary>
    /// Cuts off folder and extension, so "dialogue/town/smith.json" is named "town/smith", which
    /// FileOf reverses.
    /// </summary>
    public IEnumerable<string> Names =>
        content.Files(Folder, Extension).Where(file => file != SpeakersFile).Select(file => file[Folder.Length..^Extension.Length]);

    public static string FileOf(string name) => Folder + name + Extension;

    public Conversation Get(string name)
    {
        // A read that throws stores nothing, so the next call tries again.
        if (!read.TryGetValue(name, out var conversation))
            read[name] = conversation = content.ReadJson<Conversation>(FileOf(name));

        return conversation;
    }
}
