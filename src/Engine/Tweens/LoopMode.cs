namespace Graveshift.Engine.Tweens;

/// <summary>How a tween goes into its next round.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}
