namespace Graveshift.Ui;

/// <summary>Keeps an ad button switched off until there is an ad to show.</summary>
public sealed class AdsButtonAdsWaiter : Component
{
    private const int CheckFrames = 10;

    public Button adsButton;
    public SceneObject adsAvailable;
    public SceneObject adsNotAvailable;

    /// <summary>A green button with the caption beside a film clapper, or beside a clock while there is no ad.</summary>
    public static AdsButtonAdsWaiter Build(SceneItem caption, Action onClick, float width = 520)
    {
        var waiter = new AdsButtonAdsWaiter
        {
            adsAvailable = Kit.Icon("GUI/Icons/video", 76).At(Anchor.Left, 66, 0).Object,
            adsNotAvailable = Kit.Icon("GUI/Icons/clock", 76).At(Anchor.Left, 66, 0).Swaying().Object,
        };
        waiter.adsButton = Kit.Button(
            Theme.Green, onClick, width, 130, waiter.adsAvailable, waiter.adsNotAvailable, caption.Sized(width - 140, 90).At(44, 0));
        return waiter.adsButton.Object.Add(waiter);
    }

    protected override void OnEnabled() => UpdateControls();

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(CheckFrames))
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
