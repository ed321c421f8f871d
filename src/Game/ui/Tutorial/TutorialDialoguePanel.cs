namespace Graveshift.Ui;

/// <summary>The mage and what he says.</summary>
public sealed partial class TutorialDialoguePanel : BaseGUIPanel
{
    private UiBox dialogPosHolder;
    private Label dialogueText;
    private Image darkBack;
    private RawImage characterImage;
    private SceneObject continueHint;
    private List<TutorialStep.TutorialStepDialogue> dialogs = [];
    private bool autoCloseOnClick;

    public int currentIndex { get; private set; }

    public void SetupDialogue(TutorialStep.TutorialStepDialogsHolder holder, bool autoCloseOnClick)
    {
        dialogs = holder.dialogs;
        dialogPosHolder.AnchoredPosition = dialogPosHolder.AnchoredPosition.WithY(-Screen.ReferenceHeight * holder.screenPositionPart);
        ShowMessage(0);
        darkBack.Enabled = holder.blockAllInput;
        continueHint.SetActive(holder.blockAllInput || autoCloseOnClick);
        characterImage.LoadAsync(holder.characterImage);
        this.autoCloseOnClick = autoCloseOnClick;
    }

    public void ShowMessage(int index)
    {
        currentIndex = index;
        dialogueText.Text = Locale.Text(dialogs[index].body);
    }

    protected override void OnFrame()
    {
        if (autoCloseOnClick && Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
