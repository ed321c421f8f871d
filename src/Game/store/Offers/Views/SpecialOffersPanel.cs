/*
 * Shows an offer by copying the template named in its data into the parent that suits it, then
 * handing the offer to the view inside. The panel can be reused while open, because each call to
 * ShowSpecialOffer replaces the previous view. Opening and closing are also reported to the
 * tutorial.
 */
namespace Graveshift.Store;

/// <summary>The popup that shows one special offer, in the view that the offer's row names.</summary>
public sealed partial class SpecialOffersPanel : BaseGUIPanel
{
    private const float CloseButtonPopSeconds = 0.1f;

    [Dependency] private DB db;

    private SceneObject offerParent, fullScreenOfferParent, closeButton;
    private SceneObject? soInstance;

    public void ShowSpecialOffer(string soId, string? showSource)
    {
        soInstance?.Destroy();
        var offer = db.specialOffers[soId];
        soInstance = OfferTemplates.Copy(offer.offersPanelPrefabPath, offer.fullScreenOffer ? fullScreenOfferParent : offerParent);
        // Without a copy there is nothing to set up, and the panel stays open without a view.
        if (soInstance == null)
            return;

        soInstance.LocalPosition = Vector3.Zero;
        if (soInstance.Find<SpecialOfferSubPanel>() is { } view)
        {
            view.SetupData(soId, showSource);
            view.ownerPanel = this;
            view.closeOwnerOnBuy = true;
        }

        closeButton.SetActive(!offer.fullScreenOffer);
        if (offer.fullScreenOffer)
        {
            soInstance.MoveToFront();
            return;
        }

        // Starting from zero makes the button pop in again for each offer shown, even if the panel
        // was already open.
        closeButton.SetScale(0);
        closeButton.TweenScale(1, CloseButtonPopSeconds);
        // Index 0 is the rays, so the view lies over them and under the close button, which stays
        // clickable.
        soInstance.SiblingIndex = 1;
    }

    protected override void OnEnabled() => ReportToTutorial(ActivationConditionType.PanelOpened_SpecialOffersPanel);

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_SpecialOffersPanel);
}
