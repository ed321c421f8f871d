using System.Collections;

namespace Graveshift.Workshop;

/// <summary>The tutorial of one level or city: named lessons of a few steps each. Skipping a step skips its lesson.</summary>
/// <remarks>
/// A restart closes every popup, so the tutorial must not be left waiting for a step inside one. Two things see to that.
/// A lesson with two such steps in a row gets the empty region, all of which a restart passes over. And since a skip
/// saves only the skipped step, a silent bookmark after the lesson moves the saved place on to its end.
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
        var staysInside = cues.Zip(cues.Skip(1)).Any(pair => pair.First.IsInside && pair.Second.IsInside);
        foreach (var cue in cues)
            Append(cue, staysInside ? "" : name);
        isBookmarkDue = cues.Any(cue => cue.IsInside);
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
