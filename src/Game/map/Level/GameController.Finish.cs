/*
 * Ends a level: it records and saves the progress, plays the celebration and leads on to the next
 * level. FinishLevel blocks input for about three and a half seconds, half a second of delay and
 * three of camera movement, after which the chest is granted and the next level is loaded through
 * its callback. The save comes before the delayed steps, which run as callbacks and may find that
 * their objects are gone.
 */
namespace Graveshift.Map;

// The celebration at the final gate and the way on to the next level.
public sealed partial class GameController
{
    private const string FireworksEffect = "endLevelFireworks";
    private const float FinishCameraDelay = 0.5f;
    private const float FinishCameraSeconds = 3f;
    private const float FinishCameraZoom = 0.6f;
    private const float FinishCameraRise = 1f;
    private const float LongestJoyDelay = 1f;

    /// <summary>
    /// Falls back to the camera's own position when there is no final gate, so the zoom and the
    /// fireworks still have a point to aim at.
    /// </summary>
    private Vector3 FinalGatePosition => (mapHelper.GetFinalGate()?.Object ?? cameraScript.Object).Position;

    public void FinishLevel()
    {
        var chest = GetFinalGateChest();
        if (IsEvent)
            User.lastCompletedEventNumId = currentGame.eventData?.eventNumId ?? 0;
        else
            AdvanceMainLevel(chest);

        User.SaveUserDataLocalAndOnCloud();
        mainGameState = MainGameState.LevelFinished;

        var effectsPanel = guiManager.Show<SpecialEffectsPanel>();
        effectsPanel.BlockInput(true);
        TimeHelper.AddCallback(FinishCameraDelay, () => ZoomOnFinalGate(() =>
        {
            effectsPanel.BlockInput(false);
            GrantChestAndLeave(chest);
        }));

        foreach (var worker in allWorkers)
            TimeHelper.AddCallback(Rng.Range(0f, LongestJoyDelay), () => Rejoice(worker));
        SpawnEndLevelFireworks();
        SoundManager.PlayLevelFinishMusic();
    }

    /// <summary>
    /// Runs up to a second after it was scheduled, when the worker may no longer exist, hence
    /// OrNull.
    /// </summary>
    private static void Rejoice(CommonMapObjectScript worker) =>
        worker.OrNull()?.animationController.SetAnimationState(AnimationStates.Joy, loop: true);

    private LevelChestsData? GetFinalGateChest()
    {
        if (dbManager.GetChestDataForFinalGate(CurrentLevelNumId) is { } chest)
            return gdManager.ApplyCardsBuff(chest);

        Log.Error($"Level {CurrentLevelNumId} has no chest at its final gate.");
        return null;
    }

    private void AdvanceMainLevel(LevelChestsData? chest)
    {
        // On the last level the number stays as it is, and the flag makes CreateMap build that
        // level afresh instead of restoring its save.
        if (currentGame.LevelId < DB.MainLevelsCount)
            currentGame.LevelId++;
        else
            ForceReloadLevelData = true;

        // The chest is saved together with the raised level: after a quit during the celebration the next level hands it out.
        if (chest is not null)
            User.chestsToApply.Add(chest);

        // BuildFreshMap hands this progress to the next level's spawner, so production goes on
        // from where it stood.
        if (mapHelper.GetSpawner()?.mainBehaviour is BaseBuildingBehaviour spawner)
            User.previousLevelSpawnerCurrentProducingTime = spawner.currentProducingTime;
        gdManager.battlePassController.RiseBPEvent(BPAction.CompleteGraveyard, 1);
        StatManager.SendLevelFinishedEvent(CurrentLevelNumId);
    }

    private void ZoomOnFinalGate(Action onArrived)
    {
        if (!this.Exists())
            return;

        var camera = cameraScript.thisCamera;
        camera.TweenHalfHeight(camera.HalfHeight * FinishCameraZoom, FinishCameraSeconds).OnUpdate(UpdateGUIPositions);
        camera.TweenMoveY(FinalGatePosition.Y + FinishCameraRise, FinishCameraSeconds).OnComplete(onArrived);
    }

    private void GrantChestAndLeave(LevelChestsData? chest)
    {
        // ApplyChest would otherwise be the one to call LoadNextLevel, so without a chest it is
        // called directly.
        if (chest is null)
        {
            LoadNextLevel();
            return;
        }

        AsOneChange(() =>
        {
            // Taken out of the queue as it is granted, or the next level would hand it out again.
            // An event's chest was not queued by FinishLevel, so there is nothing to remove for
            // it.
            User.chestsToApply.Remove(chest);
            User.ApplyChest(chest, showGUI: true, saveGiftedCards: false, LoadNextLevel);
        });
        SaveGameState();
    }

    private void LoadNextLevel() => gdManager.LoadMainLevel(false);

    private void SpawnEndLevelFireworks() => specialEffectsController.GetSpecialEffect(FireworksEffect, FinalGatePosition, 0);
}
