namespace Graveshift.Ui;

/// <summary>A popup whose offer depends on whether ads are on, which a grant from the store can change under it.</summary>
public abstract class AdRewardPanel : BaseGUIPanel
{
    protected const float RefreshDelay = 0.01f;

    [Dependency] protected GDManager gdManager;
    [Dependency] private DB db;

    protected UserDataController User => gdManager.userDataController;

    protected MainGDData Tuning => db.dataHolder.mainGDData;

    protected bool IsAdDisabled => User.specialOffersController.IsAdDisabled;

    protected abstract void UpdateControls();

    protected override void OnEnabled() => gdManager.shopController.onDirectGrant += OnDirectGrant;

    protected override void OnDisabled() => gdManager.shopController.onDirectGrant -= OnDirectGrant;

    private void OnDirectGrant() => TimeHelper.AddCallback(RefreshDelay, UpdateControls);
}
