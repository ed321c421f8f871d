/*
 * Starts the victory animations and music whenever the panel is shown. The backgrounds fade in,
 * the wizard goes from its opening into a loop, and the title grows and then shakes, all at the
 * same time.
 */
namespace Graveshift.Siege;

/// <summary>The celebration of a conquest. It stays until the next city is built.</summary>
public sealed partial class SiegeVictoryPanel : BaseGUIPanel
{
    private const float appearBackTime = 0.9f;
    private const float shakePosStrength = 10;
    private const float shakePosDuration = 2;
    private const int shakePosVibrato = 5;

    private Graphic back;
    private Graphic pattern;
    private RigFigure wizardSG;
    private RigFigure topSG;
    private SceneObject vicotyBack;

    public override void Show(AnimationType? appearTypeCurrent = null)
    {
        base.Show(appearTypeCurrent);
        Reveal(back);
        Reveal(pattern);
        wizardSG.Set("start_victory_anim", loop: false);
        wizardSG.Queue("idle_victory_anim", loop: true);
        topSG.Set("idle_glow", loop: true);

        // Starts at a tenth of its size, grows for 0.9 / 3 = 0.3 seconds, and only then shakes for
        // 2.
        vicotyBack.SetScale(0.1f);
        new Sequence()
            .Append(vicotyBack.TweenScale(1, appearBackTime / 3))
            .Append(vicotyBack.ShakePosition(shakePosDuration, shakePosStrength, shakePosVibrato));
        SoundManager.PlayLevelFinishMusic();
    }

    private static void Reveal(Graphic graphic)
    {
        // Read before it is cleared, because it is the target: the wash returns to its own 0.86,
        // not to full opacity.
        var alpha = graphic.Color.A;
        graphic.SetAlpha(0);
        graphic.TweenAlpha(alpha, appearBackTime);
    }
}
