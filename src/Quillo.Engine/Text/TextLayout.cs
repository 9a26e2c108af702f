namespace Quillo.Engine.Text;

/// <summary>A text wrapped into lines that fit a box. It is kept and set anew, so that it makes no garbage.</summary>
public sealed partial class TextLayout
{
    // Whole steps keep the number of sizes at which glyphs are rasterised small.
    private const float ShrinkStep = 2;

    // Smaller type reads better than a split word, down to this share of the full size.
    private const float SplitsWordsBelow = 0.6f;

    // A line ends inside a phrase only if ending it before the phrase would leave it emptier than this.
    private const float FullEnough = 0.6f;
    private const float EllipsisWidth = 0.8f;
    private const float Tolerance = 0.01f;

    private readonly ShapedText shaped = new();
    private readonly List<Line> lines = [];
    private float lineHeight;

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line, and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether it did not fit even at its smallest, and so was cut short.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The characters of each line, without markup.</summary>
    public IEnumerable<string> Lines => lines.Select(line => shaped.Characters[line.Start..line.End].ToString());

    /// <param name="box">
    /// The room for the text; either side may be infinite. Of a text that could not fit, only so much is shaped
    /// as the box could show at the smallest size.
    /// </param>
    public void Set(string text, in TextStyle style, Vector2 box)
    {
        lineHeight = style.LineHeight;
        var smallest = SmallestSizeOf(style);
        shaped.Set(text, style, box.X / smallest, Math.Max(1, LinesThatFit(style, box, smallest)));
        Shrink(style, box);

        var room = Math.Max(1, LinesThatFit(style, box, FontSize));
        IsCut = lines.Count > room || shaped.IsPartial;
        if (IsCut)
            CutAfter(Math.Min(room, lines.Count), box.X / FontSize);

        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, WidthOf(line));
        Size = new Vector2(widest, 1 + (lines.Count - 1) * lineHeight) * FontSize;
    }

    /// <summary>How far along a text of one line the place before a character lies.</summary>
    public float OffsetOf(int index) => shaped.StartOf(Math.Clamp(index, 0, shaped.Characters.Length)) * FontSize;

    /// <summary>The place between characters that is nearest to a point along a text of one line.</summary>
    public int IndexAt(float offset)
    {
        var nearest = 0;
        for (var i = 1; i <= shaped.Characters.Length; i++)
        {
            var isBoundary = i == shaped.Characters.Length || !LineBreaks.IsMark(shaped.Characters[i]);
            if (isBoundary && Math.Abs(OffsetOf(i) - offset) <= Math.Abs(OffsetOf(nearest) - offset))
                nearest = i;
        }

        return nearest;
    }

    private static float SmallestSizeOf(in TextStyle style) =>
        Math.Max(1, Math.Min(style.SmallestSize, style.FontSize));

    private void Shrink(in TextStyle style, Vector2 box)
    {
        // What was left out of the text would not have fitted at any size.
        var smallest = SmallestSizeOf(style);
        FontSize = shaped.IsPartial ? smallest : Math.Max(style.FontSize, smallest);
        for (; ; FontSize = Math.Max(FontSize - ShrinkStep, smallest))
        {
            var splitsAWord = Wrap(box.X / FontSize);
            var fits = lines.Count <= LinesThatFit(style, box, FontSize)
                && (!splitsAWord || FontSize < style.FontSize * SplitsWordsBelow);
            if (fits || FontSize <= smallest)
                return;
        }
    }

    private int LinesThatFit(in TextStyle style, Vector2 box, float fontSize) => (int)Math.Min(
        style.MaxLines > 0 ? style.MaxLines : short.MaxValue,
        MathF.Floor(((box.Y + Tolerance) / fontSize - 1) / lineHeight) + 1);

    /// <summary>Fills the lines for a width in font sizes, and answers whether a word had to be split.</summary>
    private bool Wrap(float width)
    {
        lines.Clear();
        var splitsAWord = false;
        for (var start = 0; start <= shaped.Characters.Length;)
        {
            var (end, kind) = FindLineEnd(start, width + Tolerance);
            splitsAWord |= kind == BreakKind.InsideWord;

            // A wrapped line ends before the next one's first character; any other at a line feed or the text's end.
            lines.Add(new Line(start, kind is null ? end : WithoutTrailingGaps(start, end)));
            start = kind is null ? end + 1 : end;
        }

        return splitsAWord;
    }

    private (int End, BreakKind? Kind) FindLineEnd(int start, float width)
    {
        var text = shaped.Characters;
        (int End, BreakKind Kind) best = (start, BreakKind.Never);
        var index = start;
        for (; index < text.Length && text[index] != '\n'; index++)
        {
            var kind = index > start ? LineBreaks.Between(text[index - 1], text[index]) : BreakKind.Never;
            if (kind >= best.Kind
                || (kind == BreakKind.BetweenSyllables && shaped.WidthOf(start, best.End) < width * FullEnough))
            {
                best = (index, kind);
            }

            var overruns = !LineBreaks.IsGap(text[index]) && shaped.WidthOf(start, index + 1) > width;
            if (overruns && best.Kind != BreakKind.Never)
                return best;
        }

        return (index, null);
    }

    private void CutAfter(int lineCount, float width)
    {
        var (start, end) = lines[lineCount - 1];
        var room = width - EllipsisWidth;
        while (end > start && (shaped.WidthOf(start, end) > room || LineBreaks.IsMark(shaped.Characters[end])))
            end--;

        end = WithoutTrailingGaps(start, end);
        shaped.CutAt(end);
        lines.RemoveRange(lineCount, lines.Count - lineCount);
        lines[^1] = new Line(start, end + 1);
    }

    private int WithoutTrailingGaps(int start, int end)
    {
        while (end > start && LineBreaks.IsGap(shaped.Characters[end - 1]))
            end--;
        return end;
    }

    private float WidthOf(Line line) => shaped.WidthOf(line.Start, line.End);

    private readonly record struct Line(int Start, int End);
}
