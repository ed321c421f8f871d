namespace Graveshift.Ui;

/// <summary>Shrinks a box that is stretched over the screen to the screen's safe area.</summary>
public sealed class SafeAreaFromFullScreenSetter : Component
{
    public void UpdateSafeArea()
    {
        var safe = Screen.SafeArea;
        Box.SizeDelta = safe.Size - new Vector2(Screen.Width, Screen.Height);
        Box.AnchoredPosition = safe.Min + Box.SizeDelta / 2;
    }

    protected override void OnEnabled() => UpdateSafeArea();
}
