namespace Graveshift.Engine.Text;

/// <summary>A text in a box of the interface. It shrinks to fit, down to <see cref="MinFontSize"/>.</summary>
public sealed class Label : Graphic, ILayoutSize
{
    private const float Unbounded = 1e6f;

    [NotCopied] private readonly TextBlock block = new();
    [NotCopied] private TextBlock? natural;

    public Label()
    {
    }

    public Label(string text) => Text = text;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;

            field = value ?? "";
            InvalidateLayout();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = 40;

    public float MinFontSize { get; set; } = 26;

    /// <summary>The game's extra bold face; otherwise a lighter one, in which the bold tag stands out.</summary>
    public bool Bold { get; set; } = true;

    public bool Wrap { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>How far the outline reaches around the glyphs; the look uses 0.12 of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#241633");

    /// <summary>The text as it lies in the box now.</summary>
    public TextBlock Layout => block.Arrange(Text, Style, Box.LocalRect.Size);

    public bool Overflows => Layout.Overflows;

    public bool LacksGlyph => Layout.LacksGlyph;

    /// <summary>Where its letters and their outline are drawn, a rectangle for each run of a line, in the box's own space.</summary>
    public IEnumerable<Rect> Ink
    {
        get
        {
            var (box, layout) = (Box.LocalRect, Layout);
            var rim = Outline * layout.FontSize / FontSize;
            return layout.Ink().Select(line => new Rect(box.X + line.X, box.Max.Y - line.Y - line.Height, line.Width, line.Height))
                .Select(line => line.Grow(rim));
        }
    }

    public float PreferredWidth => MathF.Ceiling(NaturalSize(Unbounded).X);

    public float PreferredHeight => MathF.Ceiling(NaturalSize(Wrap ? Box.LocalRect.Width : Unbounded).Y);

    private TextStyle Style => new(FontSize, MinFontSize, Bold, Wrap, Align, VerticalAlign);

    protected internal override void Draw(Painter painter)
    {
        var rect = Box.LocalRect;
        block.Arrange(Text, Style, rect.Size).Draw(painter, new Vector2(rect.X, rect.Max.Y), Color, Outline, OutlineColor);
    }

    private Vector2 NaturalSize(float width) => (natural ??= new TextBlock()).Arrange(Text, Style, new Vector2(width, Unbounded)).Size;

    private void InvalidateLayout()
    {
        if (IsActiveAndEnabled)
            Box.InvalidateLayout();
    }
}
