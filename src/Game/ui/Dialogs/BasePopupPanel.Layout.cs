namespace Graveshift.Ui;

public partial class BasePopupPanel
{
    [Template("GUI/Panels/BasePopupPanel")]
    private static SceneObject Build(BasePopupPanel panel)
    {
        var root = Kit.Popup(
            panel,
            panel.headerTextLocale = Kit.Title().Keyed(),
            onClose: null,
            Kit.Gap(8),
            panel.messageTextLocale = Kit.Paragraph(),
            Kit.Gap(8),
            panel.buttonsParent = Kit.Row(),
            panel.yellowButtonGO = Kit.Button(Theme.Yellow, "", null).Hidden().Object,
            panel.greenButtonGO = Kit.Button(Theme.Green, "", null).Hidden().Object);

        // It opens without being shown: nothing would undo a fade, and its texts are set before it is activated.
        panel.disappearType = AnimationType.None;
        root.SetActive(true);
        return root;
    }
}
