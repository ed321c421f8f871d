/*
 * Drives one reveal from setup to OpenFinished, the state in which OpenChestPanel moves on.
 * StartAnimation takes one of two paths: goods or a single card fly straight to the centre, while
 * a chest goes through its drop and opening and then deals its loot, one item a tap, before a
 * summary. OnMegaButtonClick reads currentState to choose the step. SetupItem must come before
 * StartAnimation, and the object must be enabled before both.
 */
namespace Graveshift.Store;

/// <summary>Reveals one reward: a chest that drops in and hands out its cards, or one bundle of goods.</summary>
public sealed partial class RewardItemAnimator : Component
{
    /// <summary>How long something that flies off the screen is kept.</summary>
    internal const float LingerSeconds = 0.5f;

    private const string CHEST_DROP_SOUND = "chests/chest_drop";
    private const string CHEST_CLICK_SOUND = "chests/chest_click";
    private const string CARD_FLY_SOUND = "chests/card_from_chest";

    private const float StepDelay = 0.3f;
    /// <summary>
    /// Longer than StepDelay, so the summary is up for 0.2 seconds before a tap can end the reveal.
    /// </summary>
    private const float FinishDelay = 0.5f;

    private readonly float cardFlightTime = 0.25f;
    private readonly float spawnCardScale = 0.1f;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private SoundManager soundManager;

    private Label chestName, rewardHeader, tapHint, cardsLeftCounterText;
    private SceneItem simpleLootHint;
    private ChestLootGUIItem chestLootTemplate;
    private SceneObject spawnCardPosition, centerCardPosition, outsideCardPosition, simpleLootTopPosition;
    private SceneObject finalRewardParent, finalRewardPanel, cardsLeftCounterGO;

    private RewardData rewardToAnimate;
    private LevelChestsData chestData;
    /// <summary>
    /// The card now in the middle, or null when none is; FlyToCenter sets it and SendCardAway
    /// clears it.
    /// </summary>
    private SceneObject? currentLootCard;
    private List<SingleLootItem> lootItems = [];
    /// <summary>
    /// Index of the next item to deal, one past the item on screen.
    /// </summary>
    private int currentLootIndex;

    public enum OpeningState
    {
        ShowingSpoilerCard = 0,
        DropFromTop = 1,
        WaitingForClick = 2,
        Opening = 3,
        AllCardsShowed = 4,
        OpenFinished = 5,
        AnyTransition = 6,
        ShowingAutoMerge = 7,
        AnimatingSimpleLoot = 8,
        PlayingOpenChest = 9,
    }

    public OpeningState currentState { get; private set; } = OpeningState.WaitingForClick;

    public void SetupItem(RewardData rewardItem)
    {
        this.MakeDependenciesInjected();
        rewardToAnimate = rewardItem;
        // Goods need no further setup. StartAnimation makes the same test, so the chest steps
        // don't run without chestData.
        if (rewardItem.chestData is not { } chest)
            return;

        chestData = chest;
        chestName.Text = chest.GetChestNameLocale().ToUpperInvariant();
        chestAnimation.SetClosedStaticAnimation(chest.VisualType);
    }

    public void StartAnimation()
    {
        if (rewardToAnimate.chestData != null)
            StartChest();
        else
            ShowSimpleLoot();
    }

    public void OnMegaButtonClick()
    {
        // States without a case swallow the tap: the chest is falling, a delay is running, or
        // simple loot is still in flight. OpenFinished is handled by the panel before it gets
        // here.
        switch (currentState)
        {
            case OpeningState.ShowingAutoMerge:
                DismissAutoMergeCard();
                break;
            case OpeningState.ShowingSpoilerCard:
                DismissSpoilerCard();
                break;
            case OpeningState.WaitingForClick:
                OpenChest();
                break;
            case OpeningState.PlayingOpenChest:
                HurryOpening();
                break;
            case OpeningState.Opening:
                ShowNextCard();
                break;
        }
    }

    protected override void OnEnabled()
    {
        // These parts include the templates that are copied later, so each copy has to be
        // activated by its maker.
        SceneItem[] laterParts =
        [
            chestLootTemplate, finalRewardPanel, autoMergeCardTemplate, autoMergeCardInfo,
            spoilerCardGameLevelTitle, spoilerCardLabel, cardsLeftCounterGO, chestAnimation,
        ];
        foreach (var part in laterParts)
            part.SetActive(false);
    }

    private static void PopIn(SceneItem item, float fromScale, float seconds)
    {
        item.SetActive(true);
        // The start scale is set before the tween, which grows the item from there to 1 and
        // overshoots a little on the way.
        item.Object.SetScale(fromScale);
        item.TweenScale(1, seconds).Eased(Ease.OutBack);
    }

    private void PlaySound(string clip) => soundManager.PlayGUIClip(clip);

    private ChestLootGUIItem CreateLoot(SingleLootItem loot)
    {
        var item = chestLootTemplate.Copy(this);
        item.SetActive(true);
        item.SetupItem(loot);
        // Comes after SetupItem, which decides whether the card is active; for goods the call has
        // no effect.
        item.SetIsNewCardAuto();
        return item;
    }

    /// <summary>
    /// Makes the card the current one, so SendCardAway can remove it later. The move tween is
    /// returned for callers that need to know when the card arrives.
    /// </summary>
    private Tween FlyToCenter(SceneItem card, SceneObject start, float fromScale, float toScale)
    {
        currentLootCard = card.Object;
        currentLootCard.Position = start.Position;
        currentLootCard.SetScale(fromScale);
        card.TweenScale(toScale, cardFlightTime).Eased(Ease.OutBack);
        PlaySound(CARD_FLY_SOUND);
        return card.TweenMove(centerCardPosition.Position, cardFlightTime);
    }

    private void SendCardAway()
    {
        // An early tap can catch the card still flying in, and its old tweens would pull against
        // the flight out. The flight takes 0.25 seconds, within the 0.5 before destruction.
        currentLootCard?.KillTweens();
        currentLootCard?.TweenMove(outsideCardPosition.Position, cardFlightTime);
        currentLootCard?.Destroy(LingerSeconds);
        currentLootCard = null;
    }

    private void ShowSimpleLoot()
    {
        currentState = OpeningState.AnimatingSimpleLoot;
        var item = CreateLoot(SingleLootItem.From(rewardToAnimate));
        item.EnablePullAnimation();
        simpleLootHint.SetActive(true);
        // Taps do nothing until the item arrives; from then on the next one belongs to the panel.
        FlyToCenter(item, simpleLootTopPosition, spawnCardScale, 1).OnComplete(() => currentState = OpeningState.OpenFinished);
    }

    private void StartCards()
    {
        lootItems = [.. chestData.cards.Select(card => new SingleLootItem { cardId = card.Key, cardsCount = card.Value })];
        // Elixir is dealt first, as runes. A chest with AppliedElixir 30 and two cards gives three
        // items, the first reading "+30".
        if (chestData.AppliedElixir > 0)
            lootItems.Insert(0, new SingleLootItem { evoCoins = chestData.AppliedElixir });

        currentLootIndex = 0;
        currentState = OpeningState.Opening;
        ShowNextCard();
    }

    /// <summary>
    /// StartCards makes the first call and each tap another. With three items, the fourth call
    /// finds index 3 and goes to the summary, after the last card has been sent off.
    /// </summary>
    private void ShowNextCard()
    {
        SendCardAway();
        if (currentLootIndex >= lootItems.Count)
        {
            currentState = OpeningState.AllCardsShowed;
            this.CallLater(StepDelay, ShowSummary);
            this.CallLater(FinishDelay, () => currentState = OpeningState.OpenFinished);
            return;
        }

        chestAnimation.SetPullCardAnimation(chestData.VisualType);
        var item = CreateLoot(lootItems[currentLootIndex++]);
        item.EnablePullAnimation();
        FlyToCenter(item, spawnCardPosition, spawnCardScale, 1);

        // The index has already advanced: the first of three items shows 2 left, and the last
        // gives 0, which hides the counter.
        var cardsLeft = lootItems.Count - currentLootIndex;
        cardsLeftCounterText.Text = cardsLeft.ToString();
        cardsLeftCounterGO.SetActive(cardsLeft > 0);
    }

    private void ShowSummary()
    {
        PopIn(rewardHeader, 0, cardFlightTime);
        finalRewardPanel.SetActive(true);
        // The grid is emptied before the list fills it, so no earlier children mix with the new
        // rows.
        UtilsCommon.DestroyChilds(finalRewardParent);
        FitSummary(lootItems.Count);

        var summary = new GUIList<SingleLootItem>();
        summary.Initialize(chestLootTemplate.Object, finalRewardParent, lootItems, true);
        // The list makes these rows without CreateLoot, so the new-card mark has to be set here.
        foreach (var row in summary.items.Cast<ChestLootGUIItem>())
            row.SetIsNewCardAuto();
        PlaySound(CARD_FLY_SOUND);
    }
}
