namespace Graveshift.LiveOps;

/// <summary>The last word on a piggy box whose offer has run out: take it, or let it go.</summary>
public sealed partial class PiggyBoxLastChancePanel : DirectGrantPanel
{
    private TextLocalizationWithParams topTipText;

    public override void UpdateControls() => topTipText.SetParams($"{Pass.GetPiggyBoxCapacity()}");

    public void OnBuyButtonClick()
    {
        if (Pass.IsPiggyBoxFull())
            Take(ShopItemType.PiggyBox);
    }

    public void OnLeaveButtonClick() => ClearOfferAndClose();

    public override void OnGlobalBackButtonClick() => ClearOfferAndClose();

    public void ClearOfferAndClose()
    {
        if (IsHiding)
            return;

        Pass.ClearPiggyBoxOffer();
        Hide();
    }
}
