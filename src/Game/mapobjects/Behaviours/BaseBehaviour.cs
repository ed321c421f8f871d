namespace Graveshift.MapObjects;

/// <summary>An object that stands on its cells and does nothing; each kind overrides what it does.</summary>
public abstract class BaseBehaviour : IBehaviour
{
    /// <summary>Takes an object off the lists at once and out of sight in the next frame.</summary>
    protected const float RemovalDelay = 0.01f;

    protected GDManager gdManager;
    [Dependency] protected DB db;
    [Dependency] protected GUIManager guiManager;
    [Dependency] protected TutorialManager tutorialManager;

    public Dictionary<string, string> behaviourParams { get; private set; } = [];
    public CommonMapObjectScript owner { get; private set; }
    public bool IsDraggingByUser { get; protected set; }
    public virtual bool canProduce => false;
    public virtual bool IsMinable => false;
    public virtual bool CanBeClickedByUser => false;

    /// <summary>The game that was current when the object was set up.</summary>
    protected GameDataController currentGame { get; private set; }

    protected static GameController Level => RunningLevel.Controller;
    protected UserDataController User => gdManager.userDataController;
    protected MainGDData Tuning => db.dataHolder.mainGDData;
    protected CommonMapObject Record => owner.mapObjectData;
    protected BaseAnimationController Animation => owner.animationController;
    protected bool IsGone => !owner.Exists() || owner.IsToDestroy;

    public abstract BaseBehaviourType GetBaseBehaviourType();

    public virtual BehaviourIteractionType GetTouchIteractionType() => BehaviourIteractionType.Static;

    public void SetMainParameters(GDManager gdManager, CommonMapObjectScript owner, Dictionary<string, string> behaviourParams)
    {
        this.gdManager = gdManager;
        this.owner = owner;
        this.behaviourParams = behaviourParams;
        currentGame = User.currentGame;
        DependencyInjector.InjectObjectsInto(this);
        OnSetMainParameters();
    }

    public virtual void OnSetupCompleted() { }

    public virtual void OnObjectCreation() { }

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void UpdateState() { }

    public virtual void ReleaseAll() { }

    public virtual string GetStateString() => "";

    public virtual void LoadSavedData(string? savedData) { }

    public virtual void OnUserClick(bool manual) { }

    public virtual bool IsCollectable() => false;

    public virtual void OnCollectByUser() { }

    public virtual void SetDraggingState(bool isDragging, CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition) { }

    public virtual bool CanMergeWith(IBehaviour mainBehaviour) => false;

    public virtual bool MergeWith(IBehaviour mainBehaviour) => false;

    public virtual bool CanBeAppliedTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint) => false;

    public virtual void ApplyTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint) { }

    public virtual void SetChildObject(CommonMapObjectScript cmo, int placeId) => RefuseChildren();

    public virtual void RemoveChildObject(int childId) => RefuseChildren();

    public virtual void UpdateChildObjectPosition(int childObjectId) => RefuseChildren();

    protected virtual void OnSetMainParameters() { }

    /// <summary>Reads a saved record. One that cannot be read is logged, and the object keeps the values it was set up with.</summary>
    protected static void Restore<T>(string? savedData, Action<T> apply) where T : class =>
        Utils.SafeCall(() => apply(GameJson.Deserialize<T>(savedData ?? "") ?? throw new FormatException($"Empty {typeof(T).Name}")));

    protected string TextParam(string key, string fallback = "") => behaviourParams.GetValueOrDefault(key) ?? fallback;

    protected int IntParam(string key, int fallback)
    {
        behaviourParams.TryGetInt(key, out var value, fallback);
        return value;
    }

    protected bool BoolParam(string key)
    {
        behaviourParams.TryGetBool(key, out var value, false);
        return value;
    }

    protected void UpdateGUI() => owner.mainGUIBehaviour?.UpdateGUI();

    protected void PlaySound(string soundType, bool playOnSoundManager = false) =>
        owner.soundController?.PlaySoundByType(soundType, playOnSoundManager);

    protected void ReportToTutorial(ActivationConditionType type, Dictionary<string, string>? parameters = null) =>
        tutorialManager.CheckAndProcessTutorialEvent(type, parameters);

    protected void RaiseBattlePassAction(BPAction action, int progress = 1, int subtype = 0) =>
        gdManager.battlePassController.RiseBPEvent(action, progress, subtype);

    /// <summary>Flies goods from a point of the map to their counter.</summary>
    protected void FlyGoods(Vector3 from, GoodsTypes goods, string amount, int icons = -1) =>
        guiManager.PlayGetCoinsAnimation(from, goods, amount, null, icons, worldPosition: true);

    /// <summary>Takes the named effect for good and lets it go wherever the object goes; none for an empty name.</summary>
    protected SceneObject? AttachEffect(string effectName, Vector3 position)
    {
        var effect = RunningLevel.ShowEffect(effectName, position, duration: 0);
        effect?.SetParent(owner);
        return effect;
    }

    protected void DrawRightAbove(SceneObject? effect)
    {
        if (effect.Exists())
            GameController.SetSortingOrder(effect, Animation.SortingOrder + 1);
    }

    protected void RemoveFromMap(float delay = RemovalDelay) => Level.DestroyMapObject(Record.id, delay);

    /// <summary>For a change that takes the object off the map and pays for it: no save holds the one without the other.</summary>
    protected static void SaveAsOne(Action change)
    {
        Level.AsOneChange(change);
        Level.SaveGameStateNowOrLater();
    }

    private static void RefuseChildren() => Log.Error("Not supported!");
}
