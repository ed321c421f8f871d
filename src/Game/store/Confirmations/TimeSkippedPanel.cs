namespace Graveshift.Store;

/// <summary>Celebrates a time skip and counts up the coins that it earned; any touch closes it.</summary>
public sealed partial class TimeSkippedPanel : BaseGUIPanel
{
    private const float InitialDropDuration = 0.8f;
    private const float AppearDuration = 0.4f;
    private const float CountSeconds = 1;
    private const int WholePercent = 100;
    private const float PatternSpeedX = -0.75f, PatternSpeedY = -0.8f, PatternMaxOffset = 50;

    [Dependency] private DB db;

    private SceneObject header, usedGUIItem, topIconTarget, centerIconTarget;
    private Label usedGUIItemTitle, usedGUIItemAmount, earnedVal;
    private RawImage usedGUIItemIcon, backPattern;

    public void SetupParameters(int shopItemId, BigInteger earned)
    {
        var shopItem = db.shopItems[shopItemId];
        usedGUIItemTitle.Text = Locale.Text(shopItem.name);
        usedGUIItemAmount.Text = shopItem.GetGoodsCountString();
        usedGUIItemIcon.LoadAsync(shopItem.storeIconPath);

        usedGUIItem.LocalPosition = topIconTarget.LocalPosition;
        usedGUIItem.TweenLocalMove(centerIconTarget.LocalPosition, InitialDropDuration).Eased(Ease.OutBounce);
        header.SetScale(0);
        header.TweenScale(1, AppearDuration).Eased(Ease.OutBack);

        earnedVal.Text = "0";
        earnedVal.KillTweens();
        Tween.To(() => 1f, percent => earnedVal.Text = (earned * (int)percent / WholePercent).ToShortString(), WholePercent, CountSeconds)
            .For(earnedVal)
            .OnComplete(() => earnedVal.Text = earned.ToShortString());
    }

    protected override void OnFrame()
    {
        PatternDrift.Apply(backPattern, PatternSpeedX, PatternSpeedY, PatternMaxOffset);
        if (Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
