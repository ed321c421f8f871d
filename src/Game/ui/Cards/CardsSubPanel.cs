/*
 * Fills a titled grid from a sequence of cards and hides itself when that sequence is empty.
 * SetupData may be called again with other cards, and Rows and GetCardGO then answer from the new
 * ones.
 */
namespace Graveshift.Ui;

/// <summary>A titled grid of cards.</summary>
public sealed partial class CardsSubPanel : Component
{
    public bool showLockedStateIfNeed;

    private readonly GUIList<CardMeta> cardsList = new();

    private Label titleText;
    private SceneObject cardTemplate;
    private SceneObject cardsParent;

    /// <summary>
    /// Lazy, so each loop reads the list as it is then. The cast relies on the template being a
    /// CardGUIItem.
    /// </summary>
    public IEnumerable<CardGUIItem> Rows => cardsList.items.Cast<CardGUIItem>();

    public void SetupData(string title, IEnumerable<CardMeta> cardsToShow)
    {
        titleText.Text = title;
        cardsList.Initialize(cardTemplate, cardsParent, cardsToShow, trySetScrollToZero: false);
        foreach (var row in Rows)
            row.SetShowLockedStateIfNeed(showLockedStateIfNeed);

        // A title over nothing would only puzzle the player.
        SetActive(cardsList.items.Count > 0);
    }

    /// <summary>
    /// Null when no row shows that card.
    /// </summary>
    public UiBox? GetCardGO(string cardId) => cardsList.items.Find(row => row.dataItem.id == cardId)?.Box;
}
