/*
 * Keeps one card's state and reacts to changes and taps. SetupItem stores the row, paints
 * everything and resets the markers, so the new mark, the added count and the special source have
 * to be set after it. While enabled, the card listens to the cards controller and repaints when
 * its own copies change, and OnFrame bobs the arrow that ShowProgress turns on.
 */
namespace Graveshift.Ui;

/// <summary>A card as it is shown everywhere: its picture, level and spare copies.</summary>
public sealed partial class CardGUIItem : ListableGUIItem<CardMeta>
{
    private const float ArrowBobHeight = 10;
    private const float ArrowBobSpeed = 3;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private GUIManager guiManager;

    private SceneObject newCardMarker;
    private SceneObject addedCardsHolder;
    private Label addedCardsText;
    private Button mainButton;
    private int addedCardsCount;
    private float lvlUpAnimationInitPhase;
    /// <summary>
    /// Unlike the markers, this setting survives SetupItem.
    /// </summary>
    private bool showLockedStateIfNeed;
    private string? specialSourceText;
    /// <summary>
    /// The controller that OnEnabled subscribed to. Cards is looked up through currentGame at each
    /// use, so unsubscribing through it could reach a different controller and leave the old
    /// subscription behind.
    /// </summary>
    private CardsController? watchedCards;

    public bool isNewCard { get; private set; }

    private CardsController Cards => gdManager.userDataController.currentGame.cardsController;

    /// <summary>
    /// Common and any unlisted rarity take the last arm.
    /// </summary>
    public static Color GetColorByRarity(CardRarity rarity, bool dark = false) => Color.Hex(rarity switch
    {
        CardRarity.Uncommon => dark ? "#004323" : "#5CE637",
        CardRarity.Rare => dark ? "#003954" : "#00C6FF",
        CardRarity.Legendary => dark ? "#4E4400" : "#FFDC1B",
        _ => dark ? "#46433D" : "#EBE1CC",
    });

    public static void SetColorByRarity(CardRarity rarity, IEnumerable<Graphic?> graphics, bool dark = false)
    {
        // Null entries are skipped, so callers may pass optional graphics.
        foreach (var graphic in graphics)
            graphic.OrNull()?.Color = GetColorByRarity(rarity, dark);
    }

    public override void SetupItem(CardMeta dataItem)
    {
        // UpdateControls needs the dependencies, and a card may be set up before OnEnabled has
        // injected them.
        this.MakeDependenciesInjected();
        base.SetupItem(dataItem);
        UpdateControls(updateIcon: true);
        SetIsNewCard(false);
        SetupAddedCardsCount(0);
        specialSourceText = null;
    }

    public void SetIsNewCard(bool isNew)
    {
        isNewCard = isNew;
        newCardMarker.SetActive(isNew);
    }

    /// <summary>Marks the card as new when all its copies were just added and it has never been upgraded.</summary>
    public void SetIsNewCardAuto()
    {
        // Compares with the number from SetupAddedCardsCount, which must therefore be called
        // first. At level 1, 3 added and 3 owned marks the card as new, while 3 added and 5 owned
        // does not.
        var owned = Cards.GetCardInstance(dataItem.id);
        SetIsNewCard(addedCardsCount == owned.count && owned.lvl < 2);
    }

    public void SetupAddedCardsCount(int count)
    {
        addedCardsCount = count;
        addedCardsText.Text = $"+{count}";
        addedCardsHolder.SetActive(count > 0);
    }

    public void SetSpecialSource(string? text) => specialSourceText = text;

    public void SetShowLockedStateIfNeed(bool show)
    {
        showLockedStateIfNeed = show;
        UpdateControls(updateIcon: false);
    }

    public void SetIteractable(bool interactable) => mainButton.Interactable = interactable;

    public void OnMainButtonClick()
    {
        // A text given to SetSpecialSource wins over the row's specialSourceLocale; with neither,
        // the panel is told that there is no special source.
        var source = specialSourceText;
        if (string.IsNullOrEmpty(source) && !string.IsNullOrEmpty(dataItem.specialSourceLocale))
            source = Locale.Text(dataItem.specialSourceLocale);
        guiManager.Show<CardInfoPanel>().SetupData(dataItem, !string.IsNullOrEmpty(source), source);
    }

    /// <summary>
    /// A random phase keeps the arrows of neighbouring cards from bobbing in step.
    /// </summary>
    protected override void OnCreated() => lvlUpAnimationInitPhase = Rng.Range(0f, 10f);

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        watchedCards = Cards;
        watchedCards.onCardsChanged += OnCardsChanged;
    }

    protected override void OnDisabled() => watchedCards?.onCardsChanged -= OnCardsChanged;

    protected override void OnFrame()
    {
        if (!lvlUpIcon.IsActive)
            return;

        var height = UtilsCommon.GetSinusoidByTime(ArrowBobHeight, ArrowBobHeight, ArrowBobSpeed, lvlUpAnimationInitPhase);
        lvlUpIcon.LocalPosition = Vector3.UnitY * height;
    }

    private void OnCardsChanged(CardInstance card)
    {
        // dataItem can still be null here, because the subscription starts with enabling and not
        // with SetupItem.
        if (card.id == dataItem?.id)
            UpdateControls(updateIcon: false);
    }
}
