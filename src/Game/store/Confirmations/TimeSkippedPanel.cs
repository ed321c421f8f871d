/*
 * Plays the result screen of a time skip. SetupParameters fills the item card, drops it between
 * the two markers, scales the header in and counts the coins up, while OnFrame drifts the
 * background and closes the panel on a touch.
 */
namespace Graveshift.Store;

/// <summary>Celebrates a time skip and counts up the coins that it earned; any touch closes it.</summary>
public sealed partial class TimeSkippedPanel : BaseGUIPanel
{
    private const float CountSeconds = 1;
    private const int WholePercent = 100;

    private readonly float initialDropDuration = 0.8f;
    private readonly float appearDuration = 0.4f;
    private readonly float patternSpeedX = -0.75f, patternSpeedY = -0.8f, patternMaxOffset = 50;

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
        usedGUIItem.TweenLocalMove(centerIconTarget.LocalPosition, initialDropDuration).Eased(Ease.OutBounce);
        header.SetScale(0);
        header.TweenScale(1, appearDuration).Eased(Ease.OutBack);

        earnedVal.Text = "0";
        // Stops a count left from an earlier call, which would otherwise keep writing to the same
        // label.
        earnedVal.KillTweens();
        // Multiplying before the whole-number division keeps small sums exact: 250 coins at 37
        // percent give 9250 / 100 = 92, while dividing first would give 2 * 37 = 74.
        Tween.To(() => 1f, percent => earnedVal.Text = (earned * (int)percent / WholePercent).ToShortString(), WholePercent, CountSeconds)
            .For(earnedVal)
            .OnComplete(() => earnedVal.Text = earned.ToShortString());
    }

    protected override void OnFrame()
    {
        PatternDrift.Apply(backPattern, patternSpeedX, patternSpeedY, patternMaxOffset);
        if (Pointer.IsHeld && !IsHiding)
            Hide();
    }
}
