/*
 * Fills one reusable dialog for many questions and warnings. Each public Show method sets the
 * header and message, then passes its buttons as Choice values to Open, which replaces the old
 * buttons, brings the dialog to the front and activates it. Buttons are copies of two hidden
 * templates, yellow and green, and a click on one hides the dialog before running its callback.
 * The global back button has a callback of its own, stored anew at each opening, which usually
 * matches the cancel or OK button.
 */
namespace Graveshift.Ui;

/// <summary>The general dialog: a header, a message and a row of buttons. Each operation opens it by itself.</summary>
public partial class BasePopupPanel : BaseGUIPanel
{
    [Dependency] private GDManager m_gdManager;

    private TextLocalization headerTextLocale;
    private TextLocalization messageTextLocale;
    private SceneObject buttonsParent;
    private SceneObject yellowButtonGO;
    private SceneObject greenButtonGO;
    private Action? onGlobalEcapeButtonClickCallback;

    public void ShowBuyConfirmation(string itemName, object itemCost, Action? cancelCallback, Action? okCallback)
    {
        headerTextLocale.uppercase = true;
        headerTextLocale.SetKey("dialogs_buy_item");
        messageTextLocale.SetText(Locale.Text("dialogs_wanna_buy", itemName, itemCost));
        Open(cancelCallback, Yellow("common_cancel", cancelCallback), Green("common_buy", okCallback));
    }

    public void ShowNotEnoughMoneyWarning(BigInteger moneyCount, bool needSoftCurrency, Action? cancelCallback, Action? okCallback)
    {
        // The same untranslated word goes into both the header and the message as a parameter.
        var currency = needSoftCurrency ? "coins" : "gems";
        headerTextLocale.SetText(Locale.Upper("dialogs_need_more_param", currency));
        messageTextLocale.SetText(Locale.Text("dialogs_you_need_msg_param", moneyCount, currency));
        Open(cancelCallback, Yellow("common_cancel", cancelCallback), Green("common_buy", okCallback));
    }

    public void ShowCloseApplicationConfirmation()
    {
        SetKeys("dialogs_exit", "dialogs_wanna_quit");
        // The null callback is enough to keep playing, because a click hides the dialog anyway.
        // The quit lambda reads m_gdManager only when clicked, after Open has injected it.
        Open(Hide, Green("dialogs_exit", () => m_gdManager.CloseApplication()), Green("dialogs_keep_playing", null));
    }

    public void ShowMessage(
        string headerKey,
        string messageKey,
        string button1NameKey,
        Action? button1Callback,
        string? button2NameKey,
        Action? button2Callback)
    {
        SetKeys(headerKey, messageKey);
        // A null or empty second key gives a dialog with one button. In both cases the back button
        // gets no callback, since neither button is known to mean cancel.
        if (string.IsNullOrEmpty(button2NameKey))
            Open(null, Green(button1NameKey, button1Callback));
        else
            Open(null, Green(button1NameKey, button1Callback), Green(button2NameKey, button2Callback));
    }

    public void ShowMessage(string headerKey, string messageKey, Action? okCallback = null)
    {
        SetKeys(headerKey, messageKey);
        Open(okCallback, Green("common_ok", okCallback));
    }

    public void ShowMessageLocalized(string headerText, string messageText, Action? okCallback = null)
    {
        headerTextLocale.SetText(headerText);
        messageTextLocale.SetText(messageText);
        Open(okCallback, Green("common_ok", okCallback));
    }

    public void ShowNoVideoAdsMessage(Action? okCallback = null) =>
        ShowMessage("dialogs_no_video_ads_header", "dialogs_no_video_ads_body", okCallback);

    public void ShowUnlockConfirmation(string itemName, object unlockCost, Action? cancelCallback, Action? okCallback)
    {
        headerTextLocale.SetKey("dialogs_unlock_item");
        messageTextLocale.SetText(Locale.Text("dialogs_wanna_unlock_param", itemName, unlockCost));
        Open(cancelCallback, Yellow("common_cancel", cancelCallback), Green("dialogs_unlock", okCallback));
    }

    public void ShowSaveOnCloudConfirmation(Action? cancelCallback, Action? okCallback)
    {
        SetKeys("dialogs_progress_sync_header", "dialogs_wanna_save_id_to_cloud_android");
        Open(cancelCallback, Green("common_save", okCallback), Yellow("common_cancel", cancelCallback));
    }

    public void SelectLocalOrCloudProfile(Action? onLocalProfileSelected, Action? onCloudProfileSelected)
    {
        SetKeys("dialogs_account_alert", "dialogs_wanns_load_progress_from_cloud");
        Open(null, Green("dialogs_cloud_profile", onCloudProfileSelected), Yellow("dialogs_local_profile", onLocalProfileSelected));
        // Must follow Open, which sets this flag to true. The player has to pick a profile with a
        // button, as back would choose neither.
        canReceiveGlobalBackButtonClick = false;
    }

    public void ShowSyncIsNotAvailableMessage(Action? okCallback = null) =>
        ShowMessage("dialogs_sync_is_not_available", "dialogs_sync_is_not_available_body_android", okCallback);

    public void ShowCloseTutorialConfirmation(Action? okCallback, Action? cancellCallback)
    {
        SetKeys("common_tutorial", "dialogs_wanna_skip_tutorial");
        // Here the yellow button carries the OK action, skipping the tutorial, and the green one
        // cancels. Back also cancels, so it can't skip by accident.
        Open(cancellCallback, Yellow("common_skip", okCallback), Green("common_cancel", cancellCallback));
    }

    public void ShowNotEnoughCupsWarning(int delta) =>
        ShowMessageLocalized(Locale.Text("not_enough_cups_header"), Locale.Text("not_enough_cups_body", delta));

    public override void OnGlobalBackButtonClick()
    {
        // The base handling runs first, then the callback of the current opening, if it has one.
        base.OnGlobalBackButtonClick();
        Utils.SafeCall(onGlobalEcapeButtonClickCallback);
    }

    public void AddButton(SceneObject baseButtonGO, string name, Action? callback)
    {
        var clone = baseButtonGO.Copy(buttonsParent);
        // The copy comes from a template that is normally hidden, so the search has to include
        // inactive objects.
        clone.FindBelow<TextLocalization>(includeInactive: true)?.SetKey(name);
        if (clone.FindBelow<Button>(includeInactive: true) is { } button)
        {
            button.Clicked += () =>
            {
                // Hidden before the callback runs, so a callback may open this same dialog again.
                // In the other order, Hide would close the newly opened one.
                Hide();
                Utils.SafeCall(callback);
            };
        }

        // The copy takes over the template's hidden state, so it has to be switched on.
        clone.SetActive(true);
        clone.SetScale(1);
    }

    public void HideButtonTemplates()
    {
        yellowButtonGO.SetActive(false);
        greenButtonGO.SetActive(false);
    }

    private Choice Yellow(string key, Action? callback) => new(yellowButtonGO, key, callback);

    private Choice Green(string key, Action? callback) => new(greenButtonGO, key, callback);

    private void SetKeys(string headerKey, string messageKey)
    {
        headerTextLocale.SetKey(headerKey);
        messageTextLocale.SetKey(messageKey);
    }

    private void Open(Action? onBack, params ReadOnlySpan<Choice> choices)
    {
        this.MakeDependenciesInjected();
        // Removes the buttons of the previous opening, which would otherwise stand beside the new
        // ones.
        UtilsCommon.DestroyChilds(buttonsParent);
        foreach (var choice in choices)
            AddButton(choice.Template, choice.Key, choice.Callback);
        HideButtonTemplates();

        Object.MoveToFront();
        SetActive(true);
        // Replaced even when null, so a callback from an earlier dialog can't run for this one.
        onGlobalEcapeButtonClickCallback = onBack;
        // Undoes the block that SelectLocalOrCloudProfile may have left on this reused panel.
        canReceiveGlobalBackButtonClick = true;
    }

    /// <summary>One button of the dialog.</summary>
    private readonly record struct Choice(SceneObject Template, string Key, Action? Callback);
}
