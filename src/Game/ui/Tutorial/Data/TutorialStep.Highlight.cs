/*
 * Finds what a step points at and highlights it. UpdateHighlightedElement is the entry: it prefers
 * a control over a thing on the map, and may be called again during a step when the target moves
 * or changes. Map targets are looked up live in GameController and TutorialFacts, and the camera
 * is moved when one lies out of view. The skip button is offered along with the target, so that a
 * target that cannot be found does not trap the player.
 */
namespace Graveshift.Ui;

// Finding and pointing at the step's target.
public sealed partial class TutorialStep
{
    // What the mage and the bottom bar may cover.
    private const float TopMargin = 600;
    private const float BottomMargin = 260;

    /// <summary>The player has already done, unasked, what the step is about, or has left the whole level behind.</summary>
    public bool IsOvertaken() => TutorialFacts.IsLevelFinished || inputHighlight?.guiElement switch
    {
        GuiElementHighlight.Mine_ActiveAutomationButton => Gui.GetElementToHighlight(inputHighlight.guiElement) == null,
        GuiElementHighlight.MineActivationButton => !TutorialFacts.IsMineWaitingForActivation,
        _ => false,
    };

    public void UpdateHighlightedElement()
    {
        if (inputHighlight == null)
            return;

        // The look-ups below may throw, for instance when the map has no workers or nothing to
        // mine. The player then still gets the skip button, and the exception goes to the log.
        try
        {
            if (inputHighlight.guiElement != GuiElementHighlight.NONE)
            {
                HighlightControl(inputHighlight.guiElement);
            }
            else if (inputHighlight.gameElement != GameElementHighlight.NONE)
            {
                // Keeps presses off the main panels while the target is on the map. FinishStep
                // turns their input back on.
                Gui.SetInputForMainPanels(false);
                HighlightOnMap(inputHighlight.gameElement);
                // Comes after the look-up, and is shown even when that found nothing to point at.
                ShowSkipButton();
            }
        }
        catch (Exception exception)
        {
            ShowSkipButton();
            Log.Exception(exception);
        }
    }

    private static void ShowSkipButton() => Gui.Show<SpecialEffectsPanel>().ShowSkipTutorialButton();

    private static void HighlightControl(GuiElementHighlight element)
    {
        if (Gui.GetElementToHighlight(element) is { } control)
        {
            // A control inside MapObjectsInfoPanel may need the camera moved. Its screen position
            // is turned into a world point for that, and the camera is told before the rectangle
            // is placed.
            if (control.FindAbove<MapObjectsInfoPanel>() != null)
                BringIntoView(Camera.Main!.ScreenToWorld(control.Position.XY));
            Gui.HighlightRect(control, showSkipTutorialButton: true, element == GuiElementHighlight.MainBottomPanel_EventButton);
            return;
        }

        // No highlight is placed in this case, so the skip button has to be shown separately.
        ShowSkipButton();
        Log.Error($"Cant find {element} to highlight!");
    }

    private static void HighlightOnMap(GameElementHighlight element)
    {
        var game = GameController.instance!;
        switch (element)
        {
            case GameElementHighlight.AnyBarrel:
                // The list can hold barrels that no longer exist, so the first living one is
                // taken.
                PointAt(game.allBarrels.Find(barrel => barrel.Exists()));
                break;
            // Without a surprise barrel the guard fails and no case matches, leaving just the skip
            // button.
            case GameElementHighlight.SurpriseBarrel when TutorialFacts.SurpriseBarrel is { } barrel:
                // Asks for the camera move even when the barrel is within the margins, unlike
                // PointAt.
                Camera.Main!.Get<CameraScript>().MoveToTargetIfCan(barrel.Object.Position);
                PointAt(barrel);
                break;
            case GameElementHighlight.WorkerToWork:
                PointFromWorkerToWork(game);
                break;
            case GameElementHighlight.ZombieCoins:
                PointAt(TutorialFacts.MapObjects.FirstOrDefault(item => item.mapObjectData.IsCollectableZombie()));
                break;
            case GameElementHighlight.MergeWorkers:
                PointBetweenEqualWorkers(game);
                break;
            case GameElementHighlight.Spawner:
                // Points one cell to the right of the spawner's own position.
                Gui.HighlightPosition(game.mapHelper.GetSpawner()!.Object.Position + Vector3.UnitX * GameController.CELL_SIZE.X);
                break;
            case GameElementHighlight.SiegeBurriedKamikaze:
                PointAt(TutorialFacts.BuriedSiegeKamikaze);
                break;
            case GameElementHighlight.MainBurriedKamikaze:
                PointAt(game.allCollectableSpawnedZombies.Find(zombie => zombie.Exists()));
                break;
        }
    }

    /// <summary>
    /// Having no target is allowed here: nothing is highlighted and nothing logged.
    /// </summary>
    private static void PointAt(SceneItem? target)
    {
        if (target == null)
            return;

        BringIntoView(target.Object.Position);
        Gui.HighlightPosition(target.Object.Position);
    }

    // The player cannot pan during a step, so a target out of view would leave nothing to do but skip.
    private static void BringIntoView(Vector3 worldPosition)
    {
        // Screen height is measured from the bottom. On a screen 1920 high the free band runs from
        // 260 to 1320, so a target at 800 leaves the camera still and one at 1400 moves it.
        var y = Camera.Main!.WorldToScreen(worldPosition).Y;
        if (y < BottomMargin || y > Screen.Height - TopMargin)
            Camera.Main.Find<CameraScript>()?.MoveToTargetIfCan(worldPosition);
    }

    private static void PointFromWorkerToWork(GameController game)
    {
        // Prefers an idle worker and otherwise takes the first. An empty list throws, which
        // UpdateHighlightedElement catches.
        var worker = game.allWorkers.Find(item => item.GetWorkerBehaviour()?.workerState == WorkerSate.Idle) ?? game.allWorkers[0];
        // Takes the minable object with the smallest Y. First throws when there is none, with the
        // same outcome.
        var target = TutorialFacts.MapObjects.Where(item => item.IsMinable).OrderBy(item => item.mapObjectData.position.Y).First();
        Gui.HighlightPositions(worker.Object.Position, target.Object.Position);
    }

    private static void PointBetweenEqualWorkers(GameController game)
    {
        // Too few workers is logged as information, not as an error, and nothing is highlighted.
        if (game.allWorkers.Count < 2)
        {
            Log.Info($"MergeWorkers: have only {game.allWorkers.Count} workers");
            return;
        }

        // Sorting comes before grouping because groups keep the order in which their levels first
        // appear. Levels 3, 1, 2, 1, 3 by rising Y give the groups 3, 1, 2; level 3 is the first
        // with a pair, so the first and last workers are pointed at.
        var twins = game.allWorkers
            .OrderBy(worker => worker.mapObjectData.position.Y)
            .GroupBy(worker => worker.mapObjectData.lvl, worker => worker.Object.Position)
            .FirstOrDefault(group => group.Count() > 1);
        if (twins == null)
            Log.Info("MergeWorkers: cant find workers with same lvl!");
        else
            Gui.HighlightPositions(twins.First(), twins.ElementAt(1));
    }
}
