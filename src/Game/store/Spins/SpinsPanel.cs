/*
 * Runs the panel around the wheel: which spins are offered, when it may be closed and what the
 * texts say. OnEnabled picks the spin counts of the siege or of the current game, resets the state
 * of any earlier spin and builds the wheel. A button click spends a spin and calls ProcessSpin,
 * which turns the wheel and pays. UpdateControls redraws the buttons and texts from the current
 * counts, on a timer and whenever a spin starts or ends.
 */
namespace Graveshift.Store;

/// <summary>The wheel of fortune: spends a free or an ad spin and turns the wheel onto the drawn reward.</summary>
public sealed partial class SpinsPanel : BaseGUIPanel
{
    private const int RefreshFrames = 33;

    private readonly string brightTextColor = "#FB6F09";

    [Dependency] private GDManager gdManager;

    private Label bottomText;
    private SceneObject freeSpinButtonGO, notReadyGO, adSpinButtonGO, adIconOnButton, closeButtonGO, noAdsBannerParent;

    private SpinsController spinsController;
    private string adPlacement;
    private ExclusiveVisibleObjectList bottomButtons;
    private SceneObject? noAdsButton;

    /// <summary>
    /// False only while the wheel turns. It becomes true before spinInProcess ends, so the player
    /// can leave during the show of the prize.
    /// </summary>
    public bool canBeClosed { get; private set; }
    public bool spinInProcess { get; private set; }

    private UserDataController User => gdManager.userDataController;
    private bool IsAdDisabled => User.specialOffersController.IsAdDisabled;

    public void OnFreeSpinButtonClick()
    {
        if (spinInProcess || spinsController.freeSpinsCount <= 0)
            return;

        spinsController.SpendFreeSpin();
        ProcessSpin();
    }

    public void OnAdSpinButtonClick()
    {
        // Checked before the ad, so that nobody watches one without a spin to use. The spin itself
        // is spent in TakeAdSpin, after the ad's callback.
        if (spinInProcess || spinsController.adSpinsCount <= 0)
            return;

        if (IsAdDisabled)
            TakeAdSpin();
        else
            AdsManager.ShowAds(_ => TakeAdSpin(), adPlacement);
    }

    public void OnCloseButtonClick() => CloseIfCan();

    public override void OnGlobalBackButtonClick() => CloseIfCan();

    public void CloseIfCan()
    {
        if (canBeClosed)
            Hide();
    }

    protected override void OnEnabled()
    {
        adPlacement = States.current is MainState ? AdsManager.RoulettePlacement : AdsManager.SiegeRoulettePlacement;
        // Chosen anew at each opening, because the siege keeps its own counts apart from those of
        // the current game.
        spinsController = States.current is SiegeState && User.siegeGame is { } siege
            ? siege.spinsController
            : User.currentGame.spinsController;
        bottomButtons = new(freeSpinButtonGO, notReadyGO, adSpinButtonGO);
        // Hiding the panel can cut a spin short before its last lines, so its state is cleared
        // here; otherwise the buttons would stay blocked.
        spinInProcess = false;
        unpaidPrize = null;
        SetClosable(true);
        UpdateControls();
        BuildWheel();
        ReportToTutorial(ActivationConditionType.PanelOpened_SpinsPanel);
    }

    protected override void OnFrame()
    {
        // Ad spins and their countdown change while the panel is open, so the controls are
        // refreshed every 33 frames.
        if (Clock.IsFrameOf(RefreshFrames))
            UpdateControls();
        if (Keys.WasPressed(Key.D2))
            ProcessSpin();
    }

    // The player may be quitting, and the save would hold the spent spin without its reward.
    protected override void OnPause(bool paused)
    {
        if (paused)
            PayPrize();
    }

    private string Bright(string text) => $"<color={brightTextColor}>{text}</color>";

    private void TakeAdSpin()
    {
        // The panel may have been closing when the ad began; a hidden wheel could not pay the spin.
        if (!IsActiveInHierarchy)
            guiManager.Show<SpinsPanel>();

        spinsController.SpendAdSpin();
        ProcessSpin();
    }

    private void SetClosable(bool isClosable)
    {
        canBeClosed = isClosable;
        closeButtonGO.SetActive(isClosable);
    }

    private void UpdateControls()
    {
        var hasFreeSpin = spinsController.freeSpinsCount > 0;
        // Without a free spin, the ad button gives way to the grey one during a spin or when no ad
        // spins are left. With a free spin left, the free button stays in view and is only
        // disabled while the wheel turns.
        var buttonWithoutFreeSpin = spinsController.adSpinsCount > 0 && !spinInProcess ? adSpinButtonGO : notReadyGO;
        bottomText.Text = hasFreeSpin ? Locale.Text("spinspanel_claim_free_spin") : AdSpinsText();
        bottomButtons.Process(hasFreeSpin ? freeSpinButtonGO : buttonWithoutFreeSpin);
        freeSpinButtonGO.Get<Button>().Interactable = !spinInProcess;
        adIconOnButton.SetActive(!IsAdDisabled);
        UpdateNoAdsButton();
    }

    private string AdSpinsText()
    {
        var (count, max) = (spinsController.adSpinsCount, spinsController.spinsSettings.maxAdSpinsCount);
        var text = Locale.Text("spinspanel_spin_ad_spin") + "\n\n"
            + $"{Locale.Text("spinspanel_spins")} {Bright($"{count}/{max}")}";
        // With all ad spins in stock no countdown runs, so only the count, such as 3/3, is shown.
        if (count >= max)
            return text;

        return text + "    " + Bright(Locale.Text("spinspanel_next_in_param", spinsController.timeToAddAdSpinLeftSec.ToShortTimeLeft()));
    }

    private void UpdateNoAdsButton()
    {
        // The pattern also fails when there is no GameController, so the offer needs a loaded
        // level that is not an event.
        if (IsAdDisabled || GameController.instance is not { IsEvent: false })
        {
            noAdsButton?.Destroy();
            noAdsButton = null;
            return;
        }

        // Made once and kept, since this runs at every refresh and would otherwise add a new copy
        // each time.
        noAdsButton ??= BaseMicroOfferGUIItem.CopyFor(User.specialOffersController.GetNoAdMainSpecialOffer(), noAdsBannerParent);
    }
}
