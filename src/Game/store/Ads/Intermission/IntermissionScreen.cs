namespace Graveshift.Store;

/// <summary>What the player sees in place of an ad: a worker dances while a few seconds count down.</summary>
public sealed partial class IntermissionScreen : AdsOverlay
{
    public const float Seconds = 5;

    private const string TemplatePath = "GUI/Ads/IntermissionScreen";

    private Label countdownText;
    private Image countdownRing;

    private Action<bool>? onClosed;
    private float secondsLeft = Seconds;
    private int shownSeconds;

    public static IntermissionScreen? Current { get => field.OrNull(); private set; }

    /// <summary>Starts the intermission; the callback learns whether it was watched to its end.</summary>
    public static void Open(Action<bool> onClosed)
    {
        Current = Open<IntermissionScreen>(TemplatePath);
        Current.onClosed = onClosed;
    }

    public void OnCloseButtonClick() => Close(wasWatched: false);

    protected override void OnFrame()
    {
        secondsLeft -= Clock.RealFrameTime;
        if (secondsLeft <= 0)
        {
            Close(wasWatched: true);
            return;
        }

        countdownRing.FillAmount = secondsLeft / Seconds;
        if (shownSeconds == Maths.CeilToInt(secondsLeft))
            return;

        shownSeconds = Maths.CeilToInt(secondsLeft);
        countdownText.Text = shownSeconds.ToString();
    }

    private void Close(bool wasWatched)
    {
        onClosed?.Invoke(wasWatched);
        onClosed = null;
        Object.Destroy();
    }
}
