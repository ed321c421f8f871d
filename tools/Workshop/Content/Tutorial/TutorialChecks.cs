/*
 * Reads the finished tutorial data back and reports steps that could not start, could not end or
 * would be skipped. Check sends the level, event and city lists through CheckLevels, which tests
 * each step alone in CheckStep and against its neighbours in CheckSequel. CheckUnlocks then
 * compares the level steps with the unlock settings, relying on the step ids that CheckLevels
 * requires to be gapless.
 */
using static Graveshift.Ui.ActivationConditionType;

namespace Graveshift.Workshop;

/// <summary>Finds the mistakes in the tutorial that would strand a player.</summary>
public static class TutorialChecks
{
    /// <summary>
    /// CheckStep compares this list with checkOnTimer in both directions: a listed type without the
    /// flag fails, and so does the flag on a type that is not listed.
    /// </summary>
    private static readonly ActivationConditionType[] TimerTested =
    [
        MoreThen2WorkersAvailable, CouldClaimBattlePassLevel, SiegeBurriedKamikazeAvailable, CanUpgradeWizard,
        CityIsReadyToConquer, MainBurriedKamikazeAvailable, SiegeKamikazeUnavailable,
        CoinsFromGraveSpawned, MineReadyToBeActivated, MineActivated, FinalGateReadyToBeActivated, SurpriseBarrelSpawned,
    ];

    [ChecksContent]
    private static void Check(Lint lint)
    {
        var data = GameJson.Deserialize<TutorialDataHolder>(Content.LoadText(TutorialManager.TUTORIAL_DATA_PATH)!)!;
        CheckLevels(lint, "level", data.levelsTutorialSteps);
        CheckLevels(lint, "event level", data.eventsStartTutorialSteps);
        CheckLevels(lint, "city", data.siegeTutorialSteps);
        CheckUnlocks(lint, data.levelsTutorialSteps);

        foreach (var number in lint.Db.eventsSettings.Select(settings => settings.levelNumId))
        {
            // A missing list, an empty list and a first step without dialogue all come out as
            // null, so one requirement covers the three.
            var greeting = data.eventsStartTutorialSteps.Find(level => level.lvlNum == number)?.tutorialSteps.FirstOrDefault();
            lint.Require(greeting?.dialogsHolder != null, $"tutorial: event level {number} has no greeting");
        }
    }

    private static void CheckLevels(Lint lint, string kind, List<TutorialStepsDataHolderOnLevel> levels)
    {
        lint.Require(levels.DistinctBy(level => level.lvlNum).Count() == levels.Count, $"tutorial: a {kind} has two lists");
        foreach (var level in levels)
        {
            foreach (var (index, step) in level.tutorialSteps.Index())
            {
                var where = $"tutorial, {kind} {level.lvlNum}, step {step.id}";
                // Ids count from 1 in list order: with 1, 2, 4 the third step fails, as index 2
                // calls for id 3.
                lint.Require(step.id == index + 1 && step.stepRegionId is { Length: > 0 }, $"{where}: a gap in the ids, or no region");
                CheckStep(lint, step, where);
                CheckSequel(lint, step, index > 0 ? level.tutorialSteps[index - 1] : null, level.tutorialSteps[(index + 1)..], where);
            }
        }
    }

    private static void CheckSequel(Lint lint, TutorialStep step, TutorialStep? previous, List<TutorialStep> later, string where)
    {
        // Bookmarks are passed over because they neither wait for anything nor show a dialogue;
        // the step after them is the one that a press could also end. After the last step the list
        // is empty and next is null, which passes.
        var next = later.Find(other => !IsBookmark(other));
        lint.Require(next == null || IsBookmark(step) || !OnePressEndsBoth(step, next), $"{where}: the next step ends with it");

        // A restart begins a cut lesson again, so only a lesson's first step is ever planned on a screen with no popup.
        lint.Require(
            step.activationCondition.activationType != TutorialStepFinished || step.stepRegionId == previous?.stepRegionId,
            $"{where}: after a restart the tutorial would wait inside a popup that is closed");
    }

    private static bool IsBookmark(TutorialStep step) =>
        step is { activationCondition.activationType: NONE, finishCondition.activationType: NONE, dialogsHolder: null };

    /// <summary>
    /// True if a single press could finish the first step, start the second and finish that too, so
    /// that the player never sees it. Click followed by TutorialStepFinished and Click is such a
    /// pair; if the second step ends with a panel opening instead, it stays up and the pair passes.
    /// </summary>
    private static bool OnePressEndsBoth(TutorialStep first, TutorialStep second) =>
        first.finishCondition.activationType is Click or NONE
        && second.activationCondition.activationType is TutorialStepFinished or Click or NONE
        && second.finishCondition.activationType is Click or NONE;

    private static void CheckStep(Lint lint, TutorialStep step, string where)
    {
        var (start, end) = (step.activationCondition, step.finishCondition.activationType);
        lint.Require(start.checkOnTimer == TimerTested.Contains(start.activationType), $"{where}: nothing reports {start.activationType}");
        // With parameters the condition would wait for a particular mine, which the event cannot
        // confirm.
        lint.Require(start.activationType != MineReadyToBeActivated || start.parameters == null, $"{where}: the event names no mine");
        if (step.dialogsHolder is not { } dialogue)
            return;

        lint.Text(dialogue.dialogs[0].body, where);
        lint.Picture(dialogue.characterImage, where);
        lint.Require(end is not (SoftCoinsCountBigger or MineSoftCoinsReadyToCollect), $"{where}: {end} never comes under a dialogue");
        // Blocked input needs a way out: either a highlighted control or a step that ends with any
        // click.
        lint.Require(!dialogue.blockAllInput || step.inputHighlight != null || end == Click, $"{where}: blocks all input for good");
    }

    private static void CheckUnlocks(Lint lint, List<TutorialStepsDataHolderOnLevel> levels)
    {
        // Each row holds a button and the level and step that open it. The forge setting is one
        // below the step id, so a setting of 2 means step 3. Step 0 means that the level alone
        // opens the button; it sorts before every step of that level, as ids start at 1.
        var design = lint.Db.dataHolder.mainGDData;
        (GuiElementHighlight Button, int Level, int Step)[] unlocks =
        [
            (GuiElementHighlight.UpgradeForge, design.gameLvlToUnlockForgeProducing, design.tutorialStepToUnlockForgeProducing + 1),
            (GuiElementHighlight.MainBottomPanel_CardsButton, design.gameLvlToUnlockCardsButton, design.tutorialStepToUnlockCardsButton),
            (GuiElementHighlight.MainBottomPanel_StoreButton, design.gameLvlToUnlockShopButton, design.tutorialStepToUnlockShopButton),
            (GuiElementHighlight.MainBottomPanel_AdBuffButton, design.gameLvlToUnlockAdBuffButton, design.tutorialStepToUnlockAdBuffButton),
            (GuiElementHighlight.MainBottomPanel_BattlePassButton, design.gameLvlToUnlockBattlePass,
                design.tutorialStepToUnlockBattlePassButton),
            (GuiElementHighlight.SiegeModeButton, design.gameLvlToUnlockSiegeMode, design.tutorialStepToUnlockSiegeMode),
            (GuiElementHighlight.MainBottomPanel_EventButton, design.gameLvlToUnlockEvents, 0),
        ];
        var steps = levels.SelectMany(level => level.tutorialSteps, (level, step) => (At: (level.lvlNum, step.id), step.inputHighlight))
            .ToList();
        foreach (var (button, level, step) in unlocks)
        {
            lint.Require(step == 0 || steps.Exists(known => known.At == (level, step)), $"tutorial: no step unlocks {button}");
            // Tuples compare by level first, then by step: for an unlock at (4, 2), pointing at
            // the button in (3, 9) or (4, 1) fails, while (4, 2) itself passes.
            lint.Require(
                !steps.Exists(known => known.inputHighlight?.guiElement == button && known.At.CompareTo((level, step)) < 0),
                $"tutorial: {button} is pointed at while it is locked");
        }
    }
}
