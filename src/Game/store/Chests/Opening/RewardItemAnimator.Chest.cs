/*
 * Plays the chest's part of a reveal, from the first announcement to the moment the cards start.
 * An auto-merge card may come first, then a spoiler card, and each waits for a tap; after them the
 * chest drops and waits for another. OpenChest shakes it, throws the lid open and lowers it, and
 * PauseBeforeCards hands over to StartCards. Each step sets currentState, which decides what the
 * next tap does.
 */
namespace Graveshift.Store;

public sealed partial class RewardItemAnimator
{
    private const string AutoMergeMarker = "auto_merge";

    private const float PauseAtBottom = 1;
    private const float ShakeDistance = 30;
    private const float ShakeDegrees = 10;
    private const float AnnouncementStartScale = 0.5f;
    private const float AnnouncementScale = 1.3f;
    private const float CaptionStartScale = 0.1f;
    private const float InfoStartScale = 0.2f;

    private readonly float initialDropDuration = 0.2f;
    private readonly float shakeDuration = 0.5f;
    private readonly float appearDuration = 0.3f;
    private readonly float disappearDuration = 0.3f;

    private ChestsRewardsGUIAnimationController chestAnimation;
    private SceneObject initialIconTarget, centerIconTarget, bottomIconTarget;
    private Label spoilerCardGameLevelTitle;
    private SceneItem spoilerCardLabel, autoMergeCardTemplate, autoMergeCardInfo;
    private UiParticles lidBurst;
    private float chestIconCenterScale, chestIconBottomScale;

    private Sequence? chestOpenSequence;
    /// <summary>
    /// Seconds between the chest's arrival below and the first card; HurryOpening cuts it to 0.
    /// </summary>
    private float moveToBottomTime = PauseAtBottom;

    private void StartChest()
    {
        // The captions stay transparent through the announcements, until DropChest restores their
        // alpha.
        chestName.SetAlpha(0);
        tapHint.SetAlpha(0);
        chestAnimation.Object.Position = initialIconTarget.Position;
        rewardHeader.Object.SetScale(0);

        if (chestData.AdditionalStuf == AutoMergeMarker && !GameController.ORIGINAL_STYLE_MERGE)
            ShowAutoMergeCard();
        else
            ShowSpoilerOrDropChest();
    }

    private void ShowAutoMergeCard()
    {
        currentState = OpeningState.ShowingAutoMerge;
        var card = autoMergeCardTemplate.Copy(autoMergeCardTemplate.Object.Parent);
        card.SetActive(true);
        FlyToCenter(card, initialIconTarget, AnnouncementStartScale, AnnouncementScale);
        PopIn(autoMergeCardInfo, InfoStartScale, cardFlightTime);
    }

    private void DismissAutoMergeCard()
    {
        SendCardAway();
        autoMergeCardInfo.SetActive(false);
        ShowSpoilerOrDropChest();
    }

    private void ShowSpoilerOrDropChest()
    {
        // An id missing from the database skips the announcement, as the card view looks its data
        // up by that id.
        if (chestData.SpoilerCard is { } cardId && db.cardMetas.ContainsKey(cardId))
            ShowSpoilerCard(cardId);
        else
            DropChest();
    }

    private void ShowSpoilerCard(string cardId)
    {
        currentState = OpeningState.ShowingSpoilerCard;
        var card = CreateLoot(new SingleLootItem { cardId = cardId, cardsCount = 1 });
        card.SetIsNewCard(true);
        // Overrides what CreateLoot has just set: the announced card counts as new whatever the
        // automatic check found, and its added count becomes 0.
        card.SetupAddedCardsCount(0);
        FlyToCenter(card, initialIconTarget, AnnouncementStartScale, AnnouncementScale);

        PopIn(spoilerCardLabel, CaptionStartScale, cardFlightTime / 2);
        // The level title appears only when a controller exists and reports no event; a null
        // instance ends here too.
        if (GameController.instance is not { IsEvent: false })
            return;

        var level = gdManager.userDataController.MainLevelNum;
        spoilerCardGameLevelTitle.Text = LocalizationManager.GetLocaleForGameLevel(level).ToUpperLocalized();
        PopIn(spoilerCardGameLevelTitle, CaptionStartScale, cardFlightTime / 2);
    }

    private void DismissSpoilerCard()
    {
        SendCardAway();
        spoilerCardGameLevelTitle.SetActive(false);
        spoilerCardLabel.SetActive(false);
        // Taps have no effect in this state, so a second one during the 0.3 second delay can't
        // start another drop.
        currentState = OpeningState.AnyTransition;
        this.CallLater(StepDelay, DropChest);
    }

    private void DropChest()
    {
        // Taps are ignored until the chest lands, when the move's completion sets WaitingForClick.
        currentState = OpeningState.DropFromTop;
        foreach (var caption in (Label[])[chestName, tapHint])
        {
            caption.SetAlpha(1);
            PopIn(caption, 0, appearDuration);
        }

        chestAnimation.SetActive(true);
        chestAnimation.Object.Position = initialIconTarget.Position;
        chestAnimation.TweenScale(chestIconCenterScale, initialDropDuration);
        chestAnimation.TweenMove(centerIconTarget.Position, initialDropDuration)
            .OnComplete(() => currentState = OpeningState.WaitingForClick);
        PlaySound(CHEST_DROP_SOUND);
    }

    private void OpenChest()
    {
        moveToBottomTime = PauseAtBottom;
        // The shake takes 0.5 seconds, then the move and the scaling take 0.2 while the captions
        // fade over 0.3. The move ends at 0.7 seconds, so with the 1 second pause the cards start
        // at about 1.7.
        chestOpenSequence = new Sequence()
            .Append(chestAnimation.ShakePosition(shakeDuration, ShakeDistance))
            .Join(chestAnimation.ShakeRotation(shakeDuration, ShakeDegrees).OnComplete(ThrowLidOpen))
            .Append(chestAnimation.TweenMove(bottomIconTarget.Position, initialDropDuration).OnComplete(PauseBeforeCards))
            .Join(chestAnimation.TweenScale(chestIconBottomScale, initialDropDuration))
            .Join(chestName.TweenAlpha(0, disappearDuration))
            .Join(tapHint.TweenAlpha(0, disappearDuration));
        currentState = OpeningState.PlayingOpenChest;
        PlaySound(CHEST_CLICK_SOUND);
    }

    private void ThrowLidOpen()
    {
        chestAnimation.SetOpeningAnimation(chestData.VisualType);
        lidBurst.Play();
    }

    /// <summary>
    /// The chest already stands at this target, so the tween serves as a timer.
    /// </summary>
    private void PauseBeforeCards() => chestAnimation.TweenMove(bottomIconTarget.Position, moveToBottomTime).OnComplete(StartCards);

    private void HurryOpening()
    {
        if (chestOpenSequence is not { IsAlive: true, IsComplete: false })
            return;

        // Set before Complete, so that a PauseBeforeCards triggered by it reads 0 instead of 1.
        moveToBottomTime = 0;
        chestOpenSequence.Complete();
    }
}
