namespace Graveshift.Engine.Text;

/// <summary>How lines sit across a label's box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
