/*
 * Fills the VIP offer with texts and amounts and starts the taking of it. The base class calls
 * UpdateControls on enabling and hides the panel once the store has granted something.
 * UpdateControls works from three facts, whether an event runs, whether VIP is active and the pass
 * settings, and then asks the controller for the bonus sums.
 */
namespace Graveshift.LiveOps;

/// <summary>Presents the VIP track: its privileges, and what it pays at once for the pass played so far.</summary>
public sealed partial class BattlePassVIPPanel : DirectGrantPanel
{
    /// <summary>
    /// Only fills the sentence; changing it alters the text and not the runes that are paid.
    /// </summary>
    private const string RunesFactor = "2";

    private readonly List<SceneObject> bonusGemsGOs = [];
    private Label header, privilegesHeader, privilegesDescription;
    private TextLocalizationWithParams extraRunesText, extraExpText, extraPiggyLimitText;
    private Label bonusGemsCount, bonusCardsCount, bonusExpCount, bonusRunesCount;
    private SceneObject youGotGO, bonusTipGO, gemsLineGO, piggyBoxLineGO;
    private Button buyButton;

    public void OnBuyButtonClick()
    {
        Log.Info("OnBuyButtonClick");
        Take(ShopItemType.BattlePassVIP);
    }

    public override void UpdateControls()
    {
        var (isEvent, isVip, settings) = (GameController.IsEventRunning, Pass.IsBPVIPActive(), Pass.bpSettings);
        header.Text = Locale.Text(isEvent ? "event_vip_common" : "vip_common");
        privilegesHeader.Text = Locale.Text(isEvent ? "bpvip_event_vip_privileges" : "bpvip_vip_privileges");
        privilegesDescription.Text = Locale.Text(isEvent ? "bpvip_vip_privileges_event_description" : "bpvip_vip_privileges_description");

        youGotGO.SetActive(isVip);
        bonusTipGO.SetActive(!isVip);
        buyButton.SetActive(!isVip);
        gemsLineGO.SetActive(isEvent);
        piggyBoxLineGO.SetActive(settings.isPiggyBoxEnabled);

        extraRunesText.SetParams(RunesFactor);
        // Asking for the bonus on 100 points lets the number read as a percentage: a bonus of 25
        // is shown as 25.
        extraExpText.SetParams($"{Pass.GetVIPExpBonus(100)}");
        // The sentence names the gain, so capacities of 300 with VIP and 200 without give 100.
        extraPiggyLimitText.SetParams($"{settings.VIPPiggyBoxCapacity - settings.basePiggyBoxCapacity}");

        Pass.CalculateVIPRewards(
            out var common, out var uncommon, out var rare, out var legendary, out var runes, out var exp, out var gems);
        bonusGemsCount.Text = $"+{gems}";
        bonusGemsGOs.SetObjectsActive(gems > 0);
        // One tile stands for all rarities: 10 common, 5 uncommon, 2 rare and no legendary cards
        // show +17.
        bonusCardsCount.Text = $"+{common + uncommon + rare + legendary}";
        bonusRunesCount.Text = $"+{runes}";
        bonusExpCount.Text = $"+{exp}";
    }
}
