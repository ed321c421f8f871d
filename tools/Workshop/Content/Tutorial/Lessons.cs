using System.Collections;

namespace Graveshift.Workshop;

/// <summary>The tutorial of one level or city: named lessons of a few steps each. Skipping a step skips its lesson.</summary>
public sealed class Lessons(int number) : IEnumerable<TutorialStep>
{
    public TutorialStepsDataHolderOnLevel Level { get; } = new() { lvlNum = number };

    public void Add(string name, params Cue[] cues)
    {
        foreach (var step in cues.Select(cue => cue.Step))
        {
            Level.tutorialSteps.Add(step);
            (step.id, step.stepRegionId) = (Level.tutorialSteps.Count, name);
        }
    }

    /// <summary>The id of a lesson's first step, at which the feature that it teaches is unlocked.</summary>
    public int StartOf(string name) => this.First(step => step.stepRegionId == name).id;

    public IEnumerator<TutorialStep> GetEnumerator() => Level.tutorialSteps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
