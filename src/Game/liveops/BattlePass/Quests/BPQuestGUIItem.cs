/*
 * Shows one quest in a list and lets the player claim it. SetupItem binds a quest and resets the
 * state, then UpdateControls writes the texts and UpdateState compares progress with the next
 * checkpoint to choose a state. ApplyState is where a state reaches the screen, at once for a
 * newly bound row and animated later on. After a claim the check mark shows briefly, and then the
 * state is worked out again for the next goal.
 */
namespace Graveshift.LiveOps;

/// <summary>A quest's row: its next goal, how far it is, and the button that claims it.</summary>
public sealed partial class BPQuestGUIItem : ListableGUIItem<BPQuest>
{
    private const float transitionTime = 0.2f;
    private const float CheckMarkSeconds = 0.3f;
    private const float PopSeconds = 0.1f;

    [Dependency] private GDManager gdManager;
    private RawImage icon;
    private Label description, expText, expTextVip, progressText;
    private UiBox claimGO, claimedGO, progressGO;
    private ProgressBar progressBar;
    private Image backPanel, rightPanel, questIconBack;
    private StateColors readyToClaimColors, claimedColors, inProgressColors;
    private SceneObject cheatAddButton, cheatAddBigButton;

    /// <summary>What the right side of a row shows: the claim button, the check mark or the progress.</summary>
    public enum GUISate
    {
        Undefined,
        ReadyToClaim,
        Claimed,
        InProcess,
    }

    /// <summary>
    /// Undefined marks a row whose quest was just bound: its icon is not loaded yet and its first
    /// state is applied without animation.
    /// </summary>
    public GUISate guiState { get; private set; }

    private BattlePassController Pass => gdManager.battlePassController;

    public override void SetupItem(BPQuest dataItem)
    {
        base.SetupItem(dataItem);
        guiState = GUISate.Undefined;
        // UpdateControls reaches the pass through gdManager, so the injection has to come first.
        this.MakeDependenciesInjected();
        UpdateControls(progressWasClaimed: false);
    }

    public UiBox GetClaimGORect() => claimGO;

    /// <summary>
    /// A quest with no record yet is treated as having zero progress and nothing claimed.
    /// </summary>
    public BPQuestProgress GetQuestProgress() => Pass.GetQuestProgress(dataItem) ?? new BPQuestProgress(dataItem.id, 0, 0);

    /// <summary>
    /// The result of the claim decides whether the check mark is played; a refused claim just
    /// refreshes the row.
    /// </summary>
    public void OnClaimButtonClick() => UpdateControls(Pass.TryClaimProgressForQuest(dataItem.id));

    public void SetDescriptionReachedProgress() =>
        description.Text = dataItem.GetActualDescriptionForMaxDoneProgress(GetQuestProgress().progress);

    public void UpdateControls(bool progressWasClaimed)
    {
        description.Text = dataItem.GetActualDescriptionForClaimedProgress(GetQuestProgress().claimedProgress);
        // The icon depends on the quest alone, so it is loaded once per binding and not on later
        // refreshes.
        if (guiState == GUISate.Undefined)
            icon.LoadAsync(dataItem.iconPath);
        expText.Text = $"{Locale.Text("bp_exp_short")} {dataItem.expReward} +";
        expTextVip.Text = $"{Pass.GetVIPExpBonus(dataItem.expReward)} VIP";
        UpdateState(progressWasClaimed);
    }

    public void UpdateState(bool progressWasJustClaimed)
    {
        var record = GetQuestProgress();
        var goal = dataItem.GetNextCheckPoint(record.claimedProgress);
        // Progress past the goal is shown as the goal. With 10 claimed, 17 reached and a goal of
        // 15, the text is (15/15) and the row can be claimed; with 12 reached it is (12/15) and
        // still in progress.
        progressText.Text = $"({Math.Min(record.progress, goal)}/{goal})";
        progressBar.SetProgress((float)record.progress / goal);
        // GetNextCheckPoint returns the claimed value itself when no checkpoint is left.
        if (goal == record.claimedProgress)
            SetNewState(GUISate.Claimed, progressWasJustClaimed);
        else
            SetNewState(record.progress < goal ? GUISate.InProcess : GUISate.ReadyToClaim, progressWasJustClaimed);
    }

    public void SetNewState(GUISate state, bool progressWasJustClaimed)
    {
        // After a claim the passed state is ignored: the check mark shows for 0.3 seconds, even if
        // another goal is already reached. ShowNextGoal then works out the real state.
        if (progressWasJustClaimed)
        {
            SetNewStateForced(GUISate.Claimed);
            TimeHelper.AddCallback(CheckMarkSeconds, ShowNextGoal);
        }
        else if (state != guiState)
        {
            ApplyState(state, instant: guiState == GUISate.Undefined);
        }
    }

    public void SetNewStateForced(GUISate state) => ApplyState(state, instant: false);

    public StateColors GetColorsToApply(GUISate state) => state switch
    {
        GUISate.ReadyToClaim => readyToClaimColors,
        GUISate.Claimed => claimedColors,
        _ => inProgressColors,
    };

    public void ApplyColors(StateColors colors, bool instant)
    {
        Tint(questIconBack, colors.iconBackColor);
        Tint(backPanel, colors.mainBackColor);
        Tint(rightPanel, colors.rightBackColor);

        void Tint(Image back, Color color)
        {
            // A tint still running from the last state would otherwise overwrite the new colour.
            back.KillTweens();
            if (instant)
                back.Color = color;
            else
                back.TweenColor(color, transitionTime);
        }
    }

    protected override void OnFrame()
    {
        if (!Keys.WasPressed(Key.LeftControl))
            return;

        cheatAddButton.SetActive(!cheatAddButton.IsActive);
        // Follows the first button, which has just been switched, so the two appear and vanish
        // together.
        cheatAddBigButton.SetActive(cheatAddButton.IsActive);
    }

    // The state is read again: by now the list may have given this row another quest.
    private void ShowNextGoal()
    {
        // The row may have been destroyed while the callback was waiting.
        if (this.Exists())
            UpdateState(progressWasJustClaimed: false);
    }

    private void ApplyState(GUISate state, bool instant)
    {
        guiState = state;
        claimedGO.SetActive(state == GUISate.Claimed);
        claimGO.SetActive(state == GUISate.ReadyToClaim);
        progressGO.SetActive(state == GUISate.InProcess);
        ApplyColors(GetColorsToApply(state), instant);

        var pops = state == GUISate.Claimed && !instant;
        // Stopping a pop halfway could leave the mark at any size, so the scale is set afresh: 0
        // before a new pop, 1 otherwise.
        claimedGO.KillTweens();
        claimedGO.SetScale(pops ? 0 : 1);
        if (pops)
            claimedGO.TweenScale(1, PopSeconds).OnComplete(() => claimedGO.PunchScale(new Vector3(0.1f, 0.1f, 0), PopSeconds, vibrato: 5));
    }

    private void CheatAdd(int progress)
    {
        // The event carries the action and the subtype, not this quest's id; of the rows, just
        // this one is redrawn here.
        Pass.RiseBPEvent(dataItem.questAction, progress, dataItem.subtypeId);
        UpdateControls(progressWasClaimed: false);
    }

    /// <summary>The tints of a row in one state.</summary>
    public readonly record struct StateColors(Color iconBackColor, Color rightBackColor, Color mainBackColor);
}
