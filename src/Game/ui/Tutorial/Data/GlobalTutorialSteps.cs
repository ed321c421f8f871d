namespace Graveshift.Ui;

/// <summary>The player's saved place in the tutorial of one level or city. A step id of 0 means none.</summary>
public sealed class GlobalTutorialSteps
{
    public int levelNumTutorialProgress;
    public int tutorialFinishedStep;
    public int tutorialActiveStep;

    public void SetCurrentLevelNum(int loadedLevelNum)
    {
        if (loadedLevelNum == levelNumTutorialProgress)
            return;

        levelNumTutorialProgress = loadedLevelNum;
        tutorialFinishedStep = 0;
        tutorialActiveStep = 0;
    }
}
