/*
 * Plays initAnimations in sequence on enabling, starts onEnableAnimations together once that
 * sequence completes, and rewinds on disabling.
 */
namespace Graveshift.Foundation;

/// <summary>When enabled, plays some of its object's tween animations one after another, and then others together.</summary>
public sealed class NamedTweenRegistry : Component
{
    public List<string> initAnimations = [];
    public List<string> onEnableAnimations = [];

    [NotCopied] private List<TweenAnimation>? allAnimations;

    protected override void OnEnabled()
    {
        var firstStage = new Sequence();
        foreach (var animation in Named(initAnimations))
            firstStage.Append(animation.GetOrCreateTween());

        firstStage.OnComplete(PlaySecondStage).Play();
    }

    /// <summary>
    /// Rewinds the object's whole cached set, listed or not; the cache is null if nothing was ever
    /// looked up.
    /// </summary>
    protected override void OnDisabled() => allAnimations?.ForEach(animation => animation.Rewind());

    private void PlaySecondStage()
    {
        foreach (var animation in Named(onEnableAnimations))
            animation.GetOrCreateTween().Play();
    }

    private IEnumerable<TweenAnimation> Named(List<string> ids)
    {
        // Collected on first use and then kept, so order follows the object's animations, not the
        // id lists.
        allAnimations ??= [.. GetAll<TweenAnimation>()];
        return allAnimations.Where(animation => ids.Contains(animation.Id));
    }
}
