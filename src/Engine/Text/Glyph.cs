using SkiaSharp;

namespace Graveshift.Engine.Text;

/// <summary>A character's shape in the typeface that has it; the advance is for a font size of 1.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
