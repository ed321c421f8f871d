namespace Graveshift.Ui;

/// <summary>How long panels take to come and go, in seconds, and the scale at which a zoom starts.</summary>
public sealed class PanelsAnimationsSettings
{
    public float appearTime = 0.22f;
    public float disappearTime = 0.16f;
    public float smallScale = 0.7f;
}
