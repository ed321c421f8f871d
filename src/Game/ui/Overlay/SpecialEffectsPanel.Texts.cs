/*
 * Plays the rising texts as routines on the panel. Each public or private play method packs its
 * speeds and times into two phases and starts RaiseText, which takes an object for the template,
 * moves it through both phases frame by frame and gives it back to the pool. Each run holds its
 * own object, so several texts can rise at once.
 */
using System.Collections;

namespace Graveshift.Ui;

// Amounts and multipliers that rise from a screen point: first they grow, then they fade.
public sealed partial class SpecialEffectsPanel
{
    /// <summary>
    /// Both heights are measured up from the start point: a text appears 20 above it and heads for
    /// 700 above it, though its phases may run out before it gets there.
    /// </summary>
    private const float TextStartHeight = 20;
    private const float TextEndHeight = 700;
    private const float TextFadeSpeed = 5;

    private SceneObject goodsCountEffect;
    private float goodsCountEffectFlightSpeedPart1 = 350;
    private float goodsCountEffectFlightSpeedPart2 = 350;
    private float goodsCountEffectAnimationTimePart1 = 2;
    private float goodsCountEffectAnimationTimePart2 = 2;
    private float goodsCountEffectMaxSclae = 1.5f;

    private SceneObject multiplierEffect;
    private float multiplierEffectFlightSpeedPart1 = 350;
    private float multiplierEffectFlightSpeedPart2 = 350;
    private float multiplierEffectAnimationTimePart1 = 2;
    private float multiplierEffectAnimationTimePart2 = 2;

    public void PlayMultiplierEffect(Vector3 start, string text)
    {
        var growing = new Phase(multiplierEffectFlightSpeedPart1, multiplierEffectAnimationTimePart1);
        var fading = new Phase(multiplierEffectFlightSpeedPart2, multiplierEffectAnimationTimePart2);
        StartRoutine(RaiseText(multiplierEffect, text, start, growing, fading, maxScale: 1));
    }

    private void PlayGoodsCountEffect(Vector3 start, string text)
    {
        var growing = new Phase(goodsCountEffectFlightSpeedPart1, goodsCountEffectAnimationTimePart1);
        var fading = new Phase(goodsCountEffectFlightSpeedPart2, goodsCountEffectAnimationTimePart2);
        StartRoutine(RaiseText(goodsCountEffect, text, start, growing, fading, goodsCountEffectMaxSclae));
    }

    /// <summary>
    /// Speeds and times come from the caller, so both effects share this routine. A phase of zero
    /// seconds skips its loop, and with it the division by that time.
    /// </summary>
    private IEnumerator RaiseText(SceneObject template, string text, Vector3 start, Phase growing, Phase fading, float maxScale)
    {
        var end = start + Vector3.UnitY * TextEndHeight;
        var item = GetNewObject(template, start + Vector3.UnitY * TextStartHeight);
        var effect = item.Get<GoodsCountEffect>();
        effect.goodsCountText.Text = text;

        for (var time = 0f; time < growing.Seconds; time += Clock.FrameTime)
        {
            item.MoveToFront();
            Approach(item, end, growing.Speed);
            // Grows in step with time: with a peak of 1.3 over 0.7 seconds, the scale is 1.15 at
            // 0.35 seconds.
            item.SetScale(Maths.Lerp(1, maxScale, time / growing.Seconds));
            yield return null;
        }

        for (var time = 0f; time < fading.Seconds; time += Clock.FrameTime)
        {
            item.MoveToFront();
            // Takes a share of the alpha that is left, not of the full alpha, so the fade is quick
            // at first and then slows: at 60 frames a second, 1 becomes about 0.92, then 0.84. It
            // doesn't reach zero by itself; the end of the phase removes the text.
            effect.SetAlpha(Maths.Lerp(effect.goodsCountText.Color.A, 0, Clock.FrameTime * TextFadeSpeed));
            // A text that arrives early is hidden, but the routine still runs out the phase before
            // giving it back.
            item.SetActive(!Approach(item, end, fading.Speed));
            yield return null;
        }

        ReturnToPoolObject(template, item);
    }

    /// <summary>One stretch of a text's rise.</summary>
    private readonly record struct Phase(float Speed, float Seconds);
}
