namespace Graveshift.Ui;

public sealed partial class TutorialDialoguePanel
{
    // The mage stands just clear of the buttons at the screen's left edge, and his bubble takes the rest of the width.
    private const float PortraitSize = 270;
    private const float PortraitX = BarKit.SideButtonSize + 10 + PortraitSize / 2 - Screen.Width / 2;
    private const float BubbleLeft = BarKit.SideButtonSize + 10 + PortraitSize - 6;
    private const float BubbleRight = Screen.Width - 12;
    private const float BubbleX = (BubbleLeft + BubbleRight - Screen.Width) / 2;
    private const float TextPadding = 32;
    private const float HolderHeight = 300;

    // The mage's portrait is the tallest part, and his picture bobs a little inside it.
    private const float SpeechHeight = PortraitSize + 16;
    private static readonly Vector2 BubbleSize = new(BubbleRight - BubbleLeft, 250);

    // Where the screen has no room for him, he may stand this much smaller.
    private const float CompactScale = 0.8f;

    private float CurrentTop => -dialogPosHolder.AnchoredPosition.Y;

    private float CurrentScale => dialogPosHolder.LocalScale.X;

    // The holder hangs from its top middle, and he stands in the middle of it.
    private static Rect AreaAt(float top, float scale)
    {
        var left = BarKit.SideButtonSize + 10;
        var middle = Screen.Height - top - HolderHeight / 2 * scale;
        var area = new Rect(left, middle - SpeechHeight / 2, BubbleRight - left, SpeechHeight);
        return Rect.Around(new Vector2(Screen.Width / 2 + (area.Center.X - Screen.Width / 2) * scale, middle), area.Size * scale);
    }

    private void StandAt(float top, float scale)
    {
        dialogPosHolder.AnchoredPosition = dialogPosHolder.AnchoredPosition.WithY(-top);
        dialogPosHolder.LocalScale = new Vector3(scale, scale, 1);
    }

    [Template("GUI/Panels/TutorialDialoguePanel")]
    private static SceneObject Build(TutorialDialoguePanel panel)
    {
        // It goes at once, so that the next step does not have to wait for a free screen.
        panel.disappearType = AnimationType.None;
        var speech = Kit.Layer(
            Kit.Icon("GUI/Hud/portrait", PortraitSize).At(PortraitX, 0),
            Kit.Paper(
                BubbleSize.X,
                BubbleSize.Y,
                Kit.Picture("GUI/Hud/tail_left", 50, 60).At(Anchor.Left, -19, 0),
                panel.dialogueText = Kit.Ink(BubbleSize.X - 2 * TextPadding, BubbleSize.Y - 44, 38).Wrapped(),
                panel.continueHint = Kit.Icon("GUI/Icons/arrow_right", 68).At(Anchor.BottomRight, -44, 0).Pulsing().Object).At(BubbleX, 0),
            panel.characterImage = Kit.Slot(244, 293).At(PortraitX + 2, 5).Bobbing(8));
        panel.zoomInsAndOut.Add(speech);

        return Kit.Layer(
            panel.darkBack = Kit.Wash(Theme.Dim.WithAlpha(0.45f)).Blocking(),
            panel.dialogPosHolder = Kit.Group(Screen.Width, HolderHeight, speech).Docked(Anchor.Top)).Hidden();
    }
}
