namespace Graveshift.Ui;

/// <summary>Scales its object down so that a tall popup still fits a low window.</summary>
public sealed class ShrinkToScreen : Component
{
    // Room for the ribbon above the frame, and as much below.
    private const float Margin = 180;

    public UiBox content;

    protected override void OnLateFrame() => Object.SetScale(MathF.Min(1, Screen.Height / (content.Height + Margin)));
}
