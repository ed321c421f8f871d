/*
 * Builds the card in code and keeps its controls in fields that the painting code shows, hides and
 * fills. Both picture shapes, both copy icons, the lock veil and the tags are created once, so a
 * change of state only toggles them. The veil and the tags start hidden.
 */
namespace Graveshift.Ui;

public sealed partial class CardGUIItem
{
    public const float Width = 300;
    public const float Height = 420;

    /// <summary>
    /// Shared by the window, the porthole, the gloss and, with an offset of 3, the picture slots,
    /// so that the layers of either shape stay aligned.
    /// </summary>
    private const float PictureY = -2;
    /// <summary>
    /// The level pill and the not-found pill both sit at CaptionY - 12, which is -114; they can
    /// share the place because UpdateControls never shows both.
    /// </summary>
    private const float CaptionY = -102;

    public static CardGUIItem Build()
    {
        var card = new CardGUIItem { fullPBColor = Color.Hex("#7fdc44"), partPBColor = Color.Hex("#4fb4f5") };
        card.baseBack = Kit.Frame("GUI/CardFrames/common_back", Width, Height, card);
        card.mainButton = card.baseBack.Clickable(card.OnMainButtonClick);
        // Lets a card whose button is switched off, as in CardUpgradedPanel, keep its normal look.
        card.mainButton.GreysWhenOff = false;
        card.title = Kit.Text(262, 72, 30).Wrapped();

        return card.With(
            card.baseTopBack = Kit.Frame("GUI/CardFrames/common_header", 276, 76, card.title).At(0, 160),
            card.topRectBack = Kit.Frame("GUI/CardFrames/window", 268, 244).At(0, PictureY),
            card.topRound1Back = Kit.Icon("GUI/CardFrames/porthole", 244).At(0, PictureY)
                .With(card.topRound2Back = Kit.Icon("GUI/CardFrames/porthole", 212)),
            card.mainRectIcon = Kit.Slot(228, 228).At(0, PictureY + 3),
            card.mainRoundIcon = Kit.Slot(200, 200).At(0, PictureY + 3),
            card.baseBlickGO = Kit.Frame("GUI/CardFrames/gloss", 268, 244).At(0, PictureY).Object,
            card.titleIcon = Kit.Slot(46, 46).At(-104, 92),
            Kit.Pill(200, 46, card.lvlText = Kit.Text(176, 42, 28)).At(0, CaptionY - 12),
            card.notFoundText = Kit.Pill(270, 46, Kit.Text(248, 42, 26).Keyed("common_not_found")).At(0, CaptionY - 12).Object,
            CopiesBar(card).At(10, -170),
            card.lockedPanel = Kit.Frame(
                "GUI/CardFrames/veil",
                Width,
                Height,
                Kit.Icon("GUI/Icons/lock", 110),
                card.lockedLevelText = Kit.Text(264, 60, 36).At(0, -162)).Hidden().Object,
            card.newCardMarker = Tag(Theme.Red, Kit.Text(140, 50, 32).Keyed("card_new")).At(-78, 72).Turned(14).Hidden(),
            card.addedCardsHolder = Tag(Theme.Green, card.addedCardsText = Kit.Text(120, 50, 38)).At(86, 86).Hidden());
    }

    private static ProgressBar CopiesBar(CardGUIItem card)
    {
        var bar = card.progressBar = Kit.Progress(Theme.Green, 240, 48);
        // Reaches the bar's fill image through its mask so that ShowProgress can recolour it. The
        // result is taken as non-null, so the bar must have an Image below the mask.
        card.progressBarActiveImage = bar.maskRect.FindBelow<Image>(includeInactive: true)!;
        card.progressBarActiveImage.Texture = Texture.Load("GUI/CardFrames/fill");
        // The arrow sits in a group of zero size that carries the offset, because OnFrame
        // overwrites the arrow's own LocalPosition.
        return bar.With(
            card.countText = Kit.Text(180, 44, 32).At(10, 0),
            card.whiteCardsIcon = Kit.Icon("GUI/Hud/copies", 64).At(Anchor.Left, 4, 0).Object,
            Kit.Group(0, 0, card.lvlUpIcon = Kit.Icon("GUI/Icons/arrow_up", 68).Object).At(Anchor.Left, 4, -8));
    }

    /// <summary>
    /// The tile is 16 wider than its text: 156 for the 140 wide "new" label, 136 for the 120 wide
    /// count.
    /// </summary>
    private static SceneObject Tag(Tone tone, SceneItem text) => Kit.Tile(tone, text.Box.Width + 16, 62, text).Object;
}
