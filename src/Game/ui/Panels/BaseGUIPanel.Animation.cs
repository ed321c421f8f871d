/*
 * Animates a panel's coming and going, and the release of a pressed button. Show activates the
 * panel and then calls FadeIn; Hide calls FadeOut, whose result decides whether deactivation waits
 * for the disappear time or happens at once. Both fade the optional fadeCG and move the parts in
 * zoomInsAndOut, first killing the tweens still running on them, so a panel can be reversed
 * halfway.
 */
using System.Collections;

namespace Graveshift.Ui;

public partial class BaseGUIPanel
{
    private const float PressedScale = 0.94f;
    /// <summary>
    /// Counted in frames, so the release takes longer at a lower frame rate.
    /// </summary>
    private const int ReleaseFrames = 10;

    public PanelsAnimationsSettings animationSettings = new();
    public CanvasGroup? fadeCG;

    /// <summary>The parts that zoom or slide.</summary>
    public List<SceneObject> zoomInsAndOut = [];

    /// <summary>
    /// Used when Show or Hide is given no type of its own.
    /// </summary>
    public AnimationType appearType = AnimationType.ZoomIn;
    public AnimationType disappearType = AnimationType.ZoomOut;
    public Vector3 fadeRotation = new(70, 0, 0);

    /// <summary>How a panel comes and goes.</summary>
    public enum AnimationType
    {
        None,
        ZoomIn,
        ZoomOut,
        FromLeft,
        FromRight,
        ToLeft,
        ToRight,
    }

    public void PlayButtonPressAnimation(SceneObject button) => StartRoutine(ReleaseButton(button));

    private static IEnumerator ReleaseButton(SceneObject button)
    {
        for (var frame = 0; frame < ReleaseFrames; frame++)
        {
            // The scale is a float, so nothing is lost to whole-number division: frame 5 of 10
            // gives 0.97. The last pass gives 0.994, which is why the scale is set to 1 after the
            // loop.
            button.SetScale(PressedScale + (1 - PressedScale) * frame / ReleaseFrames);
            yield return null;
        }

        button.SetScale(1);
    }

    /// <summary>
    /// None returns before touching anything. A type meant for disappearing still fades the panel
    /// in, but leaves its parts where they are.
    /// </summary>
    private void FadeIn(AnimationType type)
    {
        if (type == AnimationType.None)
            return;

        var time = animationSettings.appearTime;
        if (fadeCG != null)
        {
            fadeCG.KillTweens();
            fadeCG.Alpha = 0;
            fadeCG.TweenAlpha(1, time);
        }

        foreach (var part in zoomInsAndOut)
        {
            part.KillTweens();
            if (type == AnimationType.ZoomIn)
            {
                part.SetScale(animationSettings.smallScale);
                part.TweenScale(1, time);
                part.LocalAngles = fadeRotation;
                part.TweenLocalRotate(Vector3.Zero, time);
            }
            else if (type is AnimationType.FromLeft or AnimationType.FromRight)
            {
                // An earlier zoom out leaves the parts small and tilted, and a slide tweens
                // neither scale nor angle, so both are put right first.
                part.LocalAngles = Vector3.Zero;
                part.SetScale(1);
                part.LocalPosition = part.LocalPosition.WithX(type == AnimationType.FromLeft ? -Screen.Width : Screen.Width);
                // The slide ends at local x = 0, so a sliding part must have its resting place
                // there; y and z are kept.
                part.TweenLocalMoveX(0, time);
            }
        }
    }

    /// <summary>Starts the disappear tweens; false when there is nothing to wait for.</summary>
    private bool FadeOut(AnimationType type)
    {
        if (type == AnimationType.None)
            return false;

        var time = animationSettings.disappearTime;
        // Unlike FadeIn, this sets no starting values: the tweens go on from the present state, so
        // hiding a half-shown panel doesn't jump.
        fadeCG?.KillTweens();
        fadeCG?.TweenAlpha(0, time);

        foreach (var part in zoomInsAndOut)
        {
            part.KillTweens();
            if (type == AnimationType.ZoomOut)
            {
                part.TweenScale(animationSettings.smallScale, time);
                part.TweenLocalRotate(fadeRotation, time);
            }
            else if (type is AnimationType.ToLeft or AnimationType.ToRight)
            {
                part.TweenLocalMoveX(type == AnimationType.ToLeft ? -Screen.Width : Screen.Width, time);
            }
        }

        // Hide waits exactly the disappear time when this is true. With no group and no parts it
        // is false, and the panel is deactivated at once.
        return fadeCG != null || zoomInsAndOut.Count > 0;
    }
}
