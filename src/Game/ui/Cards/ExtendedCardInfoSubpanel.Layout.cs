/*
 * Assembles the body of the card popup: the card beside its facts, then the effect, the buttons
 * and a hidden row of cheats. Each helper creates its controls and stores them in the body's
 * fields in the same expression, and UpdateControls later writes to those fields. Nearly all texts
 * therefore start out blank.
 */
namespace Graveshift.Ui;

public sealed partial class ExtendedCardInfoSubpanel
{
    /// <summary>
    /// Texts inside the fact boxes are narrower than the box to leave a margin, such as 456 - 30 =
    /// 426 for a value.
    /// </summary>
    private const float FactsWidth = 456;
    private const float ButtonHeight = 170;

    /// <param name="owner">The popup around it.</param>
    /// <param name="title">For that popup's ribbon.</param>
    public static ExtendedCardInfoSubpanel Build(BaseGUIPanel owner, out Label title)
    {
        // The instance must exist before the helpers run, since they fill its fields and bind its
        // click handlers.
        var body = new ExtendedCardInfoSubpanel { owner = owner, levelReqRed = Theme.Bad, levelReqGreen = Theme.Good };
        // One label serves both the popup's ribbon and the body: the caller places it, and
        // ShowHeader sets its text.
        title = body.headerText = Kit.Title();
        body.cardGGUIItem = CardGUIItem.Build();
        // The card here is a picture, not a button.
        body.cardGGUIItem.SetIteractable(false);

        Kit.Column(18, body, Kit.Row(body.cardGGUIItem, Facts(body)), Effect(body), Buttons(body), Cheats(body).Hidden());
        return body;
    }

    private static UiBox Facts(ExtendedCardInfoSubpanel body)
    {
        // Listed here so that UpdateControls recolours it to match the card's rarity. A further
        // control that should follow the rarity has to be added to the same list.
        body.rarityColoredObjects.Add(body.rarityValText = Kit.Text(FactsWidth - 30, 50, 36));
        return Kit.Column(
            10,
            Kit.Pill(FactsWidth, 64, body.headerLvlText = Kit.Text(FactsWidth - 40, 56, 36)),
            body.descriptionText = Kit.Ink(FactsWidth, 142, 31).Wrapped(),
            Fact(Caption().Keyed("card_rarity_header", uppercase: true), body.rarityValText),
            Fact(body.typeHeaderText = Caption(), body.typeValText = Kit.Text(FactsWidth - 30, 50, 34)));

        // The width matches that of the value labels, so caption and value line up, one above the
        // centre of the box and the other below.
        static Label Caption() => Kit.Ink(FactsWidth - 30, 36, 26).Tinted(Color.Hex("#b9a4e8"));
        static Image Fact(SceneItem caption, Label value) => Kit.Niche(FactsWidth, 92, caption.At(0, 21), value.At(0, -16));
    }

    /// <summary>
    /// The arrow and the next value are kept as fields because ShowBuffValues hides both when there
    /// is no next level to show.
    /// </summary>
    private static Image Effect(ExtendedCardInfoSubpanel body) => Kit.Niche(
        Theme.ContentWidth,
        206,
        body.buffTypeDescriptionText = Kit.Text(740, 108, 32).Wrapped().Tinted(Theme.Cream).At(0, 42),
        Kit.Row(
            body.currentBuffValue = Kit.Text(300, 76, 56).Snug(),
            body.nextBuffArrow = Kit.Icon("GUI/Icons/arrow_right", 60).Object,
            body.nextBuffValue = Kit.Text(300, 76, 56).Tinted(Theme.Good).Snug()).At(0, -54));

    /// <summary>
    /// All the alternatives stand in one column, and ShowButtons decides which of them are visible.
    /// The upgrade button carries two lines, its caption at 30 above the centre and the price at 32
    /// below, which is why it has a height of its own.
    /// </summary>
    private static UiBox Buttons(ExtendedCardInfoSubpanel body) => Kit.Column(
        12,
        body.hintOverButton = Kit.Ink(Theme.ContentWidth, 56, 34),
        body.upgradeButton = Kit.Button(
            Theme.Green,
            body.OnUpgradeCardLvlButtonClick,
            540,
            ButtonHeight,
            Kit.Text(480, 64, Theme.ButtonTextSize).Keyed("card_upgrade").At(0, 30),
            Kit.Row(
                10,
                Kit.Icon("GUI/Hud/copies", 54),
                body.cardsCountValue = Kit.Text(180, 54).Snug(),
                Kit.Gap(16),
                MultiCoinsIcon.Build(CoinBaseType.Evo, 54),
                body.upgradeEvoCoinsCostValue = Kit.Text(150, 54).Snug()).At(0, -32)),
        body.toShopButton = Kit.Button(Theme.Yellow, "card_to_store", body.OnToShopButtonClick, 480),
        body.automateButtonGO = Kit.Button(Theme.Green, "mineautomation_automate", body.OnAutomationButtonClick, 450, 150).Box,
        body.maxLvlGO = Kit.Banner(600, 100, Kit.Text(500, 80, 46).Tinted(Theme.Gold).Keyed("card_max_level")).Object,
        body.includedToSpecialOfferTip = Kit.Ink(Theme.ContentWidth, 110, 36).Wrapped());

    /// <summary>
    /// UpdateControls writes the card's present count and level into these inputs, so any typed
    /// value is replaced at the next refresh.
    /// </summary>
    private static UiBox Cheats(ExtendedCardInfoSubpanel body) => Kit.Row(
        8,
        body.cheatCount = Kit.Input(160, ""),
        CheatKit.Button("Count", body.OnCheatSetCountButtonClick, 200),
        body.cheatLvl = Kit.Input(160, "cheats_level"),
        CheatKit.Button("Level", body.OnCheatSetLvlButtonClick, 200));
}
