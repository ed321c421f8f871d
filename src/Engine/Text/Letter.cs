namespace Graveshift.Engine.Text;

/// <summary>One character of a text with its tags applied; no colour means the label's own.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color)
{
    public bool IsBlank => Character is ' ' or '\n' or '\u3000';
}
