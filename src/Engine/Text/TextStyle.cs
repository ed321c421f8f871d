namespace Graveshift.Engine.Text;

/// <summary>Everything but the words and the box that decides where glyphs go.</summary>
public readonly record struct TextStyle(
    float FontSize, float MinFontSize, bool Bold, bool Wrap, TextAlign Align, VerticalAlign VerticalAlign);
