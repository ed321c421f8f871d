/*
 * Fills one view from a SingleLootItem, as a tile with picture, amount and header or as a card.
 * SetupItem has to come first: it injects the databases, picks tile or card, and leaves the data
 * that EnablePullAnimation reads for its colour. The new-card calls act on the card alone and pass
 * over goods.
 */
namespace Graveshift.Store;

/// <summary>A card or a tile of goods on the chest screen.</summary>
public sealed partial class ChestLootGUIItem : ListableGUIItem<SingleLootItem>
{
    private const float PullFadeSeconds = 0.5f;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private CardGUIItem cardItem;
    private Label lootCount;
    private SceneItem lootGO, gemsIcon, bpExpIcon, zombieCoinsIcon;
    private RawImage runesIcon, shopItemRawImage;
    private TextLocalization lootHeader;
    private RigFigure pullAnimation;
    private CanvasGroup canvasGroup;

    /// <summary>
    /// One kind of loot shows, the first with a positive value in the order of the tests below. An
    /// item with evoCoins 50 and gemsCoins 10 reads "+50" with the runes picture.
    /// </summary>
    public override void SetupItem(SingleLootItem dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
        // Pictures from an earlier setup are switched off, or they would stay beside the new one.
        foreach (var part in (SceneItem[])[runesIcon, gemsIcon, shopItemRawImage, bpExpIcon, zombieCoinsIcon])
            part.SetActive(false);

        // HasGoods makes the same five tests as the goods branches below, so the card branch is
        // reached only when the card is the active half.
        lootGO.SetActive(dataItem.HasGoods);
        cardItem.SetActive(!dataItem.HasGoods);
        if (dataItem.evoCoins > 0)
            ShowRunes(dataItem.evoCoins);
        else if (dataItem.gemsCoins > 0)
            ShowGoods(gemsIcon, $"+{dataItem.gemsCoins}", Locale.Text("common_gems"));
        else if (dataItem.shopItemId > 0)
            ShowShopItem(db.shopItems[dataItem.shopItemId], dataItem.shopItemsCount);
        else if (dataItem.bpExp > 0)
            ShowGoods(bpExpIcon, $"+{dataItem.bpExp}", Locale.Text("bp_exp_short"));
        else if (dataItem.zombieCoins > 0)
            ShowGoods(zombieCoinsIcon, $"+{dataItem.zombieCoins}", "");
        else if (dataItem.cardId is { } cardId)
            ShowCard(db.cardMetas[cardId], dataItem.cardsCount);
    }

    public void SetupItem(RewardData reward) => SetupItem(SingleLootItem.From(reward));

    public void EnablePullAnimation()
    {
        pullAnimation.SetActive(true);
        // A card's colour comes from the data that ShowCard gave it, so this needs a finished
        // SetupItem.
        pullAnimation.Color = dataItem.HasGoods ? Theme.Gold : CardGUIItem.GetColorByRarity(cardItem.dataItem.rarity, false);
        pullAnimation.PlayStartThenIdle("pull_");
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, PullFadeSeconds);
    }

    /// <summary>
    /// Does nothing while the card is inactive, so callers need not ask what kind of loot they
    /// hold.
    /// </summary>
    public void SetIsNewCard(bool isNew)
    {
        if (cardItem.IsActive)
            cardItem.SetIsNewCard(isNew);
    }

    public void SetIsNewCardAuto()
    {
        if (cardItem.IsActive)
            cardItem.SetIsNewCardAuto();
    }

    public void SetupAddedCardsCount(int count) => cardItem.SetupAddedCardsCount(count);

    private void ShowGoods(SceneItem icon, string count, string header)
    {
        icon.SetActive(true);
        lootCount.Text = count;
        lootHeader.SetText(header);
    }

    private void ShowRunes(int count)
    {
        // The picture set at build time stays unless a game event is current, whose settings name
        // their own.
        ShowGoods(runesIcon, $"+{count}", Locale.Text("common_runes"));
        if (gdManager.CurrentGameEventSettings is { } settings)
            runesIcon.LoadAsync(settings.evoCoinsRewardIconPath);
    }

    private void ShowShopItem(ShopItem item, int count)
    {
        ShowGoods(shopItemRawImage, $"x{count}", item.GetGoodsCountString());
        shopItemRawImage.LoadAsync(item.storeIconPath);
    }

    private void ShowCard(CardMeta card, int count)
    {
        cardItem.SetupItem(card);
        cardItem.SetupAddedCardsCount(count);
    }
}
