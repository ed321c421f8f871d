namespace Graveshift.Ui;

public static partial class Kit
{
    extension<T>(T item) where T : SceneItem
    {
        /// <summary>Floats up and down for as long as it is shown. Not for the direct child of a row or column.</summary>
        public T Bobbing(float height = 12, float seconds = 1.1f) =>
            item.Idling(target => target.TweenAnchored(target.Box.AnchoredPosition + new Vector2(0, height), seconds), LoopMode.Yoyo);

        public T Pulsing(float scale = 1.12f, float seconds = 0.5f) =>
            item.Idling(target => target.TweenScale(target.LocalScale * scale, seconds), LoopMode.Yoyo);

        /// <summary>Rocks to either side.</summary>
        public T Swaying(float degrees = 5, float seconds = 1.2f) =>
            item.Turned(-degrees).Idling(target => target.TweenSpin(2 * degrees, seconds), LoopMode.Yoyo);

        public T Spinning(float secondsPerTurn = 18) => item.Idling(target => target.TweenSpin(-360, secondsPerTurn), LoopMode.Restart);

        private T Idling(Func<SceneObject, Tween> motion, LoopMode mode) => item.With(new TweenAnimation
        {
            Build = target => motion(target).Eased(mode == LoopMode.Yoyo ? Ease.InOutSine : Ease.Linear).Looped(-1, mode),
            PlaysWhenEnabled = true,
        });
    }
}
