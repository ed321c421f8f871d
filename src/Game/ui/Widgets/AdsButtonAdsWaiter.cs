namespace Graveshift.Ui;

/// <summary>Keeps an ad button switched off until there is an ad to show.</summary>
public sealed class AdsButtonAdsWaiter : Component
{
    private const int CheckFrames = 10;

    public Button adsButton;
    public SceneObject adsAvailable;
    public SceneObject adsNotAvailable;

    protected override void OnEnabled() => UpdateControls();

    protected override void OnFrame()
    {
        if (Clock.FrameCount % CheckFrames == 0)
            UpdateControls();
    }

    private void UpdateControls()
    {
        var ready = AdsManager.IsRVAdvertismentReady();
        adsButton.Interactable = ready;
        adsAvailable.SetActive(ready);
        adsNotAvailable.SetActive(!ready);
    }
}
