/*
 * Reports that the no-ads offer was shown when SetShowSource is called, and on a click opens the
 * full offer with the same source.
 */
namespace Graveshift.Store;

/// <summary>The small banner that leads to the no-ads offer.</summary>
public sealed partial class NoAdOfferSmallSubPanel : Component
{
    [Dependency] private GUIManager guiManager;
    [Dependency] private GDManager gdManager;

    private string? showSource;

    /// <summary>
    /// Looked up on each use, so a click follows a switch to the discounted offer.
    /// </summary>
    private string OfferId => gdManager.userDataController.specialOffersController.GetNoAdMainSpecialOffer().id;

    public void SetShowSource(string? source)
    {
        this.MakeDependenciesInjected();
        showSource = source;
        StatManager.SendShowOfferEvent(OfferId, source);
    }

    public void OnNoAdOfferButtonClick() => guiManager.Show<SpecialOffersPanel>().ShowSpecialOffer(OfferId, showSource);
}
