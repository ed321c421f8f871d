namespace Graveshift.Engine.Tweens;

/// <summary>Moves one value, through its setter, along a path that begins at whatever the getter gives at the start.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, float seconds, Func<T, float, T> path) : Tween where T : struct
{
    private T start;

    public override float Duration { get; } = seconds > 0 ? seconds : 0;

    private protected override void Begin() => start = get();

    private protected override void Apply(float time) => set(path(start, Duration > 0 ? Ease.At(time / Duration) : 1));

    private protected override void ResetRound() => set(start);
}
