/*
 * Builds tweens of an object's position, scale, angles and box. Most methods pick a Channel, which
 * pairs the getter and setter of one Vector3 with the object as target, and then let it move
 * straight, turn or wobble. The anchored position and size are Vector2 values and go to Tween.To
 * directly. Since the target is the object, KillTweens called on a component does not stop a move
 * that was started through that component.
 */
namespace Graveshift.Engine.Tweens;

/// <summary>Tweens of where an object is, how large and how turned. Their target is the object, also when called on a component.</summary>
public static class PoseTweens
{
    extension(SceneItem item)
    {
        /// <summary>Kills the tweens whose target is exactly this object or component.</summary>
        public void KillTweens() => Tween.ForEachOf(item, complete: false);

        // Endless tweens play on, as Complete has no end to jump to, and tweens inside a sequence
        // are passed over because the sequence drives them.
        public void CompleteTweens() => Tween.ForEachOf(item, complete: true);

        public Tween TweenMove(Vector3 end, float seconds) => World(item.Object).To(end, seconds);

        public Tween TweenMoveX(float end, float seconds) => World(item.Object).To(Axis.X, end, seconds);

        public Tween TweenMoveY(float end, float seconds) => World(item.Object).To(Axis.Y, end, seconds);

        public Tween TweenLocalMove(Vector3 end, float seconds) => Local(item.Object).To(end, seconds);

        public Tween TweenLocalMoveX(float end, float seconds) => Local(item.Object).To(Axis.X, end, seconds);

        public Tween TweenLocalMoveY(float end, float seconds) => Local(item.Object).To(Axis.Y, end, seconds);

        // Scales z as well as x and y, unlike ShakeScale, which gives z no strength.
        public Tween TweenScale(float end, float seconds) => item.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) => Scale(item.Object).To(end, seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotate(Vector3 end, float seconds) => WorldAngles(item.Object).Turn(end, seconds);

        public Tween TweenLocalRotate(Vector3 end, float seconds) => LocalAngles(item.Object).Turn(end, seconds);

        /// <summary>Turns about z by any angle, also more than a full turn.</summary>
        public Tween TweenSpin(float degrees, float seconds) =>
            LocalAngles(item.Object).Along(seconds, (from, t) => from.WithZ(from.Z + degrees * t));

        public Tween TweenAnchored(Vector2 end, float seconds) =>
            Tween.To(() => item.Box.AnchoredPosition, value => item.Box.AnchoredPosition = value, end, seconds).For(item.Object);

        public Tween TweenSize(Vector2 end, float seconds) =>
            Tween.To(() => item.Box.SizeDelta, value => item.Box.SizeDelta = value, end, seconds).For(item.Object);

        /// <summary>Swings out by the punch and back, <paramref name="vibrato"/> times a second, ever less.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Scale(item.Object).Wobble(Wobbles.Punch(punch, seconds, vibrato, elasticity), seconds);

        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            LocalAngles(item.Object).Wobble(Wobbles.Punch(punch, seconds, vibrato, elasticity), seconds);

        /// <summary>Jumps to and fro, straying from a straight line by up to <paramref name="randomness"/> degrees, ever less.</summary>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            item.ShakePosition(seconds, new Vector3(strength), vibrato, randomness);

        // The z strength is dropped even if the caller gives one, so a shake is not asked to
        // change the depth.
        public Tween ShakePosition(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            Local(item.Object).Wobble(Wobbles.Shake(strength.WithZ(0), seconds, vibrato, randomness), seconds);

        // All the strength goes to z, the axis that TweenSpin turns about.
        public Tween ShakeRotation(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            LocalAngles(item.Object).Wobble(Wobbles.Shake(new Vector3(0, 0, strength), seconds, vibrato, randomness), seconds);

        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            Scale(item.Object).Wobble(Wobbles.Shake(new Vector3(strength, strength, 0), seconds, vibrato, randomness), seconds);
    }

    private static Channel World(SceneObject target) => new(target, () => target.Position, value => target.Position = value);

    private static Channel Local(SceneObject target) => new(target, () => target.LocalPosition, value => target.LocalPosition = value);

    private static Channel Scale(SceneObject target) => new(target, () => target.LocalScale, value => target.LocalScale = value);

    private static Channel WorldAngles(SceneObject target) => new(target, () => target.Angles, value => target.Angles = value);

    private static Channel LocalAngles(SceneObject target) => new(target, () => target.LocalAngles, value => target.LocalAngles = value);

    /// <summary>One of an object's three-part values, and the ways in which it can be tweened.</summary>
    private sealed record Channel(SceneObject Target, Func<Vector3> Get, Action<Vector3> Set)
    {
        /// <summary>
        /// Sets all three parts at each step, so it overrides a single-axis tween of the same value
        /// that runs at the same time.
        /// </summary>
        public Tween To(Vector3 end, float seconds) => Tween.To(Get, Set, end, seconds).For(Target);

        /// <summary>
        /// Reads the whole value again at each step and replaces one part, so TweenMoveX and
        /// TweenMoveY can run together on one object.
        /// </summary>
        public Tween To(int axis, float end, float seconds) =>
            Tween.To(() => Get()[axis], value => Set(Get().WithElement(axis, value)), end, seconds).For(Target);

        /// <summary>
        /// Adds the shortest difference of each angle to the start. From 350 to 10 degrees the
        /// difference is 20, so half way gives 360; the last step sets 10 itself rather than 370,
        /// leaving the angles exactly as asked for.
        /// </summary>
        public Tween Turn(Vector3 end, float seconds) => Along(seconds, (from, t) => t == 1
            ? end
            : from + new Vector3(Maths.DeltaAngle(from.X, end.X), Maths.DeltaAngle(from.Y, end.Y), Maths.DeltaAngle(from.Z, end.Z)) * t);

        /// <summary>
        /// The offsets already hold the swing and its fading, so the default OutQuad is replaced by
        /// Linear to keep their timing even. They are worked out once, when the tween is made, so
        /// each loop repeats the same motion around the start value.
        /// </summary>
        public Tween Wobble(Vector3[] offsets, float seconds) =>
            Along(seconds, (from, t) => from + Wobbles.At(offsets, t)).Eased(Ease.Linear);

        /// <summary>
        /// The way in for motions that are more than a straight line to an end value: the path gets
        /// the start value and the share of the way, and returns the value to set. TweenSpin uses
        /// it to add its degrees without wrapping them, so 720 makes two full turns.
        /// </summary>
        public Tween Along(float seconds, Func<Vector3, float, Vector3> path) =>
            new ValueTween<Vector3>(Get, Set, seconds, path).For(Target);
    }
}
