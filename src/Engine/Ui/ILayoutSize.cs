namespace Graveshift.Engine.Ui;

/// <summary>A component that knows how large its box would like to be. A negative answer is no opinion.</summary>
public interface ILayoutSize
{
    float PreferredWidth { get; }

    /// <summary>At the box's present width.</summary>
    float PreferredHeight { get; }
}
