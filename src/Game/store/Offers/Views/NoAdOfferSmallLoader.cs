/*
 * Loads the no-ads banner as a child of this component and removes it when ads are disabled or an
 * event is running. Both OnEnabled and a direct grant from the shop lead to
 * UpdateBannerVisibility, which destroys the banner or starts LoadBanner. LoadBanner waits for the
 * template, then gives the new banner a statistics source that depends on the type of the owner
 * panel.
 */
using System.Collections;

namespace Graveshift.Store;

/// <summary>Puts the small no-ads banner into a panel for as long as ads are on.</summary>
public sealed partial class NoAdOfferSmallLoader : Component
{
    private const float GrantDelay = 0.1f;

    public BaseGUIPanel? ownerPanel;

    [Dependency] private GDManager gdManager;

    private SceneObject? bannerInstance;

    private SpecialOffersController Offers => gdManager.userDataController.specialOffersController;

    private string? ShowSource => ownerPanel switch
    {
        EarnedDuringAFKPanel => StatManager.OSS_AFK_PANEL,
        AdBuffPanel => StatManager.OSS_AD_BUFF_PANEL,
        _ => null,
    };

    public void UpdateBannerVisibility()
    {
        // Stops a load that is still waiting. bannerInstance is null until the load ends, so
        // without this a second call could produce two banners.
        StopAllRoutines();
        if (Offers.IsAdDisabled || GameController.IsEventRunning)
        {
            bannerInstance?.Destroy();
            bannerInstance = null;
        }
        else if (bannerInstance == null && IsActiveInHierarchy)
        {
            StartRoutine(LoadBanner());
        }
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        gdManager.shopController.onDirectGrant += OnDirectGrant;
        UpdateBannerVisibility();
    }

    protected override void OnDisabled()
    {
        gdManager.shopController.onDirectGrant -= OnDirectGrant;
        StopAllRoutines();
    }

    private void OnDirectGrant() => this.CallLater(GrantDelay, UpdateBannerVisibility);

    private IEnumerator LoadBanner()
    {
        // The path is read once, so the template that was loaded is the one copied even if the
        // discount changes the offer during the wait.
        var path = Offers.GetNoAdMainSpecialOffer().smallOfferPrefabPath;
        yield return Templates.LoadAsync(path);

        bannerInstance = OfferTemplates.Copy(path, this);
        bannerInstance?.LocalPosition = Vector3.Zero;
        bannerInstance?.Find<NoAdOfferSmallSubPanel>()?.SetShowSource(ShowSource);
    }
}
