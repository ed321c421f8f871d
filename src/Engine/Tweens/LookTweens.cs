/*
 * Wraps a property of a component in a getter and a setter for Tween.To. As the component itself
 * is the target, KillTweens and CompleteTweens reach these tweens when called on that component,
 * not on its object.
 */
namespace Graveshift.Engine.Tweens;

/// <summary>Tweens of colour, alpha, fill and zoom. Their target is the component.</summary>
public static class LookTweens
{
    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).For(graphic);

    /// <summary>
    /// Reads the colour afresh at each step, so red, green and blue may change meanwhile;
    /// TweenColor sets the whole colour, alpha included.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), end, seconds).For(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).For(group);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).For(image);

    public static Tween TweenHalfHeight(this Camera camera, float end, float seconds) =>
        Tween.To(() => camera.HalfHeight, value => camera.HalfHeight = value, end, seconds).For(camera);
}
