/*
 * Keeps one instance of each panel type that is asked for through GetPanel, copied from a template
 * under the main canvas. Show builds on GetPanel and so may load a panel, while Hide, IsActive and
 * FindOpen look among the loaded ones. The canvas is looked up again after a scene load, or on
 * demand when there is none. Once the current state is loaded, each frame handles the back button
 * first and then the queue of waiting callbacks, which needs a free screen.
 */
using AnimationType = Graveshift.Ui.BaseGUIPanel.AnimationType;

namespace Graveshift.Ui;

/// <summary>Opens and closes panels by type, and owns the back button and the queue of work that waits for a free screen.</summary>
public sealed partial class GUIManager : Component
{
    public const string GUI_PANELS_RESOURCES_PATH = "GUI/Panels/";
    public const Key CANCEL_BUTTON_NAME = Key.Cancel;
    public const string MainCanvasTag = "MAIN_CANVAS";

    private const int FreeTimeCheckFrames = 23;

    [Dependency] private GDManager m_gdManager;
    [Dependency] private DB db;

    /// <summary>
    /// Holds panels from their first GetPanel until RemoveInstance. The order is not fixed, as a
    /// back press sorts the list.
    /// </summary>
    private readonly List<BaseGUIPanel> m_panelsInstances = [];
    private readonly Queue<Action> freeGUITimeCallbacks = [];

    public Canvas? mainCanvas { get => field.OrNull(); private set; }

    public SceneObject? mainCanvasGO => mainCanvas?.Object;

    public UiBox? mainCanvasRectTransform => mainCanvas?.Box;

    /// <summary>The panel of exactly this type, if it has been loaded.</summary>
    public T? GetPanelFromInstances<T>() where T : BaseGUIPanel
    {
        foreach (var panel in m_panelsInstances)
        {
            // Compares the exact type, so asking for a base class does not find a panel derived
            // from it.
            if (panel.GetType() == typeof(T))
                return (T)panel;
        }

        return null;
    }

    /// <summary>The panel, if it is showing. One that is on its way out does not count.</summary>
    public T? FindOpen<T>() where T : BaseGUIPanel =>
        GetPanelFromInstances<T>() is { IsActiveInHierarchy: true, IsHiding: false } panel ? panel : null;

    /// <summary>The panel of this type, loaded if need be but not shown.</summary>
    public T GetPanel<T>() where T : BaseGUIPanel
    {
        if (GetPanelFromInstances<T>() is { } known)
            return known;

        var panel = LoadFromResources<T>();
        // Registered here so that the next call returns this instance instead of copying the
        // template again.
        m_panelsInstances.Add(panel);
        return panel;
    }

    public T Show<T>(AnimationType? appearType = null) where T : BaseGUIPanel
    {
        var panel = GetPanel<T>();
        panel.Object.MoveToFront();
        panel.Show(appearType);
        return panel;
    }

    public T? Hide<T>(AnimationType? disappearType = null) where T : BaseGUIPanel
    {
        var panel = GetPanelFromInstances<T>();
        panel?.Hide(disappearType);
        return panel;
    }

    /// <summary>True also while the panel fades out.</summary>
    public new bool IsActive<T>() where T : BaseGUIPanel => GetPanelFromInstances<T>() is { IsActiveInHierarchy: true };

    public void BringToFront<T>() where T : BaseGUIPanel => GetPanelFromInstances<T>()?.Object.MoveToFront();

    /// <summary>
    /// The class name is also the template's name, so renaming a panel class means renaming its
    /// template path. The copy is not registered here; GetPanel does that.
    /// </summary>
    public T LoadFromResources<T>() where T : BaseGUIPanel
    {
        var path = GUI_PANELS_RESOURCES_PATH + typeof(T).Name;
        var template = Templates.Load(path) ?? throw new InvalidOperationException($"There is no panel template at {path}.");
        var canvas = GetAnyCanvasGO();
        if (canvas == null)
            Log.Error("canvas == null!");
        return template.Copy(canvas).Get<T>();
    }

    public void RemoveInstance(BaseGUIPanel panel) => m_panelsInstances.Remove(panel);

    public void SetMainCanvas(BaseCanvas baseCanvas) => mainCanvas = baseCanvas.canvas;

    public void UpdateMainContextGO()
    {
        var canvases = Stage.FindAll<BaseCanvas>().Where(canvas => canvas.Object.Tag == MainCanvasTag).ToList();
        // With several tagged canvases the last one found stays set, and the error below reports
        // them. With none, the field keeps its earlier value.
        foreach (var canvas in canvases)
        {
            Log.Info("Canvas founded: " + canvas.Name);
            SetMainCanvas(canvas);
        }

        if (canvases.Count > 1)
            Log.Error("Founded more than 1 main canvases!!111");
    }

    public SceneObject? GetAnyCanvasGO()
    {
        if (mainCanvasGO == null)
            UpdateMainContextGO();
        return mainCanvasGO;
    }

    /// <summary>
    /// Screen size per unit of canvas: a screen 1440 high over a canvas 720 high gives 2. Without a
    /// canvas the factor is a neutral 1.
    /// </summary>
    public float GetCanvasScaleHeight() => mainCanvasRectTransform is { } box ? Screen.Height / box.Height : 1;

    public float GetCanvasScaleWidth() => mainCanvasRectTransform is { } box ? Screen.Width / box.Width : 1;

    public void AddCallbackToFreeGUITime(Action callback) => freeGUITimeCallbacks.Enqueue(callback);

    /// <summary>
    /// One visible panel that is not a base panel is enough for false; the flag excuses
    /// TutorialDialoguePanel alone.
    /// </summary>
    public bool IsOnlyBasePanelsVisible(bool ignoreTutorialPanel = false)
    {
        foreach (var panel in m_panelsInstances)
        {
            if (panel.IsActiveAndEnabled && !panel.isBasePanel && !(ignoreTutorialPanel && panel is TutorialDialoguePanel))
                return false;
        }

        return true;
    }

    /// <summary>No popup is open, and no chest is about to open one.</summary>
    public bool IsScreenFree() => IsOnlyBasePanelsVisible() && !m_gdManager.IsChestGiftDue;

    public void ProcessGlobalCancelButtonClick()
    {
        // Sorting by sibling index puts the front panel last, so the walk from the end offers it
        // the press first. A panel that returns true keeps the press from those behind it.
        m_panelsInstances.Sort((a, b) => a.GetSiblingIndex().CompareTo(b.GetSiblingIndex()));
        for (var i = m_panelsInstances.Count - 1; i >= 0; i--)
        {
            var panel = m_panelsInstances[i];
            if (panel.IsActiveAndEnabled && panel.ProcessGlobalBackButtonClick())
                return;
        }

        // Reached when no visible panel took the press: the main map asks about leaving the game,
        // and the siege goes back to the map.
        if (States.current is MainState)
            Show<ExitGamePanel>();
        else
            SiegeGameController.instance?.LeaveToMainMap();
    }

    public void ProcessFreeGUITimeCallbacks()
    {
        // Runs one callback per passed check, so three queued callbacks need three checks that
        // find the screen free; a popup opened by the first holds back the others. The callback
        // leaves the queue before it runs, so work that it queues itself goes to the end.
        if (freeGUITimeCallbacks.Count > 0 && Clock.IsFrameOf(FreeTimeCheckFrames) && IsScreenFree())
            Utils.SafeCall(freeGUITimeCallbacks.Dequeue());
    }

    protected override void OnCreated() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnFirstFrame() => this.MakeDependenciesInjected();

    protected override void OnFrame()
    {
        // Until the state is loaded, a back press is ignored and queued callbacks stay where they
        // are.
        if (States.current is not { IsFullyLoaded: true })
            return;

        if (Keys.WasPressed(CANCEL_BUTTON_NAME))
            ProcessGlobalCancelButtonClick();
        ProcessFreeGUITimeCallbacks();
    }

    /// <summary>
    /// Pairs with the subscription in OnCreated; without it the static event would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string sceneName) => UpdateMainContextGO();
}
