namespace Graveshift.Engine.Tweens;

/// <summary>Tweens and callbacks on one time line. It ends quietly as soon as one of its targets is destroyed.</summary>
[NotCopied]
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float length;
    private float lastStart;

    public override float Duration => length;

    internal override bool LostTarget => base.LostTarget || entries.Exists(static entry => entry.Tween.LostTarget);

    /// <summary>Plays the tween after all that is there.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (!tween.IsAlive)
            tween.Reset();
        tween.Owner = this;
        tween.Loops = Math.Max(1, tween.Loops);
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        length = MathF.Max(length, time + tween.TotalTime);
        return this;
    }

    private protected override void Apply(float time)
    {
        UndoWhatComesAfter(time);
        for (var i = 0; i < entries.Count && IsUnderWay; i++)
        {
            var (start, tween) = entries[i];
            if (tween.Owner != this)
                continue;

            if (tween.LostTarget)
                Kill();
            else if (time >= start + tween.TotalTime)
                tween.Seek(double.PositiveInfinity);
            else if (time >= start)
                tween.Seek(time - start);
        }
    }

    private protected override void ResetRound()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Reset();
    }

    // A yoyo's way back can pass the start of a part between two frames.
    private void UndoWhatComesAfter(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (tween.HasMoved && tween.Owner == this && time < start + tween.Delay)
                tween.Reset();
        }
    }
}
