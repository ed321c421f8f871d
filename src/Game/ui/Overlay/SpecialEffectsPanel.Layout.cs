/*
 * Builds the panel's object tree and stores its parts in the panel's fields, which the other
 * methods then move, switch on and off or copy. It also sets the speeds, times and scale of the
 * effects, replacing the values their fields start with. The rising texts, the fireworks and the
 * quest row serve as templates: the effects show copies of them. The hand, the bubble, the
 * blockers and the skip button are used directly.
 */
namespace Graveshift.Ui;

public sealed partial class SpecialEffectsPanel
{
    [Template("GUI/Panels/SpecialEffectsPanel")]
    private static SceneObject Build(SpecialEffectsPanel panel)
    {
        // Units per second, since ShowDrag multiplies it by the frame time: a drag of 520 units
        // takes about two seconds.
        panel.highlighterMoveDelta = 260;
        // Only the goods text has a peak scale to set; PlayMultiplierEffect passes 1, so the
        // multiplier keeps its size.
        panel.goodsCountEffectMaxSclae = 1.3f;
        (panel.goodsCountEffectFlightSpeedPart1, panel.goodsCountEffectAnimationTimePart1) = (200, 0.7f);
        (panel.goodsCountEffectFlightSpeedPart2, panel.goodsCountEffectAnimationTimePart2) = (120, 0.7f);
        (panel.multiplierEffectFlightSpeedPart1, panel.multiplierEffectAnimationTimePart1) = (260, 0.6f);
        (panel.multiplierEffectFlightSpeedPart2, panel.multiplierEffectAnimationTimePart2) = (140, 0.7f);

        return Kit.Hud(
            panel,
            panel.inputBlocker = Kit.Layer(
                panel.inputBlockerLeft = Blocker(),
                panel.inputBlockerRight = Blocker(),
                panel.inputBlockerTop = Blocker(),
                panel.inputBlockerBottom = Blocker(),
                panel.holeFrame = Kit.Group(0, 0, Kit.Frame("GUI/Hud/focus", 0, 0).Filling(-14).Pulsing(1.05f)).Docked(Anchor.TopLeft)),
            panel.skipTutorialButton = Kit.Button(
                    Theme.Plum, "common_skip", panel.OnSkipTutorialButtonClick, LessonLayout.SkipSize.X, LessonLayout.SkipSize.Y)
                .At(Anchor.Bottom, LessonLayout.SkipX, LessonLayout.SkipY).Box,
            panel.highlighter = Hand(panel.highlighterAnimator = new MoveAnimator { xScale = 6 }),
            panel.softCoinIcon = FlyingIcon(CoinBaseType.Soft),
            panel.evoCoinIcon = FlyingIcon(CoinBaseType.Evo),
            panel.hardCoinIcon = FlyingIcon(CoinBaseType.Hard),
            panel.eventKeyIcon = FlyingIcon(CoinBaseType.Key),
            panel.zombieCoinsIcon = FlyingIcon(CoinBaseType.Zombie),
            panel.goodsCountEffect = RisingText(Theme.Gold, 44),
            panel.multiplierEffect = RisingText(Theme.Good, 64),
            panel.bubbleGO = Bubble(),
            panel.finalFireworksTemplate = Kit.Layer([.. ParticleEffects.Firework.Select(layer => new UiParticles(layer).Boxed())]),
            panel.bpQuestTemplate = BPQuestGUIItem.Build().Hidden(),
            panel.questStartPositionMarker = Kit.Gap(0).At(Anchor.Top, 0, 0),
            panel.questEndPositionMarker = Kit.Gap(0).At(Anchor.Top, 0, -320));
    }

    /// <summary>
    /// Invisible, yet it still catches touches. The top left dock matters: Cover writes positions
    /// as (x, -yFromTop) and sizes straight into SizeDelta, so a blocker 100 below the top edge
    /// gets y = -100.
    /// </summary>
    private static UiBox Blocker() => new Image { Color = Color.Clear }.Boxed("Blocker").Blocking().Docked(Anchor.TopLeft).Box;

    private static SceneObject FlyingIcon(CoinBaseType coin) => MultiCoinsIcon.Build(coin, 68).Object;

    /// <summary>
    /// The animator works on the picture inside the group, while the panel positions, turns and
    /// flips the group itself. The pivot on the fingertip makes the picture turn about the point
    /// that touches the target.
    /// </summary>
    private static UiBox Hand(MoveAnimator bobbing)
    {
        var (size, fingertip) = (LessonLayout.HandSize, LessonLayout.Fingertip);
        bobbing.target = Kit.Picture("GUI/Hud/pointer", size.X, size.Y).Pivoted(fingertip).Object;
        return Kit.Group(0, 0, bobbing, bobbing.target).Named("Pointer");
    }

    private static UiBox RisingText(Color color, float size)
    {
        var effect = new GoodsCountEffect { backIcon = Kit.Glow(150, color), goodsCountText = Kit.Text(420, 90, size).Tinted(color) };
        return Kit.Group(0, 0, effect, effect.backIcon, effect.goodsCountText);
    }

    /// <summary>
    /// The group's origin is put on the target, so the paper and its tail are raised above it. The
    /// CanvasGroup carries the alpha that ShowTextInBubble fades, and lets touches through to what
    /// lies beneath.
    /// </summary>
    private static UiBox Bubble() => Kit.Group(
        0,
        0,
        new CanvasGroup { BlocksTouches = false },
        Kit.Paper(440, 170, Kit.Ink(400, 140, Theme.SmallTextSize).Wrapped()).At(0, 150),
        Kit.Picture("GUI/Hud/tail_down", 60, 36).At(0, 53)).Named("Tip");
}
