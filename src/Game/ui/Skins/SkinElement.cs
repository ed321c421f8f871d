/*
 * Looks up a skin value by dataset and element id each time the component is enabled, and applies
 * it as its action says: as the path of a template to copy here, the path of a texture, or the
 * text of a colour. A missing value is logged and leaves things as they are. Templates and
 * textures load asynchronously, so they appear after UpdateElement has returned.
 */
namespace Graveshift.Ui;

/// <summary>Takes a decoration, picture or colour from the skin of the game being played.</summary>
public class SkinElement : Component
{
    public string elementId;
    public SkinAction action;
    public RawImage imageTarget;
    public Graphic colorTarget;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    /// <summary>What the skin's value stands for.</summary>
    public enum SkinAction
    {
        CreateFromTemplate,
        LoadImage,
        SetColor,
    }

    public virtual void UpdateElement()
    {
        // Read afresh at each call, so the element follows a change of game once it is enabled
        // again.
        var dataset = gdManager.GetCurrentGameGUISkinDataset();
        switch (action)
        {
            case SkinAction.CreateFromTemplate:
                CreateFromTemplate(dataset, elementId);
                break;
            case SkinAction.LoadImage:
                LoadImage(dataset, elementId);
                break;
            case SkinAction.SetColor:
                SetColor(dataset, elementId);
                break;
        }
    }

    public void CreateFromTemplate(string datasetId, string elementId)
    {
        if (FindValue(datasetId, elementId) is not { } path)
        {
            Log.Error($"CreateFromTemplate error! datasetId={datasetId} and elementId={elementId}");
            return;
        }

        var loading = Templates.LoadAsync(path);
        loading.Completed += _ =>
        {
            // The component may be destroyed while the template loads, so it is checked again
            // before the copy is attached. An empty result adds nothing.
            if (this.Exists())
                loading.Result?.Copy(this).LocalPosition = Vector3.Zero;
        };
    }

    public void LoadImage(string datasetId, string elementId)
    {
        if (FindValue(datasetId, elementId) is not { } path)
        {
            Log.Error($"LoadImage error! datasetId={datasetId} and elementId={elementId}");
            return;
        }

        // The target keeps its present picture until the load completes.
        var loading = Texture.LoadAsync(path);
        loading.Completed += _ => imageTarget.Texture = loading.Result;
    }

    public void SetColor(string datasetId, string elementId)
    {
        // A missing value and an unreadable one end in the same log line, and the colour is left
        // alone.
        if (FindValue(datasetId, elementId) is { } text && Color.TryParse(text, out var color))
            colorTarget.Color = color;
        else
            Log.Error($"SetColor cant parse datasetId={datasetId} and elementId={elementId}");
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        UpdateElement();
    }

    /// <summary>
    /// Keys join both ids with an underscore: "night" and "title" give "night_title". A missing row
    /// and a row without a value both come back as null.
    /// </summary>
    private string? FindValue(string datasetId, string elementId) => db.guiSkinsDatas.GetValueOrDefault($"{datasetId}_{elementId}")?.value;
}
