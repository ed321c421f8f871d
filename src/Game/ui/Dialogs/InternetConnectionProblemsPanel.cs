namespace Graveshift.Ui;

/// <summary>Says that the time could not be fetched. However it is closed, the fetch is tried again.</summary>
public sealed partial class InternetConnectionProblemsPanel : BaseGUIPanel
{
    private Action? retryCallback;

    public void SetupParameters(Action? retryCallback) => this.retryCallback = retryCallback;

    public void OnRetryButtonClick()
    {
        // Hidden first: a retry that fails at once shows the panel again.
        var retry = retryCallback;
        retryCallback = null;
        Hide();
        Utils.SafeCall(retry);
    }

    public void OnCloseButtonClick() => OnRetryButtonClick();

    public override void OnGlobalBackButtonClick() => OnRetryButtonClick();
}
