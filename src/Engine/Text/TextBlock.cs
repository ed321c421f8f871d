using SkiaSharp;

namespace Graveshift.Engine.Text;

/// <summary>A text laid out in a box. It is shaped again only when the words, the style or the box change.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f;
    private const float BaselineInLine = 0.96f;
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;
    private const float DropPerOutline = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private readonly List<Rect> ink = [];
    private (string? Text, TextStyle Style, Vector2 Box) current;
    private bool isShaped, isInked;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether the text leaves its box, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public bool LacksGlyph => letters.Exists(letter => letter.Glyph.IsMissing);

    public TextBlock Arrange(string text, TextStyle style, Vector2 box)
    {
        if (current == (text, style, box))
            return this;

        if (current.Text != text || current.Style.Bold != style.Bold)
            RichText.Parse(text, style.Bold, letters);

        (current, isShaped, isInked) = ((text, style, box), false, false);
        var size = style.FontSize;
        var smallest = MathF.Max(1, style.MinFontSize);
        while (!Flow(size) && size > smallest)
            size = MathF.Max(smallest, size * ShrinkStep);

        return this;
    }

    public void Draw(Painter painter, Vector2 topLeft, Color color, float outline, Color outlineColor)
    {
        if (!isShaped)
            Shape();

        if (outline > 0)
        {
            var width = outline * FontSize / current.Style.FontSize;
            var dropped = topLeft - new Vector2(0, width * DropPerOutline);
            foreach (var (glyphs, _) in runs)
                painter.DrawGlyphs(glyphs, dropped, outlineColor.WithAlpha(outlineColor.A * color.A * color.A), width);
        }

        foreach (var (glyphs, own) in runs)
            painter.DrawGlyphs(glyphs, topLeft, own?.WithAlpha(own.Value.A * color.A) ?? color, 0);
    }

    /// <summary>Where the letters of each run of one line and one typeface are drawn, y down from the box's top left corner.</summary>
    /// <remarks>Only the checks ask, so it is measured when they do and kept until the text is laid out again.</remarks>
    public IReadOnlyList<Rect> Ink()
    {
        if (!isInked)
        {
            ink.Clear();
            isInked = true;
            WalkRuns(builder: null);
        }

        return ink;
    }

    private bool Flow(float size)
    {
        var room = current.Box + new Vector2(Slack);
        var cutWord = LineBreaker.Break(letters, current.Style.Wrap ? room.X / size : float.PositiveInfinity, lines);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);

        FontSize = size;
        Size = new Vector2(widest, lines.Count * LineHeight) * size;

        // The leading above the first line and below the last is empty and may leave the box.
        var inkHeight = Size.Y - (LineHeight - 1) * size;
        Overflows = letters.Count > 0 && (cutWord || Size.X > room.X || inkHeight > room.Y);
        return !Overflows;
    }

    private void Shape()
    {
        foreach (var (glyphs, _) in runs)
            glyphs.Dispose();

        runs.Clear();
        isShaped = true;
        using var builder = new SKTextBlobBuilder();
        WalkRuns(builder);
    }

    /// <summary>Goes along the runs of letters of one line, face and colour; shapes them, or with no builder measures their ink.</summary>
    private void WalkRuns(SKTextBlobBuilder? builder)
    {
        var y = (current.Box.Y - Size.Y) * (int)current.Style.VerticalAlign / 2 + BaselineInLine * FontSize;
        foreach (var line in lines)
        {
            var x = (current.Box.X - line.Width * FontSize) * (int)current.Style.Align / 2;
            for (var start = line.Start; start < line.End;)
            {
                var end = RunEnd(start, line.End);
                var font = letters[start].Glyph.Font;
                font.Size = FontSize;
                if (builder is null)
                    AddInk(font, start, end, ref x, y);
                else
                    AddRun(builder, font, start, end, ref x, y);
                start = end;
            }

            y += LineHeight * FontSize;
        }
    }

    private int RunEnd(int start, int limit)
    {
        var first = letters[start];
        var end = start + 1;
        while (end < limit && letters[end].Glyph.Font == first.Glyph.Font && letters[end].Color == first.Color)
            end++;

        return end;
    }

    private void AddRun(SKTextBlobBuilder builder, SKFont font, int start, int end, ref float x, float baseline)
    {
        var run = builder.AllocateRawHorizontalRun(font, end - start, baseline);
        Place(start, end, ref x, run.Glyphs, run.Positions);
        if (builder.Build() is { } glyphs)
            runs.Add((glyphs, letters[start].Color));
    }

    private void AddInk(SKFont font, int start, int end, ref float x, float baseline)
    {
        var count = end - start;
        var (ids, positions, bounds) = (new ushort[count], new float[count], new SKRect[count]);
        Place(start, end, ref x, ids, positions);
        font.GetGlyphWidths(ids, new float[count], bounds, null);
        var all = SKRect.Empty;
        for (var i = 0; i < count; i++)
        {
            if (!bounds[i].IsEmpty)
                all = all.IsEmpty ? Moved(bounds[i], positions[i]) : SKRect.Union(all, Moved(bounds[i], positions[i]));
        }

        if (!all.IsEmpty)
            ink.Add(new Rect(all.Left, baseline + all.Top, all.Width, all.Height));

        static SKRect Moved(SKRect glyph, float x) => SKRect.Create(glyph.Left + x, glyph.Top, glyph.Width, glyph.Height);
    }

    /// <summary>Sets the glyphs of a run side by side from <paramref name="x"/>, and moves <paramref name="x"/> past them.</summary>
    private void Place(int start, int end, ref float x, Span<ushort> ids, Span<float> positions)
    {
        for (var i = start; i < end; i++)
        {
            (ids[i - start], positions[i - start]) = (letters[i].Glyph.Id, x);
            x += letters[i].Glyph.Advance * FontSize;
        }
    }
}
