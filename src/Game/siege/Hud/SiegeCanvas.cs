/*
 * Opens the siege's panels once the level is ready, then takes the loading screen away. OnEnabled
 * counts the load and subscribes InitiateGUI to the controller's event; InitiateGUI shows the
 * bars, may queue an offer and starts HideLoadingScreen. That routine raises onSiegeGUILoaded and
 * then runs the one-time callbacks, which are static and can be added before a canvas exists.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>Brings up the siege's bars once the scene is built, and now and then an offer.</summary>
public sealed class SiegeCanvas : BaseCanvas
{
    private const float OfferDelay = 1;
    private const string OfferSource = StatManager.OSS_LOAD_SIEGE_LEVEL_POPUP;

    private static Action? callbackOnLoadSiegeGUI;

    [Dependency] private GDManager m_gdManager;
    private PrefsSavedDataInt siegeGameLoadsCounter;

    public static event Action? onSiegeGUILoaded;

    public static int loadingCanvasWasHidedCount { get; private set; }

    /// <summary>
    /// The callback runs once, after the next loading screen goes, whereas a handler on
    /// onSiegeGUILoaded stays subscribed.
    /// </summary>
    public static void AddActionOnSiegeGUILoaded(Action callback) => callbackOnLoadSiegeGUI += callback;

    public void InitiateGUI()
    {
        m_guiManager.Show<SiegeBottomPanel>();
        m_guiManager.Show<SiegeTopPanel>();
        m_guiManager.Show<SiegeSideBottomPanel>();
        CheckIfNeedToShowSpecialOffer();
        FinishLoadingCanvas();
    }

    public void FinishLoadingCanvas() => StartRoutine(HideLoadingScreen());

    protected override void OnEnabled()
    {
        siegeGameLoadsCounter = new PrefsSavedDataInt("siegeGUILoadsCounter", 0);
        siegeGameLoadsCounter.SetValue(siegeGameLoadsCounter.GetValue() + 1);
        m_guiManager.Show<MapObjectsInfoPanel>();
        SiegeGameController.onAfterLevelLoadedAndCreated += InitiateGUI;
    }

    protected override void OnDisabled() => SiegeGameController.onAfterLevelLoadedAndCreated -= InitiateGUI;

    private static IEnumerator HideLoadingScreen()
    {
        // The panels get two frames under the loading screen before it is hidden.
        yield return null;
        yield return null;
        States.HideLoadingScreen();
        Utils.SafeCall(onSiegeGUILoaded);
        Utils.SafeCall(callbackOnLoadSiegeGUI);
        callbackOnLoadSiegeGUI = null;
        yield return null;
        loadingCanvasWasHidedCount++;
    }

    private void CheckIfNeedToShowSpecialOffer()
    {
        // The first load of a city may always bring an offer, other loads only when the counter is
        // even: load 3 of a known city brings none, load 4 may.
        if (SiegeGameController.instance?.firstTimeLoadedCity != true && siegeGameLoadsCounter.GetValue() % 2 != 0)
            return;

        if (m_gdManager.userDataController.specialOffersController.GetAvailableSpecialOffers().GetRandom() is { } offer)
            TimeHelper.AddCallback(OfferDelay, () => m_guiManager.AddCallbackToFreeGUITime(() => ShowOffer(offer)));
    }

    private void ShowOffer(SpecialOffer offer)
    {
        // The queue outlives the scene, and a siege offer has no place over the main map.
        if (this.Exists())
            m_gdManager.userDataController.specialOffersController.PopUpIfStillOffered(offer, OfferSource);
    }
}
