using System.Collections;

namespace Graveshift.Workshop;

/// <summary>The tutorial of one level or city: named lessons of a few steps each. Skipping a step skips its lesson.</summary>
/// <remarks>
/// Each lesson is a region of its own, and a lesson cut by a restart starts again from its first step. A skip saves only the
/// skipped step, which a restart would take for a lesson cut short; so a silent bookmark after each lesson of several steps
/// moves the saved place on to its end.
/// </remarks>
public sealed class Lessons(int number) : IEnumerable<TutorialStep>
{
    private readonly Dictionary<string, int> starts = [];
    private bool isBookmarkDue;

    public TutorialStepsDataHolderOnLevel Level { get; } = new() { lvlNum = number };

    public void Add(string name, params Cue[] cues)
    {
        if (isBookmarkDue)
            Append(Cue.Bookmark, $"before {name}");

        starts.Add(name, Level.tutorialSteps.Count + 1);
        foreach (var cue in cues)
            Append(cue, name);
        isBookmarkDue = cues.Length > 1;
    }

    /// <summary>The id of a lesson's first step, at which the feature that it teaches is unlocked.</summary>
    public int StartOf(string name) => starts[name];

    public IEnumerator<TutorialStep> GetEnumerator() => Level.tutorialSteps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Append(Cue cue, string region)
    {
        Level.tutorialSteps.Add(cue.Step);
        (cue.Step.id, cue.Step.stepRegionId) = (Level.tutorialSteps.Count, region);
    }
}
