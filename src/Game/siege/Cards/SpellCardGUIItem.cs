/*
 * Shows one wizard spell as a card with its damage, and puts it into the active slot on a click.
 * The click only changes the siege data; the change event then calls UpdateControls, which redraws
 * the item.
 */
namespace Graveshift.Siege;

/// <summary>A spell shown as its card, with a button that puts it into a slot.</summary>
public sealed class SpellCardGUIItem : ListableGUIItem<WizardSpellData>
{
    /// <summary>
    /// Set this before SetupItem, which passes it to cardItem and reads its description.
    /// </summary>
    public CardMeta card;
    public CardGUIItem cardItem;
    public Label description;
    public Label damageText;
    public Button selectButton;
    public SceneObject selectedButton;
    public SceneObject selectedFrame;

    [Dependency] private GDManager gdManager;
    /// <summary>
    /// The slot that a click fills; it stays 0 until SetActiveSlotIndex is called.
    /// </summary>
    private int activeSlotIndex;

    private SiegeDataController Siege => gdManager.userDataController.siegeGame!;

    public override void SetupItem(WizardSpellData spell)
    {
        base.SetupItem(spell);
        this.MakeDependenciesInjected();
        cardItem.SetupItem(card);
        UpdateControls();
    }

    public void SetActiveSlotIndex(int index) => activeSlotIndex = index;

    protected override void OnEnabled()
    {
        // SetupItem injects as well, because both methods reach gdManager through Siege and
        // neither relies on the other having run.
        this.MakeDependenciesInjected();
        Siege.onSpellSlotsChanged += UpdateControls;
        selectButton.Clicked += OnSelectClick;
    }

    protected override void OnDisabled()
    {
        Siege.onSpellSlotsChanged -= UpdateControls;
        selectButton.Clicked -= OnSelectClick;
    }

    private void OnSelectClick() => Siege.SetSpellToSlot(dataItem.id, activeSlotIndex);

    private void UpdateControls()
    {
        // True when the spell sits in any slot, not just the active one, so a spell already placed
        // offers no button.
        var isSelected = Siege.spellSlots.Contains(dataItem.id);
        description.Text = Locale.Text(card.descriptionLocale);
        damageText.Text = Siege.GetSpellDamage(dataItem).ToShortString();
        selectedButton.SetActive(isSelected);
        selectedFrame.SetActive(isSelected);
        selectButton.SetActive(!isSelected);
    }
}
