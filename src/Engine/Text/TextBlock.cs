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
    private bool isShaped;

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

        (current, isShaped) = ((text, style, box), false);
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
    public IReadOnlyList<Rect> Ink()
    {
        if (!isShaped)
            Shape();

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
        ink.Clear();
        isShaped = true;
        using var builder = new SKTextBlobBuilder();
        var y = (current.Box.Y - Size.Y) * (int)current.Style.VerticalAlign / 2 + BaselineInLine * FontSize;
        foreach (var line in lines)
        {
            var x = (current.Box.X - line.Width * FontSize) * (int)current.Style.Align / 2;
            for (var start = line.Start; start < line.End;)
                start = AddRun(builder, start, line.End, ref x, y);

            y += LineHeight * FontSize;
        }
    }

    /// <summary>Shapes the letters from <paramref name="start"/> that share a typeface and a colour, and says where they end.</summary>
    private int AddRun(SKTextBlobBuilder builder, int start, int limit, ref float x, float y)
    {
        var first = letters[start];
        var end = start + 1;
        while (end < limit && letters[end].Glyph.Font == first.Glyph.Font && letters[end].Color == first.Color)
            end++;

        first.Glyph.Font.Size = FontSize;
        var run = builder.AllocateRawHorizontalRun(first.Glyph.Font, end - start, y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = x;
            x += letters[i].Glyph.Advance * FontSize;
        }

        AddInk(first.Glyph.Font, run, end - start, y);
        if (builder.Build() is { } glyphs)
            runs.Add((glyphs, first.Color));

        return end;
    }

    private void AddInk(SKFont font, SKRawRunBuffer<float> run, int count, float baseline)
    {
        Span<float> widths = stackalloc float[count];
        var bounds = new SKRect[count];
        font.GetGlyphWidths(run.Glyphs[..count], widths, bounds, null);
        var all = SKRect.Empty;
        for (var i = 0; i < count; i++)
        {
            if (!bounds[i].IsEmpty)
                all = all.IsEmpty ? Moved(bounds[i], run.Positions[i]) : SKRect.Union(all, Moved(bounds[i], run.Positions[i]));
        }

        if (!all.IsEmpty)
            ink.Add(new Rect(all.Left, baseline + all.Top, all.Width, all.Height));

        static SKRect Moved(SKRect glyph, float x) => SKRect.Create(glyph.Left + x, glyph.Top, glyph.Width, glyph.Height);
    }
}
