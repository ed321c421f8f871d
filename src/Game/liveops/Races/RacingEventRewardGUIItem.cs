/*
 * Shows one race reward, either as a plain tile on the back of its track or as a named card.
 * UpdateControls picks the look from the reward's data and sets both ways each time, so a view can
 * be given another reward. Progress arrives separately through SetReachedCheckpoints, after the
 * data, since it reads the reward's own checkpoint.
 */
namespace Graveshift.LiveOps;

/// <summary>A reward of a race. Unlike a timed event's, it can be a named card.</summary>
public sealed partial class RacingEventRewardGUIItem : BaseRewardGUIItem<RacingEventRewardData>
{
    private readonly List<CardGUIItem> definedCards = [];
    [Dependency] private DB db;
    private const float NamedCardMarkX = 14, NamedCardMarkY = 20;

    private SceneObject deluxeBack, infoIcon;

    /// <summary>
    /// The free track counts as not premium, so the test is for a number above zero.
    /// </summary>
    public override bool IsPremium => dataItem.premiumNumber > 0;

    public void SetReachedCheckpoints(int reachedCheckpoints, int claimedCheckpoints) =>
        SetProgress(dataItem.eventCheckPoint, reachedCheckpoints, claimedCheckpoints);

    public override void SetState(GUIState state)
    {
        // The base goes first, so that the icon ends up hidden for a named card whatever the base
        // has done with it.
        base.SetState(state);
        if (dataItem.IsDefinedCards)
            readyToClaimIcon.SetActive(false);
    }

    public override void OnMainButtonClick()
    {
        // A chest is tested before a card; other rewards do not react here.
        if (dataItem.IsChest)
            ShowChestInformation(ChestInformationPanel.SourceType.RacingEvent);
        else if (dataItem.IsDefinedCards)
            definedCards[0].OnMainButtonClick();
    }

    protected override void UpdateControls()
    {
        var isNamedCard = dataItem.IsDefinedCards;
        // A named card brings its own picture, so all three backs go off; otherwise the one whose
        // track equals premiumNumber is shown.
        freeBack.SetActive(!isNamedCard && dataItem.premiumNumber == RacingEventRewardData.FreeTrack);
        deluxeBack.SetActive(!isNamedCard && dataItem.premiumNumber == RacingEventRewardData.DeluxeTrack);
        premiumBack.SetActive(!isNamedCard && dataItem.premiumNumber == RacingEventRewardData.PremiumTrack);
        infoIcon.SetActive(isNamedCard || dataItem.IsChest);

        // A named card's title runs across the tile's top, so its mark goes down the card's left edge, on the picture.
        if (isNamedCard)
            infoIcon.Box.At(Anchor.Left, NamedCardMarkX, NamedCardMarkY);
        else
            infoIcon.Box.At(Anchor.TopLeft, 12, -12);
        base.UpdateControls();

        // Runs before the early return so that a view reused for a plain reward loses its old
        // card.
        definedCards.SetObjectsActive(isNamedCard);
        if (!isNamedCard)
            return;

        // The id must exist in cardMetas, as it is looked up without a check.
        definedCards.ForEach(card => card.SetupItem(db.cardMetas[dataItem.definedCardsId]));
        definedCards[0].SetupAddedCardsCount(dataItem.definedCardsCount);
    }
}
