/*
 * Connects the settings popup to SettingsManager: handlers write each change straight through, and
 * OnEnabled reads the stored values back into the controls. There is no confirm step, so closing
 * the panel has nothing to save. The panel also sends problem reports, and its thank-you cover
 * doubles as the lock against sending twice.
 */
namespace Graveshift.Ui;

/// <summary>Volumes, vibration, auto-merge and language, and a line to report a problem.</summary>
public sealed partial class SettingsPanel : BaseGUIPanel
{
    private const float ThanksFadeTime = 0.5f;
    /// <summary>
    /// Counted from the moment of sending, so it includes the fade-in.
    /// </summary>
    private const float ThanksStayTime = 1.5f;

    [Dependency] private SettingsManager settingsManager;
    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private RemoteLogHelper remoteLogHelper;

    private Slider musicSlider;
    private Slider soundSlider;
    private Toggle vibrationToggle;
    private Label debugText;
    private InputField issueName;
    private Button sendIssueButton;
    private SceneObject automergeEnabledButton;
    private SceneObject automergeDisabledButton;
    private SceneObject thankYouPanel;
    private CanvasGroup thankYouCG;
    private SceneObject privacyButtonGO;

    public void OnMusicSliderChange(float volume) => settingsManager.musicVolume.SetValue(volume);

    public void OnSoundSliderChange(float volume) => settingsManager.soundVolume.SetValue(volume);

    public void OnVibrationtoggleChenge(bool isOn) => settingsManager.vibration.SetValue(isOn);

    public void OnAutomergeButtonClick()
    {
        // Flips the stored value first, because UpdateAutomergeButtons reads it back to choose the
        // picture.
        settingsManager.autoMerge.SetValue(!settingsManager.autoMerge.GetValue());
        UpdateAutomergeButtons();
    }

    public void OnLanguageButtonClick() => guiManager.Show<LanguagesPanel>();

    public void OnCopyButtonClick() =>
        Device.Clipboard = $"uId={Run.Service<IGameServices>().UserId}\nlogs={Run.Service<IRemoteLog>().DeviceLink}";

    public void OnSendIssueButtonClick()
    {
        // The cover stays active until its fade-out completes, so a second press before then sends
        // nothing.
        if (issueName.Text == "" || thankYouPanel.IsActive)
            return;

        remoteLogHelper.SendIssue(issueName.Text, issueName.Text);
        thankYouPanel.SetActive(true);
        thankYouCG.Alpha = 0;
        thankYouCG.TweenAlpha(1, ThanksFadeTime);
        // Both tweens are started now: fade-in ends at 0.5 s, fade-out runs from 1.5 s to 2 s, and
        // only then are the cover and the text cleared.
        thankYouCG.TweenAlpha(0, ThanksFadeTime).Delayed(ThanksStayTime).OnComplete(() =>
        {
            thankYouPanel.SetActive(false);
            issueName.Text = "";
        });
    }

    public void OnPrivacyButtonClicl() => AdsManager.ShowConsentDialog();

    public void OnCloseButtonClick() => Hide();

    protected override void OnEnabled()
    {
        // Set without notice, so that showing a stored value does not call the change handler and
        // write it back.
        musicSlider.SetWithoutNotice(settingsManager.musicVolume.GetValue());
        soundSlider.SetWithoutNotice(settingsManager.soundVolume.GetValue());
        vibrationToggle.SetWithoutNotice(settingsManager.vibration.GetValue());
        debugText.Text = settingsManager.GetVersionString();
        // Closing the panel kills the tweens, and with them the callback that hides the cover.
        // Without this reset a reopened panel could stay covered and refuse to send.
        thankYouPanel.SetActive(false);
        privacyButtonGO.SetActive(false);
        UpdateAutomergeButtons();
    }

    /// <summary>
    /// Checked every frame, so the button also follows the text being cleared by code.
    /// </summary>
    protected override void OnFrame() => sendIssueButton.Interactable = issueName.Text != "";

    protected override void OnDisabled() => thankYouCG.KillTweens();

    private void UpdateAutomergeButtons()
    {
        // An ineligible player sees neither picture. If the required level were 5, level 4 would
        // hide both and level 5 would show the one matching the setting.
        var isEligible = gdManager.userDataController.MainLevelNum >= db.dataHolder.mainGDData.lvlToEnableAutomerge
            && !GameController.ORIGINAL_STYLE_MERGE;
        var isOn = settingsManager.autoMerge.GetValue();
        automergeEnabledButton.SetActive(isEligible && isOn);
        automergeDisabledButton.SetActive(isEligible && !isOn);
    }
}
