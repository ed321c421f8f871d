namespace Graveshift.Ui;

/// <summary>The steps of one level, event level or city, in the order of their ids.</summary>
public sealed class TutorialStepsDataHolderOnLevel
{
    public int lvlNum;
    public List<TutorialStep> tutorialSteps = [];
}
