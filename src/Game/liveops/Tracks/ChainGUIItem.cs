namespace Graveshift.LiveOps;

/// <summary>A link of the chain that runs down a track and turns green as far as the player has come.</summary>
public sealed partial class ChainGUIItem : Component
{
    private Piece firstItem, middleItem, lastItem;
    private Label countText;
    private RawImage icon;
    private Color greenTextColor, grayTextColor;
    private SceneObject greenCircle, grayCircle;
    private Place firstMiddleOrLast;

    /// <summary>Where in the chain a link lies.</summary>
    public enum Place
    {
        First,
        Middle,
        Last,
    }

    public bool IsFirst => firstMiddleOrLast == Place.First;

    public bool IsLast => firstMiddleOrLast == Place.Last;

    public bool IsGreen { get; private set; }

    private Piece Shown => IsFirst ? firstItem : IsLast ? lastItem : middleItem;

    public void SetupData(Place place, string text, bool isGreen, Texture? iconTexture)
    {
        (firstMiddleOrLast, IsGreen) = (place, isGreen);
        foreach (var piece in (Piece[])[firstItem, middleItem, lastItem])
        {
            piece.back.SetActive(piece == Shown);
            piece.green.SetActive(piece == Shown && isGreen);
        }

        countText.Text = text;
        countText.Color = isGreen ? greenTextColor : grayTextColor;
        icon.Texture = iconTexture;
        greenCircle.SetActive(isGreen);
        grayCircle.SetActive(!isGreen);
    }

    public void SetProgress(float part)
    {
        if (part <= 0)
            return;

        var piece = Shown;
        var length = piece.maxSize * part;
        piece.green.SetActive(true);
        piece.mask.SizeDelta = piece.ySize ? piece.mask.SizeDelta.WithY(length) : piece.mask.SizeDelta.WithX(length);
    }

    /// <summary>One length of chain, and its green twin behind a mask that opens along it.</summary>
    private sealed class Piece
    {
        public SceneObject back, green;
        public UiBox mask;
        public float maxSize;

        /// <summary>The piece runs down, not across.</summary>
        public bool ySize;
    }
}
