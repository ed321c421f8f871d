namespace Graveshift.Ui;

/// <summary>An amount that rises from where it was earned.</summary>
public sealed class GoodsCountEffect : Component
{
    public Image backIcon;
    public Label goodsCountText;

    public void SetAlpha(float alpha)
    {
        goodsCountText.Color = goodsCountText.Color.WithAlpha(alpha);
        backIcon.Color = backIcon.Color.WithAlpha(alpha);
    }

    protected override void OnEnabled() => SetAlpha(1);
}
