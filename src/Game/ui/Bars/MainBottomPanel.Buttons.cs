namespace Graveshift.Ui;

public sealed partial class MainBottomPanel
{
    /// <summary>A button of a bottom bar: it can be locked, glow, and widen as the tab in use.</summary>
    public class BaseBottomButton
    {
        public const float WideWidth = 370;
        public const float NarrowWidth = 170;

        private const float ChangeTime = 0.3f;
        private const float WideIconScale = 1.4f;

        public UiBox rectTransform;
        public Button button;
        public SceneObject UnlockedIcon;
        public SceneObject? LockedIcon;
        public Image? wideBack;
        public Image? highlightBack;
        public bool isLocked;
        public bool isWide;
        public bool animateIcon;
        public bool showHighlightBack;

        public void SetVisible(bool visible) => rectTransform.SetActive(visible);

        public void SetLocked(bool locked)
        {
            isLocked = locked;
            UnlockedIcon.SetActive(!locked);
            LockedIcon?.SetActive(locked);
            button.Interactable = !locked;
        }

        public void ShowHighlightBack(bool show)
        {
            showHighlightBack = show;
            highlightBack?.KillTweens();
            if (show)
                highlightBack?.TweenAlpha(1, ChangeTime);
            else
                highlightBack?.Color = highlightBack.Color.WithAlpha(0);
        }

        public virtual void SetWide(bool wide)
        {
            isWide = wide;
            wideBack?.TweenAlpha(wide ? 1 : 0, ChangeTime);

            // A punch cut short by the next change would leave the tab stretched.
            rectTransform.KillTweens();
            rectTransform.SetScale(1);
            rectTransform.TweenSize(new Vector2(wide ? WideWidth : NarrowWidth, HeightWhen(wide)), ChangeTime);
            if (wide)
                rectTransform.PunchScale(new Vector3(0.05f, 0, 0), 0.5f, vibrato: 7).Delayed(ChangeTime);
            if (!animateIcon)
                return;

            UnlockedIcon.KillTweens();
            UnlockedIcon.TweenScale(wide ? WideIconScale : 1, ChangeTime);
            if (wide)
                UnlockedIcon.PunchScale(new Vector3(-0.1f, -0.1f, 0), 0.6f, vibrato: 7).Delayed(0.4f);
        }

        protected virtual float HeightWhen(bool wide) => rectTransform.SizeDelta.Y;
    }

    /// <summary>The middle tab: wide, it buys a worker; narrow, it leads back to the map.</summary>
    public sealed class SpawnButton : BaseBottomButton
    {
        public SceneObject wideLyaoutGO;
        public SceneObject thinLyaoutGO;

        /// <summary>How tall the tab stands while wide; narrow, it is as tall as the others, and so is where a tap on it counts.</summary>
        public float wideHeight;

        public override void SetWide(bool wide)
        {
            base.SetWide(wide);
            wideLyaoutGO.SetActive(wide);
            thinLyaoutGO.SetActive(!wide);
        }

        protected override float HeightWhen(bool wide) => wide ? wideHeight : BarKit.TabHeight;
    }
}
