/*
 * Animates the wizard and keeps his level panel up to date. Setup has two stages: OnFirstFrame
 * loads the figure, and FinishSetup connects to the siege data, either at once or after the level
 * has loaded. From then on level changes play the flare, slot changes choose the idle state, and
 * the clip's frames decide when he fidgets. currentIdleStateId holds the state to which he
 * returns.
 */
namespace Graveshift.Siege;

/// <summary>The wizard: he idles, chants once a slot is filled, and flares up at each new level.</summary>
public sealed class WizardScript : SiegeActor
{
    public const string LVL_UP_START_STATE = "mage_lvl_up_start";
    public const string LVL_UP_END_STATE = "mage_lvl_up_end";

    private const string Resting = "idle", Chanting = "idle_2", Fidgeting = "idle_3";
    private const int StartFidgetingPercent = 70, StopFidgetingPercent = 20;
    private const int SortingOrder = 10;
    private const float IdleChangeDelay = 0.1f;

    public string animationPresetId;
    public SceneObject stickEnd;
    public SceneObject kamikazeSpawnBottomLeft;
    public SceneObject kamikazeSpawnTopRight;

    [Dependency] private DB db;
    [Dependency] private GUIManager guiManager;
    private SiegeDataController? siege;
    private SiegeMageInfoSubPanel infoPanel;
    private BaseAnimationController? figure;
    private string currentIdleStateId = Resting;

    /// <summary>
    /// Needs the panel that FinishSetup creates.
    /// </summary>
    public void UpdateMageLevelGUIPos() => infoPanel.MoveOver(this);

    public void UpdateIdleState()
    {
        var spells = siege!.SlottedSpells.Select(spellId => db.wizardSpells[spellId]);
        // Level-up spells and spells enabled from the start do not count as filling a slot.
        var idleState = spells.Any(spell => spell.spellType != SpellType.MageLevelUp && !spell.enabledOnStart) ? Chanting : Resting;
        if (idleState == currentIdleStateId)
            return;

        // Only a resting or fidgeting figure switches at once, so a flare in progress is not cut
        // off.
        if (figure!.CurrentAnimationState is Resting or Fidgeting)
            Loop(idleState);
        currentIdleStateId = idleState;
    }

    protected override void OnFirstFrame()
    {
        this.MakeDependenciesInjected();
        figure = LoadFigure(animationPresetId, SortingOrder);
        figure.clip?.FramePassed += OnClipFrame;
        if (SiegeGameController.gameState == SiegeGameController.SiegeGameState.Loading)
            SiegeGameController.onAfterLevelLoadedAndCreated += FinishSetup;
        else
            FinishSetup();
    }

    /// <summary>
    /// Setup may not have finished, hence the null checks. Removing a handler that was never added
    /// does nothing, and the delayed callback is dropped so that it cannot reach a disabled wizard.
    /// </summary>
    protected override void OnDisabled()
    {
        SiegeGameController.onAfterLevelLoadedAndCreated -= FinishSetup;
        TimeHelper.RemoveCallback(UpdateIdleState);
        figure?.clip?.FramePassed -= OnClipFrame;
        siege?.mageLvl.onChange -= MageLvl_onChange;
        siege?.onSpellSlotsChanged -= OnSpellSlotsChanged;
    }

    private void FinishSetup()
    {
        SiegeGameController.onAfterLevelLoadedAndCreated -= FinishSetup;
        infoPanel = guiManager.GetPanel<MapObjectsInfoPanel>().CreateInfoSubpanel<SiegeMageInfoSubPanel>();
        UpdateMageLevelGUIPos();

        siege = Game.siegeDataController;
        siege.mageLvl.onChange += MageLvl_onChange;
        siege.onSpellSlotsChanged += OnSpellSlotsChanged;
        // Equal old and new levels fill in the panel without playing the flare. The panel must
        // exist by now.
        MageLvl_onChange(siege.mageLvl.Val, siege.mageLvl.Val);
        UpdateIdleState();
    }

    private void MageLvl_onChange(int newLevel, int oldLevel)
    {
        infoPanel.SetLevelNum(newLevel);
        if (newLevel != oldLevel)
            figure!.SetAnimationState(currentIdleStateId, [LVL_UP_START_STATE, LVL_UP_END_STATE]);
    }

    private void OnSpellSlotsChanged() => TimeHelper.AddCallback(IdleChangeDelay, UpdateIdleState);

    private void OnClipFrame(RigClip clip)
    {
        // Draws once, on the last frame of a clip, so no loop is broken off midway. With a 20
        // percent chance to stop, fidgeting lasts five loops on average; it starts only from
        // Resting.
        if (clip.CurrentFrame != clip.FrameCount - 1)
            return;

        if (figure!.CurrentAnimationState == Resting && Rng.Range(0, 100) < StartFidgetingPercent)
            Loop(Fidgeting);
        else if (figure.CurrentAnimationState == Fidgeting && Rng.Range(0, 100) < StopFidgetingPercent)
            Loop(currentIdleStateId);
    }

    private void Loop(string state) => figure!.SetAnimationState(state, null, true);
}
