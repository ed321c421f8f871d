/*
 * Shows a loot's text, and for a null or empty one hides the label's parent group while the widget
 * itself stays active.
 */
namespace Graveshift.Ui;

/// <summary>What a piece of loot is worth.</summary>
public sealed partial class CollectableInfoSubPanel : BaseMapObjectInfoSubPanel
{
    private Label topGoodsCountText;

    public void SetText(string? text)
    {
        topGoodsCountText.Text = text ?? "";
        SetVisibility(!string.IsNullOrEmpty(text));
    }

    public void SetVisibility(bool visible) => topGoodsCountText.Object.Parent?.SetActive(visible);
}
