/*
 * Each marked method receives a driver that stands on the map of a seasoned level with its popups
 * closed, and leaves one screen open for the gallery to check and photograph. Most of them show a
 * panel directly through Gui; some tap a button by the name of its handler, so the game opens the
 * panel itself. Where a panel needs certain data, the profile or the building is changed before it
 * opens. The methods need not clean up, since each works on its own copy of the profile. An
 * exception, such as a search without a match, ends up as a problem in the gallery's report.
 */
namespace Graveshift.Workshop;

/// <summary>The HUD, the cards, and the popups of the buildings, the rewards and the system.</summary>
public static class InterfaceExhibits
{
    /// <summary>
    /// All sorts by height, so this is the match nearest the bottom of the map. It throws if there
    /// is none.
    /// </summary>
    private static T First<T>(Func<T, bool>? match = null) =>
        All<T>().First(match ?? (_ => true));

    /// <summary>
    /// The panel is shown first and then filled with the first card that matches; without a match
    /// this throws.
    /// </summary>
    private static void ShowCard(Func<CardMeta, bool> match) =>
        Gui.Show<CardInfoPanel>().SetupData(User.mainGame.cardsController.GetAvailableCardsForCurrentGame().First(match));

    [Exhibit]
    private static void UiHud(Driver game)
    {
        User.SoftCoins.Val = 128_400;
        game.Wait(1);
        Gui.PlayGetCoinsAnimation(new Vector3(600, 500, 0), GoodsTypes.SoftCoins, "1.2 K", worldPosition: false);
        // The bubble is attached to the button for buying workers, so that button has to be on the
        // screen.
        Gui.ShowTextInBubble(Locale.Text("cardinfopanel_to_shop_hint"), Gui.GetElementToHighlight(GuiElementHighlight.BuyWorker)!);
    }

    [Exhibit]
    private static void UiQuestDone(Driver game) => Gui.Show<SpecialEffectsPanel>().ShowBPQuestDone(Db.battlePassQuests[0]);

    [Exhibit]
    private static void UiComic(Driver game) => Gui.Show<InitialComicsPanel>();

    /// <summary>
    /// Builds a single step and activates it by hand, because a seasoned profile has no lesson of
    /// its own left to show.
    /// </summary>
    [Exhibit]
    private static void UiLesson(Driver game) =>
        Cue.Next.Say("hire_another", Mage.Points).Point(GuiElementHighlight.BuyWorker).Step.Activate();

    [Exhibit]
    private static void UiMine(Driver game) => First<MineBuildingBehaviour>().ShowActivationInfoPanel();

    [Exhibit]
    private static void UiCheckpoint(Driver game) => ShowBroken(First<GateBuildingBehaviour>(gate => !gate.IsFinalGate));

    [Exhibit]
    private static void UiNextLevel(Driver game) => ShowBroken(First<GateBuildingBehaviour>(gate => gate.IsFinalGate));

    /// <summary>
    /// Sets the state by hand, so the gate need not be dug out first. This has to come before the
    /// panel is opened, and the gate itself is not activated.
    /// </summary>
    private static void ShowBroken(GateBuildingBehaviour gate)
    {
        gate.mainBuildingState = MainBuildingState.ReadyToActivate;
        gate.ShowActivationInfoPanel();
    }

    [Exhibit]
    private static void UiAutomation(Driver game) => Gui.Show<MineAutomationPanel>().SetupData(First<MineBuildingBehaviour>());

    [Exhibit]
    private static void UiUnderConstruction(Driver game) => Gui.Show<UnderConstructionPanel>();

    [Exhibit]
    private static void UiRunAllMines(Driver game) => Gui.Show<RunAllMinesPanel>();

    /// <summary>
    /// Both values travel as text under fixed keys, the amount included.
    /// </summary>
    [Exhibit]
    private static void UiGateGift(Driver game) =>
        Gui.Show<GateActivationPanel>().SetupParameters(new() { ["barrelGiftType"] = "EvoCoins", ["barrelGiftAmount"] = "25" });

    [Exhibit]
    private static void UiCards(Driver game) => game.Tap("OnCardsPanelButtonClick");

    [Exhibit]
    private static void UiCardsToCome(Driver game)
    {
        UiCards(game);
        // The cards need a moment to open before their rows can be scrolled.
        game.Wait(0.5);
        // Scrolls to the first row of the last subpanel found, which must have at least one row.
        game.ScrollTo(Stage.FindAll<CardsSubPanel>()[^1].Rows.First());
    }

    [Exhibit]
    private static void UiCardDetails(Driver game) => ShowCard(card => card.id == MainCards.ForgeId);

    /// <summary>
    /// Depends on the gaps that Profiles.Season leaves: it skips the cards at index 4, 9, 14 and so
    /// on, so the player lacks some. If it dealt out all of them, nothing would match here.
    /// </summary>
    [Exhibit]
    private static void UiCardNotFound(Driver game) => ShowCard(card => !User.mainGame.cardsController.HasCard(card.id));

    [Exhibit]
    private static void UiCardUpgraded(Driver game)
    {
        // Looks the card up in the same list that Season deals from, at the same level.
        var card = Db.GetAvailableCardsForMainGame(Profiles.SeasonedLevel).First(card => card.id == MainCards.ForgeId);
        User.mainGame.cardsController.SetCardLevel(card.id, 3);
        Gui.Show<CardUpgradedPanel>().SetupParameters(card.id);
        // Together with the settling time of the gallery this gives the panel two seconds before
        // its picture.
        game.Wait(1);
    }

    [Exhibit]
    private static void UiSurpriseBarrel(Driver game)
    {
        User.mainGame.watchGiftBarrelAdCounter = 4;
        // The spawn is instant so that the barrel is already in the list for the next line, which
        // clicks the last entry.
        First<SpawnerBuildingBehaviour>().SpawnBarrelWithEvoCoins(25, surpriseBox: true, onlyAfterAds: true, instantSpawn: true);
        Level.allBarrels[^1].mainBehaviour.OnUserClick(true);
    }

    [Exhibit]
    private static void UiSurpriseZombieCoins(Driver game)
    {
        First<SpawnerBuildingBehaviour>().SpawnBarrelWithZombieCoins(40, surpriseBox: true, onlyAfterAds: true, instantSpawn: true);
        // Clicks the newest barrel, as in UiSurpriseBarrel; only the contents differ.
        Level.allBarrels[^1].mainBehaviour.OnUserClick(true);
    }

    [Exhibit]
    private static void UiSurpriseWorker(Driver game)
    {
        First<SpawnerBuildingBehaviour>().SpawnBarrelWithWorker(4, 1, surpriseBox: true, onlyAfterAds: true, instantSpawn: true);
        Level.allBarrels[^1].mainBehaviour.OnUserClick(true);
    }

    [Exhibit]
    private static void UiOvertime(Driver game)
    {
        // The time is added before the tap, so the panel opens with the buff already running.
        User.AddAdIcomeBuffTime();
        game.Tap("OnAdBuffButtonClick");
    }

    [Exhibit]
    private static void UiOfflineEarnings(Driver game) => Gui.Show<EarnedDuringAFKPanel>().SetupParameters(27_000, 48_500_000);

    [Exhibit]
    private static void UiSettings(Driver game) => game.Tap("OnSettingsButtonClick");

    [Exhibit]
    private static void UiLanguages(Driver game) => Gui.Show<LanguagesPanel>();

    [Exhibit]
    private static void UiRateUs(Driver game) => Gui.Show<RateUsPanel>();

    /// <summary>
    /// No popup is open at this point, so the back key is answered by the map and not used up by
    /// closing a panel.
    /// </summary>
    [Exhibit]
    private static void UiExit(Driver game) => game.Back();

    [Exhibit]
    private static void UiNoConnection(Driver game) => Gui.Show<InternetConnectionProblemsPanel>();

    [Exhibit]
    private static void UiPrivacy(Driver game) => Gui.Show<PrivacyPolicyPanel>();

    /// <summary>
    /// Nobody answers the dialog, so null will do for both arguments.
    /// </summary>
    [Exhibit]
    private static void UiDialog(Driver game) => Gui.GetPanel<BasePopupPanel>().SelectLocalOrCloudProfile(null, null);

    [Exhibit]
    private static void UiLog(Driver game)
    {
        // One entry for each of three log types, added before the panel is shown so that it has
        // something to list.
        DependencyInjector.Resolve<DebugLogManager>()!.logs.AddRange(
        [
            new("The gate creaks.", "at GateBuildingBehaviour.TryActivate()", LogType.Log),
            new("A worker has lost his shovel.", "at BaseWorkerBehaviour.UpdateState()", LogType.Warning),
            new("No place for barrel!", "at SpawnerBuildingBehaviour.SpawnBarrelWithWorker()", LogType.Error),
        ]);
        Gui.Show<LogsPanel>();
    }

    [Exhibit]
    private static void UiCheats(Driver game) => ShowCheats<TopCheatsSubpanel>();

    /// <summary>
    /// Goes through the handler of the button in the top cheats, so those have to be switched on
    /// first.
    /// </summary>
    [Exhibit]
    private static void UiEventCheats(Driver game) => ShowCheats<TopCheatsSubpanel>().OnCheatEventsButtonClick();

    /// <summary>
    /// Unlike the other cheats, this panel is not looked up in the scene: it is built here, copied
    /// onto the main canvas and switched on.
    /// </summary>
    [Exhibit]
    private static void UiSiegeCheats(Driver game) => SiegeCheatsSubpanel.Build().Copy(Gui.mainCanvas).SetActive(true);

    private static T ShowCheats<T>() where T : Component
    {
        // The cheats may be switched off in the scene, where a plain search would miss them.
        var cheats = Stage.Find<T>(includeInactive: true)!;
        cheats.SetActive(true);
        Gui.BringToFront<MoneyTopPanel>();
        return cheats;
    }
}
