namespace Graveshift.Ui;

/// <summary>The whole tutorial, as its file holds it.</summary>
public sealed class TutorialDataHolder
{
    public List<TutorialStepsDataHolderOnLevel> levelsTutorialSteps = [];

    /// <summary>Of these only the first step's dialogue is used: it greets the player on an event's level.</summary>
    public List<TutorialStepsDataHolderOnLevel> eventsStartTutorialSteps = [];

    public List<TutorialStepsDataHolderOnLevel> siegeTutorialSteps = [];
}
