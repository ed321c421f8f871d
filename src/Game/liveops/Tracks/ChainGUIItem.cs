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

        Shown.green.SetActive(true);
        Shown.mask.SizeDelta = Shown.mask.SizeDelta.WithY(Shown.maxSize * part);
    }

    /// <summary>One length of chain, and its green twin behind a mask that opens downward.</summary>
    private sealed class Piece
    {
        public SceneObject back, green;
        public UiBox mask;
        public float maxSize;
    }
}
