namespace Graveshift.Engine.Ui;

/// <summary>How an image shows only a share of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
