namespace Graveshift.Ui;

/// <summary>The loading screen on the way to and from the siege: clouds close over the view and part again.</summary>
public sealed partial class LoadingScreenClouds : LoadingScreenBase
{
    private const float DrawnAspect = 16f / 9;

    private RigFigure cloundsSG;
    private SceneObject rotation;

    public override void Show()
    {
        // Clouds that are still parting have to close again, or they would leave the coming switch uncovered.
        if (!rotation.IsActive)
            SetActive(false);
        base.Show();
    }

    public override void Hide()
    {
        cloundsSG.Set("transition_end", loop: false).Completed += base.Hide;
        rotation.SetActive(false);
    }

    protected override void OnEnabled()
    {
        cloundsSG.Object.LocalScale = new Vector3(1, Math.Max(1, Screen.Height / Screen.Width / DrawnAspect), 1);
        cloundsSG.Set("transition_start", loop: false);
        rotation.SetActive(true);
    }
}
