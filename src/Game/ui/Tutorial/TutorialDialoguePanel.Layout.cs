namespace Graveshift.Ui;

public sealed partial class TutorialDialoguePanel
{
    [Template("GUI/Panels/TutorialDialoguePanel")]
    private static SceneObject Build(TutorialDialoguePanel panel)
    {
        // It goes at once, so that the next step does not have to wait for a free screen.
        panel.disappearType = AnimationType.None;
        var speech = Kit.Layer(
            Kit.Icon("GUI/Hud/portrait", 310).At(-382, 0),
            Kit.Paper(
                740,
                250,
                Kit.Picture("GUI/Hud/tail_left", 50, 60).At(Anchor.Left, -19, 0),
                panel.dialogueText = Kit.Ink(676, 206, 38).Wrapped(),
                panel.continueHint = Kit.Icon("GUI/Icons/arrow_right", 68).At(Anchor.BottomRight, -44, 0).Pulsing().Object).At(148, 0),
            panel.characterImage = Kit.Slot(280, 336).At(-380, 6).Bobbing(8));
        panel.zoomInsAndOut.Add(speech);

        return Kit.Layer(
            panel.darkBack = Kit.Wash(Theme.Dim.WithAlpha(0.45f)).Blocking(),
            panel.dialogPosHolder = Kit.Group(Screen.Width, 300, speech).Docked(Anchor.Top)).Hidden();
    }
}
