/*
 * Waits for a level to be loaded, then shows the HUD panels and starts the routine that lifts the
 * loading screen and raises the loaded events. After OfferDelay it looks for something to pop up:
 * an event offer during an event, otherwise a main offer or the piggy box. Popups pass through
 * QueuePopup, which leaves them to the GUI manager's free time and drops them if this canvas no
 * longer exists. After a return from the siege nothing is offered.
 */
using System.Collections;

namespace Graveshift.Ui;

/// <summary>Brings up the HUD once a level is built, and then decides whether to pop up an offer or the piggy box.</summary>
public sealed partial class MainCanvas : BaseCanvas
{
    private const float OfferDelay = 1;
    private const string OfferSource = StatManager.OSS_LOAD_LEVEL_POPUP;

    // This level's tutorial opens with an offer of its own.
    private const int LevelWithTutorialOffer = 7;

    /// <summary>
    /// Holds callbacks for one loading only: RiseMainGUILoadedEvents clears the field after calling
    /// them, whereas onMainGUILoaded keeps its subscribers.
    /// </summary>
    private static Action? callbackOnLoadMainGUI;

    [Dependency] private GDManager m_gdManager;
    [Dependency] private TutorialManager tutorialManager;

    private PrefsSavedDataInt gameLoadsCounter;

    public static event Action? onMainGUILoaded;

    public static int loadingCanvasWasHidedCount { get; set; }

    private bool IsBackFromSiege => m_gdManager.previousState is SiegeState;

    private SpecialOffersController Offers => m_gdManager.userDataController.specialOffersController;

    public static void RiseMainGUILoadedEvents()
    {
        Utils.SafeCall(onMainGUILoaded);
        Utils.SafeCall(callbackOnLoadMainGUI);
        callbackOnLoadMainGUI = null;
    }

    public static void AddActionOnShopGUILoaded(Action callback) => callbackOnLoadMainGUI += callback;

    public void InitiateGUI()
    {
        m_guiManager.Show<MoneyTopPanel>();
        m_guiManager.Show<MainBottomPanel>();
        m_guiManager.BringToFront<EarnedDuringAFKPanel>();
        FinishLoadingCanvas();
    }

    public void FinishLoadingCanvas() => StartRoutine(HideLoadingScreen());

    public void CheckIfNeedToShowSpecialOffer()
    {
        if (IsBackFromSiege || GameController.instance is not { } game)
            return;

        Utils.SafeCall(() =>
        {
            if (game.IsEvent)
                QueueEventOffer();
            else if (MayInterrupt(game))
                QueueMainOffer();
        });
    }

    protected override void OnEnabled()
    {
        gameLoadsCounter = new PrefsSavedDataInt("mainGUILoadsCounter", 0);
        GameController.onAfterLevelLoadedAndCreated += OnLevelLoaded;
    }

    protected override void OnDisabled() => GameController.onAfterLevelLoadedAndCreated -= OnLevelLoaded;

    /// <summary>
    /// The first two yields give the new HUD panels time to come up under the loading screen. The
    /// counter rises one yield after the events, so whoever watches it sees the change only when
    /// the subscribers have run.
    /// </summary>
    private static IEnumerator HideLoadingScreen()
    {
        yield return null;
        yield return null;
        States.HideLoadingScreen();
        RiseMainGUILoadedEvents();
        yield return null;
        loadingCanvasWasHidedCount++;
    }

    private void OnLevelLoaded()
    {
        InitiateGUI();
        // Loads of an event or after the siege are not counted. The count rises before the offer
        // check, so on a saved map MayInterrupt lets the check pass at 2, 4 and 6 and stops it at
        // 1, 3 and 5.
        if (!IsBackFromSiege && !GameController.IsEventRunning)
            gameLoadsCounter.SetValue(gameLoadsCounter.GetValue() + 1);
        TimeHelper.AddCallback(OfferDelay, CheckIfNeedToShowSpecialOffer);
    }

    private bool MayInterrupt(GameController game)
    {
        if (GameController.mainGameState != MainGameState.NormalGame)
            return false;

        // A player who returns to a saved map is bothered only every other time.
        if (game.FirstLoadOfLevel == false && gameLoadsCounter.GetValue() % 2 != 0)
            return false;

        // On level 7 nothing pops up while finishedTutorialStepsOnLevel is still 0, so that the
        // tutorial's own offer comes first.
        return game.CurrentLevelNumId != LevelWithTutorialOffer || tutorialManager.finishedTutorialStepsOnLevel != 0;
    }

    private void QueueMainOffer()
    {
        Log.Info("CheckIfNeedToShowSpecialOffer !");
        var battlePass = m_gdManager.battlePassController;
        // An offer goes before the piggy box. If both are due, the box waits for the offer panel's
        // hide callback, and whether it is full is asked again when the popup's turn comes.
        if (Offers.GetSpecialOfferToShowOnLoadMainLevel(m_gdManager.userDataController.MainLevelNum) is { } offer)
        {
            QueuePopup(() =>
            {
                if (Offers.PopUpIfStillOffered(offer, OfferSource) is { } panel && battlePass.IsPiggyBoxFull())
                    panel.onHideCallbackOnce += ShowPiggyBox;
            });
        }
        else if (battlePass.IsPiggyBoxFull())
        {
            QueuePopup(ShowPiggyBox);
        }
    }

    private void QueueEventOffer()
    {
        // An event offer comes only while gameLoadedCounter is exactly 1. It waits a second
        // OfferDelay, so it is queued after two delays instead of one.
        if (m_gdManager.userDataController.currentGame.gameLoadedCounter != 1)
            return;

        if (Offers.GetAvailableSpecialOffers().FirstOrDefault(offer => offer.storeSortOrder == 1) is { } first)
            TimeHelper.AddCallback(OfferDelay, () => QueuePopup(() => Offers.PopUpIfStillOffered(first, OfferSource)));
    }

    // The queue outlives the scene: a player who is quick into the siege would get the map's offer there.
    private void QueuePopup(Action show) => m_guiManager.AddCallbackToFreeGUITime(() =>
    {
        if (this.Exists())
            show();
    });

    private void ShowPiggyBox() => m_guiManager.Show<PiggyBoxPanel>();
}
