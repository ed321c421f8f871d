namespace Graveshift.Engine.Text;

/// <summary>A stretch of letters on one line; the width is for a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
