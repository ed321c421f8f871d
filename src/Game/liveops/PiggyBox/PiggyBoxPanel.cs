/*
 * Shows how full the box is and takes its offer through three states: not full, on the timer and
 * expired. UpdateControls redraws everything and refills the bar, while OnFrame only looks for a
 * change of state, refreshes the clock and lets the pig jump. GetActualState works the state out
 * from Pass, SetGUIState applies it, and guiState remembers the last one applied.
 */
namespace Graveshift.LiveOps;

/// <summary>The piggy box: how full it is and, once it is, the offer to take its gems.</summary>
public sealed partial class PiggyBoxPanel : DirectGrantPanel
{
    private const int RefreshFrames = 33;
    private const float FillSeconds = 1;
    private const float ShortestJumpDelay = 3;
    private const float LongestJumpDelay = 5;
    /// <summary>
    /// Used both for the pivot of the cheerful template, 0.5 - 85 / 500 = 0.33, and for the offset
    /// that ShowPig gives its copy, so the two change together.
    /// </summary>
    private const float CheerfulPigDrop = 85;

    private TextLocalizationWithParams topTipText;
    private Label yourGemsVal, progressBarGemsVal, timerText;
    private UiBox progressBarActive, progressBarMaxMarker;
    private Button piggyBoxButton;
    private SceneObject timerBackGO, offerValueGO, topTipLabelBase, topTipLabelWithTimer, topTipLabelExpired;
    private SceneObject centerImageParent;
    private RigFigure piggyCommonTemplate, piggyCryTemplate;
    private RigFigure? piggyInstance, piggyInstaceUsedTemplate;
    private GUIState guiState;
    private double lastJumpTime;
    private float jumpDelay = ShortestJumpDelay;

    /// <summary>How the box and its offer stand.</summary>
    public enum GUIState
    {
        /// <summary>
        /// As the first value, this is what guiState holds before any state is applied.
        /// GetActualState never returns it, so the first comparison in UpdateGUIState finds a
        /// change.
        /// </summary>
        Unknown,
        NotFull,
        OnTimer,
        TimeExpired,
    }

    public void OnBuyButtonClick()
    {
        if (Pass.IsPiggyBoxFull())
            Take(ShopItemType.PiggyBox);
    }

    public void OnTryToClose()
    {
        // The state last shown decides whether the last chance comes up. Testing IsHiding keeps a
        // second tap during the closing from bringing it up again.
        if (guiState == GUIState.TimeExpired && !IsHiding)
            guiManager.Show<PiggyBoxLastChancePanel>();
        Hide();
    }

    public override void OnGlobalBackButtonClick() => OnTryToClose();

    public override void UpdateControls()
    {
        var (gems, capacity) = (Pass.piggyBoxGems, Pass.GetPiggyBoxCapacity());
        topTipText.SetParams($"{capacity}");
        yourGemsVal.Text = $"{gems}";
        progressBarGemsVal.Text = $"{gems} / {capacity}";

        progressBarActive.KillTweens();
        // The width goes back to 0, so each refresh fills the bar from empty.
        progressBarActive.SizeDelta = progressBarActive.SizeDelta.WithX(0);
        // The marker's position is the full width: 300 gems of 500 give 690 * 300 / 500 = 414.
        progressBarActive.TweenSize(
            progressBarActive.SizeDelta.WithX(progressBarMaxMarker.AnchoredPosition.X * gems / capacity), FillSeconds);

        piggyBoxButton.Interactable = Pass.IsPiggyBoxFull();
        SetGUIState(GetActualState());
        UpdateTimer();
    }

    public GUIState GetActualState()
    {
        if (!Pass.IsPiggyBoxFull())
            return GUIState.NotFull;

        // Exactly 0 seconds left already counts as expired.
        return Pass.GetPiggyBoxOfferTimeLeftSec() > 0 ? GUIState.OnTimer : GUIState.TimeExpired;
    }

    public void UpdateGUIState()
    {
        var state = GetActualState();
        if (state != guiState)
            SetGUIState(state);
    }

    public void SetGUIState(GUIState state)
    {
        guiState = state;
        topTipLabelBase.SetActive(state == GUIState.NotFull);
        topTipLabelWithTimer.SetActive(state == GUIState.OnTimer);
        topTipLabelExpired.SetActive(state == GUIState.TimeExpired);
        // The timer and the rosette go with a full box, so they stay on after the offer has
        // expired.
        timerBackGO.SetActive(state != GUIState.NotFull);
        offerValueGO.SetActive(state != GUIState.NotFull);
        if (state == GUIState.TimeExpired)
            ShowPig(piggyCryTemplate, Vector2.Zero);
        else
            ShowPig(piggyCommonTemplate, new Vector2(0, -CheerfulPigDrop));
    }

    public void UpdateTimer() => timerText.Text = ((int)Pass.GetPiggyBoxOfferTimeLeftSec()).ToHMSTime();

    public void TryJump()
    {
        // Only the cheerful pig jumps; the crying one comes from the other template and is turned
        // away here.
        if (piggyInstance is null || piggyInstaceUsedTemplate != piggyCommonTemplate || Clock.RealTime <= lastJumpTime + jumpDelay)
            return;

        Piggy.Jump(piggyInstance);
        lastJumpTime = Clock.RealTime;
        // A new delay of 3 to 5 seconds is drawn after each jump, so the jumps do not fall into a
        // fixed beat.
        jumpDelay = Rng.Range(ShortestJumpDelay, LongestJumpDelay);
    }

    protected override void OnFrame()
    {
        if (!Clock.IsFrameOf(RefreshFrames))
            return;

        UpdateGUIState();
        UpdateTimer();
        TryJump();
    }

    private void ShowPig(RigFigure template, Vector2 position)
    {
        // Keeping the pig when the template is the same lets a refresh pass without cutting its
        // animation short.
        if (template == piggyInstaceUsedTemplate)
            return;

        piggyInstance?.Object.Destroy();
        piggyInstaceUsedTemplate = template;
        piggyInstance = template.Copy(centerImageParent);
        piggyInstance.Box.AnchoredPosition = position;
        // The copy comes from a hidden template, so it is switched on here.
        piggyInstance.SetActive(true);
    }
}
