namespace Graveshift.Ui;

/// <summary>A screen, bar or popup: made once from its template, then shown and hidden many times.</summary>
public partial class BaseGUIPanel : Component
{
    [Dependency] protected GUIManager guiManager;
    [Dependency] protected SoundManager soundManager;
    [Dependency] protected TutorialManager tutorialManager;

    /// <summary>Runs when the panel has next finished hiding, and is then forgotten.</summary>
    public Action? onHideCallbackOnce;

    public Dictionary<GuiElementHighlight, UiBox> highlightElements = [];
    public bool canReceiveGlobalBackButtonClick;

    /// <summary>Part of the permanent HUD: the screen counts as free while only such panels are visible.</summary>
    public bool isBasePanel;

    public bool silentShow;

    private readonly List<ActionHolder?> pendingHides = [];

    public event Action<BaseGUIPanel>? onShowPanel;
    public event Action<BaseGUIPanel>? onHidePanel;

    /// <summary>The panel is on its way out, but still visible and pressable.</summary>
    public bool IsHiding => pendingHides.Count > 0;

    public virtual void Show(AnimationType? appearTypeCurrent = null)
    {
        CompletePendingHide();
        this.MakeDependenciesInjected();
        SetActive(true);
        Utils.SafeCall(onShowPanel, this);
        FadeIn(appearTypeCurrent ?? appearType);
        if (!silentShow)
            soundManager.PlayOpenPanelSound(null);
    }

    public virtual void Hide() => Hide(null);

    public virtual void Hide(AnimationType? disappearTypeCurrent)
    {
        if (FadeOut(disappearTypeCurrent ?? disappearType))
            pendingHides.Add(TimeHelper.AddCallback(animationSettings.disappearTime, OnFadedOut));
        else
            HideInner();
    }

    public virtual void HideInner()
    {
        if (this.Exists())
            SetActive(false);
        Utils.SafeCall(onHidePanel, this);

        // Taken first: a handler may show the panel again and leave a new callback for that showing.
        var callback = onHideCallbackOnce;
        onHideCallbackOnce = null;
        Utils.SafeCall(callback);
    }

    /// <summary>Offers the back button to the panel; true when it took it.</summary>
    public bool ProcessGlobalBackButtonClick()
    {
        if (!canReceiveGlobalBackButtonClick)
            return false;

        OnGlobalBackButtonClick();
        return true;
    }

    public virtual void OnGlobalBackButtonClick()
    {
        if (tutorialManager.activeStep == null)
            Hide();
    }

    public virtual UiBox? GetElementToHighlight(GuiElementHighlight guiElement) =>
        highlightElements.GetValueOrDefault(guiElement).OrNull();

    public int GetSiblingIndex() => Object.SiblingIndex;

    protected override void OnCreated() => this.MakeDependenciesInjected();

    protected override void OnDestroyed() => DependencyInjector.Resolve<GUIManager>()?.RemoveInstance(this);

    /// <summary>Tells the tutorial what just happened on this panel.</summary>
    protected void ReportToTutorial(ActivationConditionType eventType) => tutorialManager.CheckAndProcessTutorialEvent(eventType);

    private void OnFadedOut()
    {
        if (IsHiding)
            pendingHides.RemoveAt(0);
        HideInner();
    }

    // Left alone, the scheduled hide would close the panel that is about to be shown.
    private void CompletePendingHide()
    {
        if (!IsHiding)
            return;

        foreach (var pending in pendingHides.OfType<ActionHolder>())
            TimeHelper.RemoveCallback(pending);
        pendingHides.Clear();
        HideInner();
    }
}
