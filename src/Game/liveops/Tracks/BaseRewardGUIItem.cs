/*
 * Draws one reward row and keeps the state that picks its mark. SetupItem injects the
 * dependencies, draws the goods and resets the state to NotReadyToClaim, so the real state has to
 * be given after it, through SetState or SetProgress. The icons and labels it switches come from
 * BuildOn, which must have run before.
 */
namespace Graveshift.LiveOps;

/// <summary>One reward of an event's or a race's track: its goods, and a mark for where the player stands with it.</summary>
public abstract partial class BaseRewardGUIItem<TRow> : ListableGUIItem<TRow>
    where TRow : BaseEventRewardData
{
    [Dependency] protected GDManager gdManager;
    [Dependency] protected GUIManager guiManager;
    protected SceneObject freeBack, premiumBack, readyToClaimIcon;

    private Label countText;
    private SceneObject runesIcon, runesVIPIcon, gemsIcon, checkIcon, lockIcon;
    private SceneObject[] cardIcons;
    private ClosedChestView chestIcon;

    /// <summary>Which mark the reward wears.</summary>
    public enum GUIState
    {
        NotReadyToClaim,
        ReadyToClaim,
        Claimed,
        Locked,
    }

    public GUIState guiState { get; private set; }

    public abstract bool IsPremium { get; }

    /// <summary>Shows the goods alone: no back, count or marks.</summary>
    protected bool isMicro { get; set; }

    public abstract void OnMainButtonClick();

    public override void SetupItem(TRow dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
        // A row that fails to draw does not stop the setup, so the marks are still reset and keep
        // nothing of an earlier row.
        Utils.SafeCall(UpdateControls);
        SetState(GUIState.NotReadyToClaim);
    }

    public virtual void SetState(GUIState state)
    {
        guiState = state;
        // The state is recorded even for a micro item; only the marks are left alone.
        if (isMicro)
            return;

        checkIcon.SetActive(state == GUIState.Claimed);
        readyToClaimIcon.SetActive(state == GUIState.ReadyToClaim);
        lockIcon.SetActive(state == GUIState.Locked);
    }

    protected void SetProgress(int needed, int reached, int claimed)
    {
        // Claimed is tested first because a claimed reward has also been reached. With needed 5,
        // claimed 5 gives Claimed, claimed 4 with reached 5 gives ReadyToClaim, and reached 4
        // gives NotReadyToClaim. Locked does not come from here.
        if (claimed >= needed)
            SetState(GUIState.Claimed);
        else
            SetState(reached >= needed ? GUIState.ReadyToClaim : GUIState.NotReadyToClaim);
    }

    protected virtual void UpdateControls()
    {
        countText.Text = isMicro ? "" : CountCaption();
        runesIcon.SetActive(dataItem.IsEvoCoins && !IsPremium);
        runesVIPIcon.SetActive(dataItem.IsEvoCoins && IsPremium);
        gemsIcon.SetActive(dataItem.IsHardCoins);
        chestIcon.Show(dataItem.dynamicChestId);
        // An icon's index is compared with the number of the rarity, so cardIcons must keep the
        // order of that enum.
        foreach (var (rarity, icon) in cardIcons.Index())
            icon.SetActive(dataItem.IsCards && (int)dataItem.cardsRarity == rarity);
    }

    protected void ShowChestInformation(ChestInformationPanel.SourceType source) =>
        guiManager.Show<ChestInformationPanel>()
            .SetupData(gdManager.GetChestDataForDynamicChestWithBuff(dataItem.dynamicChestId ?? ""), source);

    private string CountCaption()
    {
        if (dataItem.IsCards)
            return $"x{dataItem.cardsCount}";

        // Takes the larger of the two currencies; a row with neither gets no caption.
        var coins = Math.Max(dataItem.evoCoins, dataItem.hardCoins);
        return coins > 0 ? $"{coins}" : "";
    }
}
