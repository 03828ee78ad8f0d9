/*
 * Lays out the letters that Markup reads and draws them. Set fills the letters and breaks them
 * only at line breaks; Wrap can then break the same letters again at a width. LineEnd chooses
 * where each line stops and Measure sizes it, and Draw places the glyphs from those lines. Set
 * must come first, since the style is null until then.
 */
using System.Text;

namespace Tessaloom.Engine.Text;

/// <summary>Text broken into lines and ready to draw. Setting it again reuses its lists.</summary>
public sealed class TextBlock
{
    /// <summary>
    /// Added to a line's middle, as a share of the text size, this gives the baseline that centres
    /// capitals.
    /// </summary>
    private const float HalfCapHeight = 0.357f;
    /// <summary>
    /// Negative because y grows downwards: a point 70 above the baseline moves 14 to the right.
    /// </summary>
    private const float Slant = -0.2f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextStyle style = null!;

    public Vector2 Size { get; private set; }

    /// <summary>
    /// Line breaks count and tags do not, which is also how the shown argument of Draw counts.
    /// </summary>
    public int Length => letters.Count;

    /// <summary>Whether a word had to be cut because it is wider than a line.</summary>
    public bool SplitsAWord { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle textStyle)
    {
        style = textStyle;
        letters.Clear();
        Markup.Read(text, style, letters);
        Wrap(float.PositiveInfinity);
    }

    public void Wrap(float width)
    {
        lines.Clear();
        (Size, SplitsAWord) = (Vector2.Zero, false);
        // Runs once even without letters, so empty text is still one line high. A line break at
        // the very end adds no further line.
        for (var start = 0; start < letters.Count || lines.Count == 0;)
        {
            // The small allowance keeps rounding from breaking text that is given exactly its own
            // width.
            var end = LineEnd(start, width + 0.01f);
            var line = Measure(start, end);
            lines.Add(line);
            Size = new Vector2(Math.Max(Size.X, line.Width), Size.Y + line.TextSize * style.LineHeight);
            start = end;
        }
    }

    /// <summary>How far along a one-line text a character starts.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        for (var i = 0; i < Math.Min(index, letters.Count); i++)
            offset += letters[i].Advance;
        return offset;
    }

    /// <summary>Draws the first <paramref name="shown"/> characters with the block's top left on the origin.</summary>
    public void Draw(DrawList list, in Matrix3x2 toScreen, TextAlign align, Color tint, float pixelsPerUnit, int shown = int.MaxValue)
    {
        // All outlines go first, so that none covers its neighbour's face; the lower pass gives heavy type its lip.
        if (style.Outline > 0)
        {
            // With an outline of 0.1 and a size of 40, this pass lies 2.2 units lower.
            DrawPass(list, toScreen, align, tint, pixelsPerUnit, shown, outline: true, drop: style.Outline * 0.55f);
            DrawPass(list, toScreen, align, tint, pixelsPerUnit, shown, outline: true, drop: 0);
        }

        DrawPass(list, toScreen, align, tint, pixelsPerUnit, shown, outline: false, drop: 0);
    }

    /// <summary>
    /// The ranges hold East Asian characters and full-width forms, where a line may end without a
    /// space.
    /// </summary>
    private static bool MayBreakAfter(Rune rune) =>
        rune.Value is ' ' or '-' or '/' or (>= 0x2E80 and < 0xD7B0) or (>= 0xFF00 and < 0xFFF0);

    /// <summary>
    /// These marks must not begin a line, so LineEnd allows no break before them.
    /// </summary>
    private static bool ClosesPhrase(Rune rune) => rune.Value is '。' or '，' or '、' or '！' or '？' or '：' or '；' or '）';

    private void DrawPass(
        DrawList list, in Matrix3x2 toScreen, TextAlign align, Color tint, float pixelsPerUnit, int shown, bool outline, float drop)
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var height = line.TextSize * style.LineHeight;
            // The alignment's value, 0 to 2, is halved into a share of the spare width: a line of
            // 60 in a block of 100 starts at 0, 20 or 40.
            var pen = new Vector2((Size.X - line.Width) * (int)align / 2, top + height / 2 + line.TextSize * (HalfCapHeight + drop));
            top += height;
            for (var i = line.Start; i < Math.Min(line.End, shown); i++)
            {
                var letter = letters[i];
                if (!letter.Glyph.IsBlank)
                {
                    var detail = Detail.Exact(letter.Size / Font.Em * pixelsPerUnit);
                    // Worked back from the detail rather than the letter's size, so that the scale
                    // agrees with the detail passed to the list.
                    var scale = detail / pixelsPerUnit;
                    var place = new Matrix3x2(scale, 0, letter.Italic ? scale * Slant : 0, scale, pen.X, pen.Y) * toScreen;
                    // Level text has its baseline put on a whole pixel; tilted text keeps its
                    // exact place.
                    place.M32 = place.M12 == 0 ? MathF.Round(place.M32) : place.M32;
                    // The outline's alpha factor is the tint's cubed, 0.125 at one half, so it
                    // fades sooner than the face it lies under.
                    var color = outline ? style.OutlineColor.Faded(tint.Alpha * tint.Alpha * tint.Alpha) : letter.Color * tint;
                    list.Add(outline ? letter.Glyph.Outline(style.Outline) : letter.Glyph, place, color, detail);
                }

                pen.X += letter.Advance;
            }
        }
    }

    private int LineEnd(int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            var rune = letters[i].Rune;
            if (rune.Value == '\n')
                return i + 1;

            x += letters[i].Advance;
            // Spaces may hang over the edge. At least one letter is taken however narrow the
            // width, or Wrap would never end.
            if (x > width && rune.Value != ' ' && i > start)
            {
                // With letters 10 wide and a width of 50, "ab cdefg" breaks after the space, while
                // "abcdefg" has no break to go back to and is cut after the e.
                SplitsAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }

            if (MayBreakAfter(rune) && !(i + 1 < letters.Count && ClosesPhrase(letters[i + 1].Rune)))
                lastBreak = i + 1;
        }

        return letters.Count;
    }

    private Line Measure(int start, int end)
    {
        // A line without letters takes its height from the style. Blanks at the end add no width,
        // so they do not push aligned text aside.
        var (x, width, size) = (0f, 0f, start == end ? style.Size : 0);
        for (var i = start; i < end; i++)
        {
            x += letters[i].Advance;
            width = letters[i].Glyph.IsBlank ? width : x;
            size = Math.Max(size, letters[i].Size);
        }

        return new Line(start, end, width, size);
    }

    private readonly record struct Line(int Start, int End, float Width, float TextSize);
}
