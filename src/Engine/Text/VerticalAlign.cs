namespace Graveshift.Engine.Text;

/// <summary>Where the block of lines sits in a label's height.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
