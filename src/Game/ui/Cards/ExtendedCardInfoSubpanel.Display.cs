/*
 * Turns the state of one card into texts, colours and visible buttons. UpdateControls is the
 * single entry: it reads the card instance afresh, then runs the header, buff, cost and button
 * steps. Those steps depend on cardMeta and, for a mine, on buildingBehaviour and requirement, so
 * one of the SetupData methods must have set them first.
 */
namespace Graveshift.Ui;

// Filling in the details.
public sealed partial class ExtendedCardInfoSubpanel
{
    private CardGUIItem cardGGUIItem;
    private Label headerText;
    private Label headerLvlText;
    private Label descriptionText;
    private Label rarityValText;
    private Label typeHeaderText;
    private Label typeValText;
    private Label buffTypeDescriptionText;
    private Label currentBuffValue;
    private Label nextBuffValue;
    private Label cardsCountValue;
    private Label upgradeEvoCoinsCostValue;
    private Label hintOverButton;
    private Label includedToSpecialOfferTip;
    private Color levelReqRed;
    private Color levelReqGreen;
    private SceneObject nextBuffArrow;
    private SceneObject maxLvlGO;
    private Button toShopButton;
    private List<Graphic> rarityColoredObjects = [];

    /// <summary>
    /// Rich text colours the value when it falls short: 3 cards of 10 give a red "3/10", while 10
    /// of 10 stay plain.
    /// </summary>
    private static string RedUnless(bool isEnough, string text) => isEnough ? text : $"<color=red>{text}</color>";

    private void UpdateControls()
    {
        var card = cardInstance;
        // At the top level there is no next level to price, so the cost step is skipped and the
        // upgrade button is hidden instead.
        var isUpgradable = card.lvl < cardMeta.maxUpgradeLvl;
        cardGGUIItem.SetupItem(cardMeta);
        cheatCount.Text = card.count.ToString();
        cheatLvl.Text = card.lvl.ToString();

        ShowHeader(card.lvl);
        typeHeaderText.Text = Locale.Upper(cardMeta.IsForMine() ? "mine_common" : "type_common");
        typeValText.Text = Locale.Text(cardMeta.buffTypeLocale);
        rarityValText.Text = LocalizationManager.GetLocaleForCardRarity(cardMeta.rarity);
        buffTypeDescriptionText.Text = Locale.Upper(cardMeta.buffTypeHintLocale);
        CardGUIItem.SetColorByRarity(cardMeta.rarity, rarityColoredObjects);

        ShowBuffValues(card.lvl, showNext: card.lvl > 0 && isUpgradable);
        if (isUpgradable)
            ShowUpgradeCost(card);
        ShowButtons(card.lvl, isUpgradable);
    }

    private void ShowHeader(int level)
    {
        // Bound to a mine, the header speaks of the operator and the level it needs, red below
        // that level and green from it on. The card's own name and description are not used then.
        if (buildingBehaviour != null)
        {
            headerText.Text = Locale.Upper("mineautomation_zombie_operator");
            headerLvlText.Text = Locale.Text("mineautomation_level_required_param", requirement.cardLvl);
            headerLvlText.Color = level < requirement.cardLvl ? levelReqRed : levelReqGreen;
            descriptionText.Text = Locale.Text("automationpanel_header_description");
            return;
        }

        headerText.Text = Locale.Upper(cardMeta.nameLocale);
        headerLvlText.Text = level <= 0 ? Locale.Upper("common_not_found") : Locale.Upper("common_lvl_param", level);
        headerLvlText.Color = Color.White;
        descriptionText.Text = Locale.Text(cardMeta.descriptionLocale);
    }

    private void ShowBuffValues(int level, bool showNext)
    {
        // A card not yet found has level 0, so its buff is read for level 1, which shows what
        // finding it would give. The next value is hidden in that case, as it is at the top level.
        db.GetCardLevelBuffsInfoForLvl(Math.Max(level, 1), out var current, out var next);
        currentBuffValue.Text = cardMeta.GetFormattedBuffStr(current.GetBuffValueForCard(cardMeta));
        nextBuffValue.Text = cardMeta.GetFormattedBuffStr(next.GetBuffValueForCard(cardMeta));
        nextBuffValue.SetActive(showNext);
        nextBuffArrow.SetActive(showNext);
    }

    private void ShowUpgradeCost(CardInstance card)
    {
        db.GetNexlLvlCardsCountAndEvoCost(cardMeta.upgradeDataId, card.lvl, out var needed, out var cost);
        cardsCountValue.Text = RedUnless(card.count >= needed, $"{card.count}/{needed}");
        upgradeEvoCoinsCostValue.Text = RedUnless(Game.EvoCoins.Val >= cost, $"{cost}");

        // With a store, what is missing can be bought on the spot.
        upgradeButton.Interactable = gdManager.IsShopAvailable() || Game.cardsController.CanUpgradeCard(cardMeta.id);
    }

    private void ShowButtons(int level, bool isUpgradable)
    {
        // A card on offer that is not yet owned shows the offer tip in place of the shop and
        // automate buttons. Otherwise level 0 leads to the shop, if there is one, and from level 1
        // the upgrade button shows until the card can automate its mine or reaches the top.
        var isOfferOnly = includedToSpecial && level <= 0;
        var canAutomate = !isOfferOnly && CanAutomateBuilding();
        var showShop = !isOfferOnly && isUpgradable && level == 0 && gdManager.IsShopAvailable();
        var showUpgrade = isUpgradable && level > 0 && !canAutomate;

        maxLvlGO.SetActive(!isUpgradable && buildingBehaviour == null);
        automateButtonGO.SetActive(canAutomate);
        toShopButton.SetActive(showShop);
        upgradeButton.SetActive(showUpgrade);
        includedToSpecialOfferTip.SetActive(isOfferOnly);
        // The location text may be null, and the label then gets an empty string.
        includedToSpecialOfferTip.Text = specialLocationText ?? "";
        hintOverButton.SetActive(showShop || showUpgrade);
        // The colour tags go around the placeholder before it is filled, so just the number turns
        // green: a card of level 3 gets a green 4.
        hintOverButton.Text = showShop
            ? Locale.Text("cardinfopanel_to_shop_hint")
            : Locale.Text("upgrade_card_to_level_param").Replace("{0}", "<color=#50D500>{0}</color>").TryFormat(level + 1);
    }
}
