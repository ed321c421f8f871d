namespace Graveshift.Ui;

/// <summary>The pattern by which interface figures come on stage.</summary>
public static class RigFigureExtensions
{
    /// <summary>Plays the clip prefix + "start" once and then loops prefix + "idle".</summary>
    public static void PlayStartThenIdle(this RigFigure figure, string prefix)
    {
        figure.Clear();
        figure.Set(prefix + "start", loop: false);
        figure.Queue(prefix + "idle", loop: true);
    }
}
