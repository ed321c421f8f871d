/*
 * Keeps one sub-panel for one map object. The constructor injects the managers and creates the
 * panel, and SetOwner must follow before Fill can use the behaviour. UpdateGUI then fills and
 * places the panel, until ReleaseAll hands it back.
 */
namespace Graveshift.MapObjects;

/// <summary>Owns one sub-panel, fills it from its object's behaviour and keeps it over the object.</summary>
public abstract class BaseGUIBehaviour<TSubPanel, TBehaviour> : IGUIBehaviour
    where TSubPanel : Component
    where TBehaviour : class
{
    [Dependency] protected GUIManager guiManager;
    [Dependency] protected GDManager gdManager;
    [Dependency] protected DB db;
    protected TBehaviour behaviour;

    private Vector2 visualDeltaPos;

    protected BaseGUIBehaviour()
    {
        // Must come before InfoPanel is read, since that goes through guiManager.
        DependencyInjector.InjectObjectsInto(this);
        infoSubpanel = InfoPanel?.CreateInfoSubpanel<TSubPanel>()
            ?? throw new InvalidOperationException("The map has no information panel.");
    }

    public CommonMapObjectScript owner { get; private set; }
    public TSubPanel infoSubpanel { get; }

    protected virtual bool useCenterForGUIPosition => true;
    protected int OwnerLevel => owner.mapObjectData.lvl;

    /// <summary>
    /// Null when the manager or its panel is missing: the constructor then throws, while ReleaseAll
    /// does nothing.
    /// </summary>
    private MapObjectsInfoPanel? InfoPanel => guiManager.OrNull()?.GetPanelFromInstances<MapObjectsInfoPanel>().OrNull();
    private bool IsAlive => owner.Exists() && infoSubpanel.Exists();

    public virtual void SetOwner(CommonMapObjectScript owner)
    {
        this.owner = owner;
        // The cast throws at once if the object carries a behaviour of another type.
        behaviour = (TBehaviour)owner.mainBehaviour;
    }

    /// <summary>
    /// Measured in cells, and applied when the position is next updated.
    /// </summary>
    public void SetVisualDeltaPos(Vector2 deltaPos) => visualDeltaPos = deltaPos;

    public void UpdateGUI()
    {
        // Delayed refreshes and departing workers can outlive the object.
        if (!IsAlive)
            return;

        Fill();
        UpdateGUIPosition();
    }

    public virtual void UpdateGUIForProducingTick() { }

    public virtual void UpdateGUIPosition()
    {
        // Without a main camera the panel stays where it was.
        if (IsAlive && Camera.Main is { } camera)
            infoSubpanel.Object.Position = camera.WorldToScreen(GetGUICenterPosition().WithZ()).WithZ();
    }

    public virtual void ReleaseAll() => InfoPanel?.ReleaseSimpleMOInfoPanel(infoSubpanel);

    /// <summary>Writes the object's present state into the sub-panel.</summary>
    protected abstract void Fill();

    protected virtual Vector2 GetGUICenterPosition() =>
        (useCenterForGUIPosition ? owner.GetCenterPosition() : owner.Object.Position.XY) + visualDeltaPos * GameController.CELL_SIZE;
}
