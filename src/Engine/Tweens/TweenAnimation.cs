namespace Graveshift.Engine.Tweens;

/// <summary>A tween authored on a template. Each copy builds its own, once, and can play it again however it ended.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? tween;

    public string Id { get; set; } = "";
    public Func<SceneObject, Tween>? Build { get; set; }

    /// <summary>Plays from the start whenever the object is shown, and rests at the start while it is hidden.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>A newly built tween waits to be played.</summary>
    public Tween GetOrCreateTween()
    {
        if (tween is null)
        {
            tween = Build?.Invoke(Object) ?? new Sequence();
            tween.Target ??= Object;
            tween.Pause();
        }

        return tween;
    }

    public void Rewind() => tween?.Rewind();

    public void Restart()
    {
        Rewind();
        GetOrCreateTween().Play();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected override void OnDisabled()
    {
        if (PlaysWhenEnabled)
            Rewind();
    }
}
