using static Graveshift.Ui.ActivationConditionType;
using static Graveshift.Ui.GuiElementHighlight;
using static Graveshift.Ui.TutorialStep.TutorialStepAction.ActionType;
using OnMap = Graveshift.Ui.GameElementHighlight;

namespace Graveshift.Workshop;

/// <summary>What the mage teaches on the first levels.</summary>
/// <remarks>
/// Steps run strictly in order, and an event that comes before its step's turn is lost. So each level first teaches what can be
/// shown at once, and then what has to be waited for; and a step that waits for something which can already be there (loot on the
/// map, a mine or the gate dug out) looks for it itself, with <see cref="Cue.Once"/>.
/// </remarks>
public static class MapTutorial
{
    private static Lessons Digging => new(1)
    {
        { "comic", Cue.When(GameLevelLoaded).Do(ShowInitialComics).Until(InitialComicsClosed) },
        {
            "dig",
            Cue.Next.Say("hire", Mage.Greets).Point(BuyWorker).Until(BoughtWorker),
            Cue.When(BreakBarrel).Say("dig", Mage.Explains).Point(OnMap.WorkerToWork).Until(WorkerStartedMining)
        },
        {
            // At once, before the player can merge unasked and be left without a pair.
            "merge",
            Cue.Next.Say("hire_another", Mage.Points).Do(AddSoftMoneyTo72).Point(BuyWorker).Until(BoughtWorker),
            Cue.When(BreakBarrel).Say("merge", Mage.Explains).Point(OnMap.MergeWorkers).Until(MergeWorkers)
        },
        {
            "collect",
            Cue.Once(CoinsFromGraveSpawned).Say("collect", Mage.Cheers).Point(OnMap.ZombieCoins).Until(CoinsFromGraveCollected)
        },
        {
            // The forge is lit as the loot is collected, so that this lesson finds it burning.
            "forge",
            Cue.Next.Say("upgrade_forge", Mage.Cheers).Do(AddSoftMoneyTo72).Point(GuiElementHighlight.UpgradeForge)
                .Until(ActivationConditionType.UpgradeForge)
        },
        { "goal", Cue.Next.Tell("to_the_gate", Mage.Explains) },
        {
            "gate",
            Cue.Once(FinalGateReadyToBeActivated).Say("open_gate", Mage.Cheers, Cue.Top).Point(FinalGateActivation)
                .Until(PanelOpened_NextLevelInfoPanel),
            Cue.Inside.Point(NextLevelInfoPanel_FinishButton).Until(Click)
        },
    };

    private static Lessons CardsAndMines => new(2)
    {
        {
            "cards",
            Cue.Next.Say("cards", Mage.Thinks).Point(MainBottomPanel_CardsButton).Until(PanelOpened_CardsPanel),
            Cue.Inside.Say("forge_card", Mage.Points, Cue.Middle).Point(CardsPanel_ForgeCard).Until(PanelOpened_CardInfoPanel),
            Cue.Inside.Say("upgrade_card", Mage.Explains, Cue.Top).Point(CardInfoPanel_UpgradeButton).Until(PanelOpened_CardUpgradedPanel),
            Cue.Inside.Until(PanelClosed_CardUpgradedPanel),
            Cue.Inside.Say("close_card", Mage.Cheers, Cue.Top).Until(PanelClosed_CardInfoPanel),
            Cue.Inside.Say("back_to_map", Mage.Points, Cue.Middle).Point(BuyWorker).Until(PanelOpened_LevelBottomPanel)
        },
        { "buried mine", Cue.Next.Tell("dig_mine", Mage.Points) },
        {
            "mine",
            Cue.Once(MineReadyToBeActivated).Say("start_mine", Mage.Cheers).Point(MineActivationButton).Until(PanelOpened_MineInfoPanel),
            Cue.Inside.Point(MineInfoPanel_ActivateButton).Until(PanelClosed_MineInfoPanel)
        },
        {
            "cart",
            Cue.When(MineSoftCoinsReadyToCollect).Say("collect_mine", Mage.Points).Point(Mine_CollectCoinsButton)
                .Until(MineSoftCoinsCollectedByUser),
            Cue.Next.Tell("upgrade_mines", Mage.Explains)
        },
    };

    private static Lessons StoreAndAutomation => new(3)
    {
        {
            "store",
            Cue.Next.Say("store", Mage.Greets).Point(MainBottomPanel_StoreButton).Until(PanelOpened_StorePanel),
            Cue.Inside.Say("free_chest", Mage.Points, place: 0.09f).Point(StorePanel_FreeChestItem)
                .Until(PanelOpened_ShopItemChestConfirmationPanel),
            Cue.Inside.Point(ShopItemChestConfirmationPanel_FreeChestOpenButton).Until(PanelOpened_OpenChestPanel)
        },
        {
            // It is the first mine's chest that holds an operator.
            "automation",
            Cue.InsideWhen(MineActivated).With("mineId", 1).LookingForIt().AndGoOn(),
            Cue.When(MineSoftCoinsReadyToCollect).Say("automate", Mage.Thinks).Point(Mine_ActiveAutomationButton)
                .Until(PanelOpened_MineAutomationPanel),
            Cue.Inside.Point(MineAutomationPanel_AutomateButton).Until(PanelClosed_MineAutomationPanel)
        },
        { "all mines", Cue.Next.Tell("all_mines", Mage.Explains) },
    };

    private static Lessons Checkpoints => new(4)
    {
        { "checkpoint", Cue.Next.Tell("checkpoint", Mage.Explains) },
        {
            "surprise",
            Cue.Once(SurpriseBarrelSpawned).Say("surprise", Mage.Alarmed).Point(OnMap.SurpriseBarrel).Until(SurpriseBarrelDestroyed)
        },
        {
            // Last, since the first surprise barrel would arrive unseen while the player is away at the siege.
            "siege",
            Cue.When(CoinsFromGraveCollected).Say("siege", Mage.Cheers, Cue.Middle).Point(SiegeModeButton).Until(SiegeModeButton_Click)
        },
    };

    private static Lessons OvertimeAndQuests => new(5)
    {
        { "powder", Cue.Next.Tell("powder", Mage.Alarmed) },
        {
            "overtime",
            Cue.Next.Say("overtime", Mage.Thinks).Point(MainBottomPanel_AdBuffButton).Until(PanelOpened_AdBuffPanel)
        },
        { "quests", Quests() },
    };

    private static Lessons PortalAndTime => new(6)
    {
        { "portal", Cue.Next.Say("portal", Mage.Explains).Point(OnMap.Spawner).Until(Click) },
        { "bombs", Cue.When(BoughtWorker).Tell("bombs", Mage.Alarmed) },
        {
            "time",
            Cue.Once(MineActivated).Say("time_gift", Mage.Greets).Do(Add3SmallTimeSkips).Point(MainBottomPanel_StoreButton)
                .Until(PanelOpened_StorePanel),
            // The store fills the screen, so the mage says it all before it opens.
            Cue.Inside.Do(ScrollStoreToTimeSection).Point(StorePanel_SmallTimeSkipItem).Until(PanelOpened_TimeSkipConfirmationPanel),
            Cue.Inside.Point(TimeSkipConfirmationPanel_UseButton).Until(ShopItemsInPocketChanged)
        },
        {
            // Again for whoever finished the last level before a whole level of the pass was earned; passed over by whoever claimed.
            "quests", Quests()
        },
    };

    private static Cue[] Quests() =>
    [
        Cue.Once(CouldClaimBattlePassLevel).Say("battle_pass", Mage.Cheers, Cue.Middle).Point(MainBottomPanel_BattlePassButton)
            .Until(PanelOpened_BattlePassPanel),
        // The pass fills the screen, so the mage says it all before it opens.
        Cue.Inside.Point(BattlePassPanel_ClaimButton).Until(BattlePass_BattlePoints_Changed),
    ];

    private static Lessons Wheel => new(7)
    {
        { "wheel", Cue.Next.Tell("wheel", Mage.Cheers) },
        { "no ads", Cue.Once(MineActivated).Do(ShowMembershipOfferIfCan).AndGoOn() },
    };

    private static Lessons Events => new(8)
    {
        { "events", Cue.Next.Say("events", Mage.Cheers).Point(MainBottomPanel_EventButton).Until(Click) },
    };

    private static Lessons Races => new(9) { { "races", Cue.Next.Tell("races", Mage.Greets) } };

    [WritesContent(1)]
    private static void Write(ContentSet content)
    {
        Lessons[] levels =
            [Digging, CardsAndMines, StoreAndAutomation, Checkpoints, OvertimeAndQuests, PortalAndTime, Wheel, Events, Races];
        content.Tutorial.levelsTutorialSteps.AddRange(levels.Select(lessons => lessons.Level));
        content.Tutorial.eventsStartTutorialSteps.AddRange(content.Values<int>("EventsSettings", "levelNumId").Distinct().Select(number =>
            new Lessons(number) { { "greeting", Cue.Next.Say("event_greeting", Mage.Greets).Until(Click) } }.Level));

        content.Settings("mainGDData", new
        {
            tutorialStepToUnlockForgeProducing = Digging.StartOf("forge") - 1,
            tutorialStepToUnlockCardsButton = CardsAndMines.StartOf("cards"),
            tutorialStepToUnlockShopButton = StoreAndAutomation.StartOf("store"),
            tutorialStepToUnlockSiegeMode = Checkpoints.StartOf("siege"),
            minTutorialStepToProduceSurpriseBarrels = Checkpoints.StartOf("surprise") - 1,
            tutorialStepToUnlockAdBuffButton = OvertimeAndQuests.StartOf("overtime"),
            tutorialStepToUnlockBattlePassButton = OvertimeAndQuests.StartOf("quests"),
        });
    }
}
