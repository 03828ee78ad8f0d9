/*
 * Finds sprites by splitting a name into sheet and id, and caches both sheets and answers, so a
 * name once not found stays null on later calls.
 */
using System.Collections.Concurrent;

namespace Tessaloom.Engine.Rendering;

/// <summary>The sprites under <c>content/art</c>, by "sheet/id". A sheet is read when it is first asked for.</summary>
public sealed class SpriteLibrary(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, SpriteSheet> sheets = [];
    private readonly ConcurrentDictionary<string, Sprite?> byName = [];

    public IEnumerable<string> SheetNames => content.Files("art", ".svg").Select(file => file["art/".Length..^".svg".Length]);

    public IReadOnlyCollection<Sprite> InSheet(string sheet) => Sheet(sheet).Sprites.Values;

    public Sprite? Find(string name) => byName.GetOrAdd(name, static (key, library) => library.Look(key), this);

    public Sprite Get(string name) => Find(name) ?? throw new ContentException("art", name, "no sheet has this sprite");

    private Sprite? Look(string name)
    {
        // The last slash divides: "mobs/wolf/head" is "head" in sheet "mobs/wolf". A name with
        // nothing before a slash gives null without a look at the files.
        var cut = name.LastIndexOf('/');
        return cut > 0 && content.Exists($"art/{name[..cut]}.svg")
            ? Sheet(name[..cut]).Sprites.GetValueOrDefault(name[(cut + 1)..])
            : null;
    }

    /// <summary>
    /// Two threads may both parse a new sheet, but one result is kept and given to both.
    /// </summary>
    private SpriteSheet Sheet(string name) => sheets.GetOrAdd(name, key => new SpriteSheet(content, key));
}
