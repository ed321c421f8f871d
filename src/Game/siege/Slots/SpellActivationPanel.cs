/*
 * Presents the spell, damage and chest of one city slot, and on activation stores the spell, gives
 * the chest and saves. SetSlotIndex has to be called before anything else, as it sets the slot and
 * spell records that the drawing and the click handler read. Chest, IsLocked and CanActivate are
 * worked out on each read, so a click is judged by the state of that moment and not by what was
 * drawn.
 */
namespace Graveshift.Siege;

/// <summary>Describes a slot's spell and chest, and fills the slot once the mage is strong enough.</summary>
public sealed partial class SpellActivationPanel : BaseSiegePanel
{
    private RawImage spellIcon;
    private Label header;
    private Label description;
    private Label damage;
    private Label chestName;
    private ClosedChestView chestIconHolder;
    private SceneObject zombieSlotIcon;
    private SceneObject magicSlotIcon;
    private SceneObject activateButtonGO;
    private TextLocalizationWithParams tipTextGO;
    private RigFigure headerSG;
    private int slotIndex;
    private SiegeCitySlot slotData;
    private WizardSpellData spellData;

    private LevelChestsData Chest => db.allChests[slotData.chestRewardId];

    private bool IsLocked => Siege.mageLvl.Val < slotData.minMageLevel;

    /// <summary>
    /// Once the level is reached, a filled slot is neither locked nor open to activation, so
    /// UpdateControls hides both the button and the tip.
    /// </summary>
    private bool CanActivate => !IsLocked && Siege.GetSlotSpell(slotIndex).IsNullOrEmpty();

    public void SetSlotIndex(int index)
    {
        slotIndex = index;
        slotData = Siege.City.slots[index];
        spellData = db.wizardSpells[slotData.spellId];
        // Any group other than Magic gets the zombie header, while the two icons in UpdateControls
        // each test for their own group.
        headerSG.PlayStartThenIdle(spellData.GetSpellGroup() == SpellGroup.Magic ? "spell_" : "zombie_");
        UpdateControls();
        // Registered ahead of the report, so a tutorial step that answers the opening can already
        // find the button.
        highlightElements[GuiElementHighlight.SpellActivationPanel_ActivateButton] = activateButtonGO.Box;
        ReportToTutorial(ActivationConditionType.PanelOpened_SpellActivationPanel);
    }

    public override void HideInner()
    {
        base.HideInner();
        ReportToTutorial(ActivationConditionType.PanelClosed_SpellActivationPanel);
    }

    private void UpdateControls()
    {
        header.Text = Locale.Text(spellData.nameLocale);
        description.Text = Locale.Text(spellData.descriptionLocale);
        damage.Text = Siege.GetSpellDamage(spellData).ToShortString();
        zombieSlotIcon.SetActive(spellData.GetSpellGroup() == SpellGroup.Zombie);
        magicSlotIcon.SetActive(spellData.GetSpellGroup() == SpellGroup.Magic);
        chestName.Text = Chest.GetChestNameLocale();
        chestIconHolder.Show(Chest.VisualType);
        activateButtonGO.SetActive(CanActivate);
        tipTextGO.SetActive(IsLocked);
        tipTextGO.SetParams(slotData.minMageLevel.ToString());
        spellIcon.LoadAsync(spellData.smallIconPath);
    }

    private void OnActivateClick()
    {
        // The button can still be pressed while the panel fades out.
        if (!CanActivate)
            return;

        // Filling the slot first makes CanActivate false, so another press during the fade cannot
        // give the chest again. The save follows both changes in order to take them in together.
        Siege.SetSpellToSlot(spellData.id, slotIndex);
        User.ApplyChest(Chest, true, true, null);
        SiegeGameController.instance?.SaveGameState();
        Hide();
    }
}
