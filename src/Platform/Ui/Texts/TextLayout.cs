/*
 * Turns a string and its settings into glyphs with positions, which the glyph atlas draws and the
 * text graphics measure. Arrange runs three passes that share the lists below: Read makes a letter
 * of each rune, BreakLines groups the letters into lines, and Place gives the shown lines their
 * origins and collects the visible glyphs. The results stay until the next Arrange with other
 * input overwrites them, so a caller who needs two layouts at once needs two instances.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tessark.Platform.Ui;

/// <summary>Breaks a text into lines and places its letters in a box whose lower left corner is the origin.</summary>
public sealed class TextLayout
{
    /// <summary>A text set in a box of its own preferred size must fit, whatever the rounding.</summary>
    private const float Slack = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<(ushort Glyph, Vector2 Origin)> placed = [];
    private string? text;
    /// <summary>
    /// Set when a line had to break inside a word. It makes Fits false, which sends automatic
    /// sizing on to a smaller size.
    /// </summary>
    private bool splitsWord;

    public TextSettings Settings { get; private set; }

    /// <summary>Of all the lines, shown or not.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>How many characters, from the start of the text, are on lines that are shown.</summary>
    public int VisibleCharacters { get; private set; }

    /// <summary>Whether all of the text lies inside the box with every word whole.</summary>
    public bool Fits => !splitsWord && Size.X <= Settings.Extents.X + Slack && Size.Y <= Settings.Extents.Y + Slack;

    /// <summary>The letters that leave a mark, each with the start of its baseline.</summary>
    internal ReadOnlySpan<(ushort Glyph, Vector2 Origin)> Placed => CollectionsMarshal.AsSpan(placed);

    /// <summary>Sets a text. Asking again for the same costs nothing.</summary>
    public TextLayout Arrange(string content, in TextSettings settings)
    {
        if (content == text && settings == Settings)
            return this;
        (text, Settings) = (content, settings);
        // The order matters: lines are broken by the advances that Read works out, and placed by
        // the widths that BreakLines stores.
        Read(content);
        BreakLines();
        Place(content.Length);
        return this;
    }

    /// <summary>The point of the baseline just before a character, or after the last one.</summary>
    public Vector2 PositionOf(int character)
    {
        // Needs an earlier Arrange, which leaves at least one line. In "a\nb", character 1 is on
        // the first line after the a, and character 2 starts the second.
        var row = lines.Count - 1;
        while (row > 0 && OffsetOf(lines[row]) > character)
            row--;
        var pen = lines[row].Origin;
        for (var i = lines[row].Start; i < lines[row].End && letters[i].Offset < character; i++)
            pen.X += letters[i].Advance;
        return pen;
    }

    /// <summary>
    /// The last line is empty if the text is empty or ends in a line break; it then starts at the
    /// text's length.
    /// </summary>
    private int OffsetOf(Line line) => line.Start < letters.Count ? letters[line.Start].Offset : text?.Length ?? 0;

    private void Read(string content)
    {
        letters.Clear();
        var (face, offset) = (Settings.Face, 0);
        foreach (var written in content.EnumerateRunes())
        {
            // Upper case wins if both flags are set.
            var rune =
                Settings.Style.HasFlag(FontStyles.UpperCase) ? Rune.ToUpperInvariant(written)
                : Settings.Style.HasFlag(FontStyles.LowerCase) ? Rune.ToLowerInvariant(written)
                : written;
            var kind = KindOf(rune);
            var glyph = face.GlyphOf(kind is Kind.Space or Kind.NoBreakSpace ? ' ' : rune.Value);
            var advance = kind is Kind.Unseen or Kind.LineBreak
                ? 0
                : (glyph.Advance + Settings.LetterSpacing) * Settings.Size;
            // Kerning widens or narrows the letter before, whose advance is already stored, and
            // only between two neighbouring marks.
            if (kind == Kind.Mark && letters is [.., { Kind: Kind.Mark } last])
                letters[^1] = last with
                {
                    Advance = last.Advance + face.Kerning(last.Glyph, glyph.Index) * Settings.Size,
                };
            letters.Add(new Letter(kind, glyph.Index, advance, offset));
            // Offsets count the UTF-16 units of the text as written, so a change of case does not
            // shift them; a surrogate pair counts 2.
            offset += written.Utf16SequenceLength;
        }
    }

    /// <summary>
    /// The special spaces must be matched before the general white space test, which would accept
    /// them too and allow a break there. As '\r' is unseen, "\r\n" breaks a line once.
    /// </summary>
    private static Kind KindOf(Rune rune) =>
        rune.Value switch
        {
            '\n' => Kind.LineBreak,
            '\u00A0' or '\u2007' or '\u202F' => Kind.NoBreakSpace,
            '-' or '\u2013' or '\u2014' => Kind.Dash,
            '\r'
            or '\u00AD'
            or '\u061C'
            or (>= '\u200B' and <= '\u200F')
            or (>= '\u2060' and <= '\u2069')
            or '\uFEFF' => Kind.Unseen,
            _ when Rune.IsWhiteSpace(rune) => Kind.Space,
            _ => Rune.IsControl(rune) ? Kind.Unseen : Kind.Mark,
        };

    private void BreakLines()
    {
        lines.Clear();
        splitsWord = false;
        // Each advance includes letter spacing, but the one after a line's last letter does not
        // count, so the room is larger by that much.
        var room = Settings.Wraps
            ? Settings.Extents.X + Slack + Settings.LetterSpacing * Settings.Size
            : float.PositiveInfinity;
        // A line may break before the letter at lastChance, which counts only while it lies beyond
        // start. A dash gives a chance only right after a mark, so the one in " -5" stays with its
        // number.
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            width += letter.Advance;
            if (letter.Kind == Kind.LineBreak)
                EndLine(i + 1);
            else if (letter.Kind != Kind.Space && width > room && i > start)
            {
                // Without a chance on this line the word itself is cut before letter i. As i >
                // start, each line keeps at least one letter, and the loop ends even in a box of
                // no width.
                splitsWord |= lastChance <= start;
                EndLine(lastChance > start ? lastChance : i);
                // Goes back to measure again what moved to the new line. With advances of 10 and
                // room for 35, "ab cd" overflows at the d's neighbour c, breaks at 3 and resumes
                // there.
                i = start - 1;
            }
            else if (
                letter.Kind == Kind.Space
                || (letter.Kind == Kind.Dash && i > start && letters[i - 1].Kind == Kind.Mark)
            )
                lastChance = i + 1;
        }
        // Runs for an empty text as well, so there is always a line.
        EndLine(letters.Count);

        void EndLine(int end)
        {
            lines.Add(new Line(start, end, WidthOf(start, end)));
            (start, width) = (end, 0);
        }
    }

    /// <summary>Spaces at the end of a line hang outside it.</summary>
    private float WidthOf(int start, int end)
    {
        while (end > start && letters[end - 1].Kind is Kind.Space or Kind.LineBreak or Kind.Unseen)
            end--;
        // Takes off the spacing after the last letter: three advances of 12, each with 2 of
        // spacing, make 34.
        var width = end > start ? -Settings.LetterSpacing * Settings.Size : 0;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;
        return width;
    }

    private void Place(int characters)
    {
        var (face, extents, alignment) = (Settings.Face, Settings.Extents, Settings.Alignment);
        var lineHeight = face.LineHeight * Settings.Size;
        var pitch = lineHeight * Settings.LineSpacing;
        var shown = lines.Count;
        // The first line takes its full height and each further one a pitch. Lines are dropped
        // from the end, down to none if the box is lower than one line.
        while (Settings.Truncates && shown > 0 && lineHeight + (shown - 1) * pitch > extents.Y + Slack)
            shown--;

        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        // Counts the dropped lines too, so a truncated text still does not fit.
        Size = new Vector2(widest, lineHeight + (lines.Count - 1) * pitch);
        VisibleCharacters = shown < lines.Count ? OffsetOf(lines[shown]) : characters;

        // Capitals and digits sit in the very middle of a line, which is what looks centred on a button.
        var top = extents.Y - (extents.Y - lineHeight - (shown - 1) * pitch) * alignment.Share(Axis.Vertical);
        // With a line height of 40 and capitals of 24, the baseline is 32 below the top, which
        // leaves 8 above the capitals and 8 below.
        var baseline = top - (lineHeight + face.CapitalHeight * Settings.Size) / 2;
        placed.Clear();
        for (var row = 0; row < shown; row++)
        {
            var pen = new Vector2(
                (extents.X - lines[row].Width) * alignment.Share(Axis.Horizontal),
                baseline - row * pitch
            );
            // Kept for PositionOf, before the pen moves along the line.
            lines[row] = lines[row] with { Origin = pen };
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                // Spaces and unseen letters only move the pen, by their advance, which is 0 for
                // the unseen.
                if (letters[i].Kind is Kind.Mark or Kind.Dash)
                    placed.Add((letters[i].Glyph, pen));
                pen.X += letters[i].Advance;
            }
        }
    }

    private enum Kind
    {
        Mark,
        Dash,
        Space,
        NoBreakSpace,
        LineBreak,
        Unseen,
    }

    /// <summary>
    /// Advance is in the units of the box, with letter spacing and kerning included; Offset points
    /// into the original string.
    /// </summary>
    private readonly record struct Letter(Kind Kind, ushort Glyph, float Advance, int Offset);

    /// <summary>
    /// Start and End index the letters, End exclusive. Width leaves out what hangs at the end,
    /// though those letters still belong to the line.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, Vector2 Origin = default);
}
