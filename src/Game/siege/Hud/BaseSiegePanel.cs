namespace Graveshift.Siege;

/// <summary>A panel that exists only inside the siege, where there always is a siege record.</summary>
public abstract class BaseSiegePanel : BaseGUIPanel
{
    [Dependency] protected GDManager gdManager;
    [Dependency] protected DB db;

    protected UserDataController User => gdManager.userDataController;

    protected SiegeDataController Siege => User.siegeGame!;

    protected MainGDData Tuning => db.dataHolder.mainGDData;
}
