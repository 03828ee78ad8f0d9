/*
 * Indexes an SVG file by id, checks what the elements with ids refer to, and makes a sprite of
 * each one that has a data-box. Bad ids, references and numbers therefore fail when the sheet is
 * read. Each sprite holds a function that builds its document from the shared tree only when
 * called, so the tree must stay unchanged after construction.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tessaloom.Engine.Rendering;

/// <summary>Cuts an SVG file into sprites, each a small document of its own with just the shapes it refers to.</summary>
internal sealed partial class SpriteSheet
{
    private readonly string file;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];

    public SpriteSheet(ContentFolder content, string name)
    {
        file = $"art/{name}.svg";
        root = ReadRoot(content);
        // Ids are all collected before any reference is checked, since a shape may refer to one
        // further down.
        foreach (var element in root.Descendants())
        {
            if ((string?)element.Attribute("id") is { } id && !byId.TryAdd(id, element))
                throw new ContentException(file, id, "is used twice");
        }

        foreach (var (id, element) in byId)
        {
            if (References(element).FirstOrDefault(other => !byId.ContainsKey(other)) is { } missing)
                throw new ContentException(file, id, $"refers to '#{missing}', which this sheet lacks");
            if (element.Attribute("data-box") is not null)
                Sprites[id] = Cut($"{name}/{id}", id, element);
        }
    }

    public Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>
    /// Looks up each colour in lower case, so the keys must be lower-case; a colour without a swap
    /// keeps its spelling. One pass means that a:b with b:a exchanges two colours. Eight-digit
    /// colours do not match.
    /// </summary>
    public static string Recolor(string svg, IReadOnlyDictionary<string, string> swaps) =>
        HexColor().Replace(svg, match => swaps.GetValueOrDefault(match.Value.ToLowerInvariant(), match.Value));

    /// <summary>
    /// Covers the element and all within it: "#leaf" gives "leaf" and "url(#glow)" gives "glow". An
    /// href without '#' is taken whole as an id.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let value = attribute.Value
        where attribute.Name.LocalName == "href" || value.StartsWith("url(#", StringComparison.Ordinal)
        select value[(value.IndexOf('#') + 1)..].TrimEnd(')');

    [GeneratedRegex(@"#[0-9a-fA-F]{6}\b")]
    private static partial Regex HexColor();

    private XElement ReadRoot(ContentFolder content)
    {
        try
        {
            return XElement.Parse(content.ReadText(file));
        }
        catch (XmlException error)
        {
            throw new ContentException(file, $"line {error.LineNumber}", error.Message, error);
        }
    }

    private Sprite Cut(string name, string id, XElement element)
    {
        var (x, y, width, height) = FourNumbers(id, element, "data-box");
        var box = new Rect(x, y, width, height);
        if (box.IsEmpty)
            throw new ContentException(file, $"{id}.data-box", "has no area");

        // Reads pairs such as "#aa0000:#00aa00", parted by white space. The first pair for a
        // colour wins, and an entry without a colon maps to itself.
        var swaps = ((string?)element.Attribute("data-recolor") ?? "")
            .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(':'))
            .DistinctBy(pair => pair[0])
            .ToDictionary(pair => pair[0], pair => pair[^1]);

        // The sheet's own swaps are applied here, so a later Recolored works on the colours that
        // they leave.
        return new Sprite(name, box, () => Recolor(Document(id, box), swaps))
        {
            Slice = element.Attribute("data-slice") is null ? default : FourNumbers(id, element, "data-slice"),
        };
    }

    private Insets FourNumbers(string id, XElement element, string attribute)
    {
        // Text that is no number becomes NaN, so one finite test rejects it along with infinities
        // and typed NaNs.
        var numbers = ((string)element.Attribute(attribute)!).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();

        return numbers is [var a, var b, var c, var d] && numbers.All(float.IsFinite)
            ? new Insets(a, b, c, d)
            : throw new ContentException(file, $"{id}.{attribute}", "must be four numbers");
    }

    // The view is three boxes wide and high, so that a contact sheet can show what a box that is too small cuts off.
    private string Document(string id, Rect box)
    {
        // The list grows while it is walked, which follows references of references. Leaving out
        // what is already listed ends the loop even when shapes refer to each other in a circle.
        var needed = new List<XElement> { byId[id] };
        for (var i = 0; i < needed.Count; i++)
            needed.AddRange([.. References(needed[i]).Select(other => byId[other]).Except(needed)]);

        var svg = root.Name.Namespace;
        // Elements that already have a parent are copied when added, so the sheet's tree is
        // untouched. One nested in another needed element comes along with it, and listing it
        // again would repeat its id.
        var document = new XElement(
            root.Name,
            root.Attributes(),
            new XElement(svg + "defs", needed.Where(element => !element.Ancestors().Any(needed.Contains))),
            new XElement(svg + "use", new XAttribute("href", "#" + id)));
        // These replace the sheet's own size. A box of 10 20 30 40 gives a viewBox of -20 -20 90
        // 120, and Sprite.Paint shifts by the same corner to put the art back in place.
        document.SetAttributeValue("width", box.Width * 3);
        document.SetAttributeValue("height", box.Height * 3);
        document.SetAttributeValue(
            "viewBox", FormattableString.Invariant($"{box.X - box.Width} {box.Y - box.Height} {box.Width * 3} {box.Height * 3}"));
        return document.ToString(SaveOptions.DisableFormatting);
    }
}
