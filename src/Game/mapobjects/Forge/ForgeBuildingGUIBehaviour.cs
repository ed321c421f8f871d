/*
 * Shows what ForgeBuildingBehaviour produces. SetOwner binds the level-up strip and listens for
 * finished tutorial steps, Fill redraws the whole panel, and the producing tick touches only the
 * cycle bar. ReleaseAll ends the tutorial subscription, which would otherwise keep calling a
 * released panel.
 */
namespace Graveshift.MapObjects;

/// <summary>The forge's income, cycle bar and level-up strip, hidden until the forge is unlocked.</summary>
public sealed class ForgeBuildingGUIBehaviour : BaseGUIBehaviour<ForgeBuildingInfoSubPanel, ForgeBuildingBehaviour>
{
    [Dependency] private TutorialManager tutorialManager;

    public override void SetOwner(CommonMapObjectScript owner)
    {
        base.SetOwner(owner);
        infoSubpanel.producingLvlUpPanel.SetupData(behaviour, gdManager);
        infoSubpanel.SetActive(behaviour.CanProduceByLvlAndTutorial());
        tutorialManager.onTutorialStepFinished += OnTutorialStepFinished;
    }

    public override void UpdateGUIForProducingTick()
    {
        // The bar shows only while a cycle runs; in WaitForCollect it is hidden.
        infoSubpanel.producingProgressBar.SetActive(behaviour is { canProduce: true, producingMoneyState: ProduceMoneyState.Producing });
        if (behaviour.canProduce)
            infoSubpanel.SetProducingProgressPart(behaviour.producePeriod, behaviour.GetProducingPart(), hard: false);
    }

    public override void ReleaseAll()
    {
        infoSubpanel.producingLvlUpPanel.ReleaseAll();
        base.ReleaseAll();
        tutorialManager.onTutorialStepFinished -= OnTutorialStepFinished;
    }

    protected override void Fill()
    {
        infoSubpanel.SetActive(behaviour.CanProduceByLvlAndTutorial());
        infoSubpanel.currentProducingMoneyAmount.Text = behaviour.currentProducingMoneyAmount.ToShortString();
        infoSubpanel.SetProducingProgressPart(behaviour.producePeriod, behaviour.GetProducingPart(), hard: false);
        infoSubpanel.producingLvlUpPanel.UpdateGUI();
    }

    private void OnTutorialStepFinished(bool _)
    {
        // Only on the unlock level does CanProduceByLvlAndTutorial look at the tutorial step; on
        // other levels a finished step can't change whether the panel shows.
        if (gdManager.userDataController.MainLevelNum == db.dataHolder.mainGDData.gameLvlToUnlockForgeProducing)
            UpdateGUI();
    }
}
