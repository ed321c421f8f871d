/*
 * Keeps one slot's look in step with the mage's level, the spell stored in the slot and the casts
 * of that spell's controller. SetupItem binds the item to a slot record, and UpdateControls
 * redraws it from the current data, again on each level or slot change while the item is enabled.
 * The countdown of the ring runs apart from that, started by the launch event of the controller
 * that Follow attached to last.
 */
namespace Graveshift.Siege;

/// <summary>One spell slot of the city: locked, waiting to be filled, or counting down to its spell's next cast.</summary>
public sealed partial class CitySlotGUIItem : ListableGUIItem<int>
{
    [Dependency] private GUIManager guiManager;
    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    private SceneObject greenBack;
    private SceneObject grayBack;
    private SceneObject lockedFront;
    private SceneObject timeIconGO;
    private TextLocalizationWithParams lockedLevelText;
    private RawImage spellIcon;
    private Image circleProgress;
    private Color lockedCircleColor;
    private Color notActiveCircleColor;
    private Color activeCircleColor;
    private TweenAnimation tweenAnimation;
    private string lastLoadedIcon = "";
    private SiegeCitySlot? slotData;
    private BaseVisualSpellController? baseSpellController;

    private SiegeDataController Siege => gdManager.userDataController.siegeGame!;

    public override void SetupItem(int index)
    {
        base.SetupItem(index);
        slotData = Siege.City.slots[index];
        UpdateControls();
    }

    public bool IsSlotActivated() => !Siege.GetSlotSpell(dataItem).IsNullOrEmpty();

    public void UpdateControls()
    {
        // A conquest resets the record for the next city while this one is still on screen.
        if (slotData == null || SiegeGameController.IsConquering)
            return;

        // With no siege running, the instance is null and Follow only detaches from the previous
        // controller.
        Follow(SiegeGameController.instance?.FindSpellController(slotData.spellId));
        ShowIcon(db.wizardSpells[slotData.spellId].smallIconPath);

        // Two tests give three states. With a minMageLevel of 5, level 4 is locked; level 5 is
        // available while the slot holds no spell and active once it holds one.
        var locked = Siege.mageLvl.Val < slotData.minMageLevel;
        var available = !locked && !IsSlotActivated();
        grayBack.SetActive(locked);
        lockedFront.SetActive(locked);
        greenBack.SetActive(!locked);
        timeIconGO.SetActive(available);
        lockedLevelText.SetParams(slotData.minMageLevel.ToString());
        circleProgress.FillAmount = 1;
        circleProgress.Color = locked ? lockedCircleColor : available ? notActiveCircleColor : activeCircleColor;

        // Rewind takes the face back to the start of the pulse; just stopping the loop could leave
        // it part-way grown.
        if (available)
            tweenAnimation.GetOrCreateTween().Play();
        else
            tweenAnimation.Rewind();
    }

    protected override void OnEnabled()
    {
        // Injection comes first because Siege is read through gdManager on the next line.
        this.MakeDependenciesInjected();
        Siege.mageLvl.onChange += OnMageLevelChanged;
        Siege.onSpellSlotsChanged += UpdateControls;
    }

    protected override void OnDisabled()
    {
        Siege.mageLvl.onChange -= OnMageLevelChanged;
        Siege.onSpellSlotsChanged -= UpdateControls;
        // Without this the spell's controller would keep hold of the disabled item and go on
        // starting ring tweens on it.
        Follow(null);
        circleProgress.KillTweens();
    }

    private void OnMageLevelChanged(int level, int before) => UpdateControls();

    private void OnMainButtonClick()
    {
        // A locked slot opens the panel too, which then shows the level it needs; only a filled
        // slot ignores the click.
        if (!SiegeGameController.IsConquering && !IsSlotActivated())
            guiManager.Show<SpellActivationPanel>().SetSlotIndex(dataItem);
    }

    /// <summary>
    /// Detaching before attaching keeps a single subscription even though UpdateControls calls this
    /// on each redraw, often with the same controller. Passing null only detaches.
    /// </summary>
    private void Follow(BaseVisualSpellController? controller)
    {
        baseSpellController?.onLaunchSpell -= OnLaunchSpell;
        baseSpellController = controller;
        baseSpellController?.onLaunchSpell += OnLaunchSpell;
    }

    private void ShowIcon(string path)
    {
        if (path.IsNullOrEmpty() || path == lastLoadedIcon)
            return;
        // Remembered before the load has finished, so redraws in the meantime do not start the
        // same load again.
        lastLoadedIcon = path;
        spellIcon.LoadAsync(path);
    }

    private void OnLaunchSpell(float cooldown)
    {
        // A countdown left from the previous cast would otherwise go on writing the same fill as
        // the new one.
        circleProgress.KillTweens();
        circleProgress.FillAmount = 1;
        circleProgress.TweenFill(0, cooldown);
    }
}
