namespace Graveshift.Engine.Tweens;

/// <summary>Sets a tween up, before its first update.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays this many rounds, or for ever if the count is negative.</summary>
        public T Looped(int count, LoopMode mode = LoopMode.Restart)
        {
            (tween.Loops, tween.LoopMode) = (count == 0 ? 1 : count, mode);
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>Names what the tween can be killed or completed by, and whose destruction ends it.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }
    }
}
