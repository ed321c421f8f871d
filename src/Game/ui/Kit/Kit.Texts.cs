namespace Graveshift.Ui;

public static partial class Kit
{
    /// <summary>One line of white with a dark outline, for art and bright frames. It shrinks to fit.</summary>
    public static Label Text(float width, float height, float size = Theme.TextSize) =>
        new Label { FontSize = size, MinFontSize = MathF.Min(size, 26), Outline = size * Theme.OutlineShare }.Boxed().Sized(width, height);

    /// <summary>A timer or a count where there is hardly room, as beside the map. It may shrink further than other text.</summary>
    public static Label Tiny(float width, float height)
    {
        var label = Text(width, height, 27);
        label.MinFontSize = 19;
        return label;
    }

    /// <summary>One line of brown, for cream.</summary>
    public static Label Ink(float width, float height, float size = Theme.TextSize)
    {
        var label = Text(width, height, size).Tinted(Theme.Ink);
        label.Outline = 0;
        return label;
    }

    /// <summary>Brown text that wraps and takes the height that it needs.</summary>
    public static TextLocalization Paragraph(string key = "", float width = Theme.ContentWidth, float size = Theme.TextSize) =>
        Ink(width, size, size).Wrapped().With(new ContentFitter { FitsHeight = true }).Keyed(key);

    extension(Label label)
    {
        /// <summary>Shows the text of a key; with none, game code sets one later.</summary>
        public TextLocalization Keyed(string key = "", bool uppercase = false) =>
            label.Object.Add(new TextLocalization { key = key, uppercase = uppercase });

        public TextLocalizationWithParams KeyedWithParams(string key = "", bool uppercase = false) =>
            label.Object.Add(new TextLocalizationWithParams { key = key, uppercase = uppercase });

        /// <summary>A text that is the same in every language, such as "+" or "x2".</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Takes only the width that its text needs, up to its present one, so that an icon beside it stays close.</summary>
        public Label Snug() => label.With(new ContentFitter { FitsWidth = true, MaxWidth = label.Box.Width });
    }
}
